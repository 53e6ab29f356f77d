namespace Thistlewick.Game.Core;

/// <summary>
/// The colour names used in the texts' colour tags, with what each one marks, and the tag helpers.
/// A colour belongs to a table entry, not to a material: the same material may differ by language.
/// </summary>
public static class TextColor
{
    /// <summary>Plant pickups and plant materials, the login message, the equip hint.</summary>
    public const string Green = "green";

    /// <summary>Wood worked from trees; iron in the Chinese and Korean rock names.</summary>
    public const string Orange = "orange";

    /// <summary>Iron in the Japanese and English rock names.</summary>
    public const string Gray = "gray";

    /// <summary>Crystal, help headings, the tent's condition lines, a wool requirement that is met.</summary>
    public const string Blue = "blue";

    /// <summary>Animal products.</summary>
    public const string Brown = "brown";

    /// <summary>Monster materials.</summary>
    public const string Purple = "purple";

    /// <summary>Warnings and shortfalls.</summary>
    public const string Red = "red";

    /// <summary>Hints in explanation texts.</summary>
    public const string Yellow = "yellow";

    public const string CloseTag = "</color>";

    public static string OpenTag(string colour) => "<color=" + colour + ">";

    public static string Wrap(string colour, string text) => OpenTag(colour) + text + CloseTag;
}
