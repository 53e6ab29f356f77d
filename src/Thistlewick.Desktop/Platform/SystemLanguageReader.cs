namespace Thistlewick.Desktop.Platform;

/// <summary>
/// The player's language as the system names it, without asking .NET's culture data (the game
/// runs without ICU): the locale variables where they name one (terminals set them, and on Linux
/// they are the system's own setting), otherwise the user's UI language on Windows or the first
/// preferred language on macOS, otherwise English.
/// </summary>
public static class SystemLanguageReader
{
    public const string Fallback = "en-US";

    /// <param name="variable">The environment (LC_ALL, LC_MESSAGES, LANG are read in that order).</param>
    /// <param name="systemUiLanguage">The operating system's UI language tag, or null where it has none (see <see cref="SystemUiLanguage"/>).</param>
    public static string Read(Func<string, string?> variable, Func<string?> systemUiLanguage)
    {
        foreach (string name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = variable(name);
            if (!string.IsNullOrWhiteSpace(value) && value is not ("C" or "POSIX") && !value.StartsWith("C.", StringComparison.Ordinal))
            {
                // "ja_JP.UTF-8" -> "ja-JP"
                return value.Split('.', '@')[0].Replace('_', '-');
            }
        }

        string? system = systemUiLanguage();
        return string.IsNullOrWhiteSpace(system) ? Fallback : system.Trim();
    }
}
