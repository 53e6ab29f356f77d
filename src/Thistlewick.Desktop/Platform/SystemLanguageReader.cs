using System.Globalization;

namespace Thistlewick.Desktop.Platform;

/// <summary>The player's language: LANG when it names one (terminals often set it without a
/// matching .NET culture), otherwise the UI culture.</summary>
public static class SystemLanguageReader
{
    public static string Read(CultureInfo uiCulture, Func<string, string?> variable)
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

        return string.IsNullOrEmpty(uiCulture.Name) ? "en-US" : uiCulture.Name;
    }
}
