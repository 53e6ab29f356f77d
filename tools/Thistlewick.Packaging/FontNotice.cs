using System.Text;
using Thistlewick.Desktop.Text;

namespace Thistlewick.Packaging;

/// <summary>
/// The notice of the font the packages carry, from the font's own name table (its copyright,
/// version and licence names) and the full text of the licence it names.
/// </summary>
public static class FontNotice
{
    private const ushort Copyright = 0;
    private const ushort FullName = 4;
    private const ushort Version = 5;
    private const ushort Manufacturer = 8;
    private const ushort LicenceDescription = 13;
    private const ushort LicenceUrl = 14;

    /// <summary>The notice, or null when the font names no copyright (then it is not the file it should be).</summary>
    public static string? Write(string fontPath, string licenceTextPath)
    {
        string copyright = FontFaceNames.Name(fontPath, 0, Copyright);
        if (copyright.Length == 0)
        {
            return null;
        }

        var text = new StringBuilder();
        text.AppendLine($"{FontFaceNames.Name(fontPath, 0, FullName)} ({Path.GetFileName(fontPath)}), {FontFaceNames.Name(fontPath, 0, Version)}");
        AppendIfAny(text, "Copyright", copyright);
        AppendIfAny(text, "Made by", FontFaceNames.Name(fontPath, 0, Manufacturer));
        AppendIfAny(text, "Licence", FontFaceNames.Name(fontPath, 0, LicenceDescription));
        AppendIfAny(text, "Licence page", FontFaceNames.Name(fontPath, 0, LicenceUrl));
        text.AppendLine().AppendLine(File.ReadAllText(licenceTextPath).TrimEnd());
        return text.ToString();
    }

    private static void AppendIfAny(StringBuilder text, string label, string value)
    {
        if (value.Length > 0)
        {
            text.AppendLine($"{label}: {value.ReplaceLineEndings(" ")}");
        }
    }
}
