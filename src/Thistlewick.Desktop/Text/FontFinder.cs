using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Thistlewick.Desktop.Text;

/// <summary>
/// The face of each of the game's families on this machine (see <see cref="FontLookup"/> for the
/// order), looked up once per family for the run: the answer does not change while the game is open.
/// </summary>
public static class FontFinder
{
    private static readonly ConcurrentDictionary<string, Lazy<FontFace?>> Answers = new(StringComparer.Ordinal);
    private static readonly Lazy<FontLookup> ThisMachine = new(() => new FontLookup(FontPlaces.ForThisMachine(), AskFontconfig));

    /// <summary>The face for <paramref name="family"/>, or null when neither the game nor the system has one.</summary>
    public static FontFace? Match(string family) =>
        Answers.GetOrAdd(family, f => new Lazy<FontFace?>(() => ThisMachine.Value.Find(f))).Value;

    /// <summary>Asks fontconfig (fc-match, run with an argument list) for a family; null without fontconfig or fonts.</summary>
    public static FontFace? AskFontconfig(string family)
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}\t%{index}\t%{family}");
        start.ArgumentList.Add(family);
        try
        {
            using Process process = Process.Start(start)!;
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? ParseMatch(output) : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Reads "file\tindex\tfamily[,family...]"; null when the file is missing.</summary>
    public static FontFace? ParseMatch(string output)
    {
        string[] parts = output.Trim().Split('\t');
        if (parts.Length < 2 || parts[0].Length == 0 || !File.Exists(parts[0]))
        {
            return null;
        }

        int index = int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int i) ? i : 0;
        return new FontFace(parts[0], index, parts.Length > 2 ? parts[2].Split(',')[0] : "");
    }
}
