using System.Text;
using Thistlewick.Desktop.Platform;

namespace Thistlewick.Desktop.Hosting;

/// <summary>
/// When the save stops the start (most often because the game is already running), a player who
/// started it from a menu, a dock or a file manager has no terminal to read the reason in: the
/// reason is shown in a message box as well. Scripted and timed runs never wait on a box.
/// </summary>
public static class StartRefusalNotice
{
    public const string Title = "Thistlewick cannot start";

    public static void ShowUnlessAutomated(HostContext context)
    {
        if (context.Options.IsAutomated)
        {
            return;
        }

        string? text = Text(context.Log.Warnings, context.Folders.SavePath);
        if (text is not null)
        {
            MessageBox.ShowError(Title, text);
        }
    }

    // Some systems' boxes do not wrap: the text comes in lines short enough for any screen.
    public const int LineLength = 72;

    /// <summary>The warnings about the save file (they name it), one paragraph each; null when there are none.</summary>
    public static string? Text(IReadOnlyList<string> warnings, string savePath)
    {
        string fullPath = Path.GetFullPath(savePath);
        string[] aboutTheSave = [.. warnings.Where(w => w.Contains(fullPath, StringComparison.Ordinal)).Select(Wrap)];
        return aboutTheSave.Length == 0 ? null : string.Join("\n\n", aboutTheSave);
    }

    private static string Wrap(string paragraph)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            line.Append(line.Length > 0 ? " " : "").Append(word);
        }

        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }
}
