/*
 * Passes the command line to the launcher and exits with its result.
 */
using Thistlewick.Desktop.Hosting;

return Launcher.Run(args);
