namespace Thistlewick.Desktop.Files;

/// <summary>
/// Finds the data, config and state folders: the XDG base folders on Linux (each with its usual
/// default under the home folder), %APPDATA% on Windows, Application Support on macOS, or
/// everything in one folder given with --data-dir.
/// </summary>
public static class FolderResolver
{
    private const string AppFolder = "thistlewick";

    /// <summary>The folders, or null with <paramref name="error"/> saying what is missing and how to fix it.</summary>
    public static HostFolders? Resolve(string? dataDirArgument, FolderEnvironment env, out string? error)
    {
        error = null;
        if (!string.IsNullOrWhiteSpace(dataDirArgument))
        {
            string dir = Path.GetFullPath(dataDirArgument);
            if (File.Exists(dir))
            {
                error = $"--data-dir {dir} is a file, not a folder; give a folder (it is made when missing).";
                return null;
            }

            return new HostFolders(dir, dir, dir);
        }

        switch (env.Os)
        {
            case HostOs.Windows:
                if (!IsUsable(env.AppData))
                {
                    error = "Cannot find the APPDATA folder for the save; set APPDATA or start with --data-dir DIR.";
                    return null;
                }

                string win = Path.Combine(env.AppData, "Thistlewick");
                return new HostFolders(win, win, Path.Combine(win, "logs"));
            case HostOs.MacOs:
                if (!IsUsable(env.Home))
                {
                    error = NoHome;
                    return null;
                }

                string mac = Path.Combine(env.Home, "Library", "Application Support", "Thistlewick");
                return new HostFolders(mac, mac, Path.Combine(mac, "logs"));
            default:
                string? data = Xdg(env, "XDG_DATA_HOME", ".local/share");
                string? config = Xdg(env, "XDG_CONFIG_HOME", ".config");
                string? state = Xdg(env, "XDG_STATE_HOME", ".local/state");
                if (data is null || config is null || state is null)
                {
                    error = NoHome;
                    return null;
                }

                return new HostFolders(Path.Combine(data, AppFolder), Path.Combine(config, AppFolder), Path.Combine(state, AppFolder));
        }
    }

    private const string NoHome =
        "HOME is not set, so there is no folder for the save; set HOME or start with --data-dir DIR.";

    // The XDG rules: a relative value is ignored and the default under HOME is used instead.
    private static string? Xdg(FolderEnvironment env, string variable, string homeDefault)
    {
        string? value = env.Variable(variable);
        if (IsUsable(value))
        {
            return value;
        }

        string? home = IsUsable(env.Home) ? env.Home : env.Variable("HOME");
        return IsUsable(home) ? Path.Combine(home!, homeDefault) : null;
    }

    private static bool IsUsable(string? path) => !string.IsNullOrWhiteSpace(path) && Path.IsPathRooted(path);
}
