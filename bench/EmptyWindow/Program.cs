using System.Globalization;
using EmptyWindow;

// EmptyWindow [SECONDS]: the first frame only, or that many seconds of frames.
double seconds = args.Length > 0 && double.TryParse(args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double given) ? given : 0;
using var game = new EmptyWindowGame(seconds);
game.Run();
