using System.Reflection;

namespace Thistlewick.Game.Content;

/// <summary>One content text file as shipped inside the game assembly.</summary>
public readonly record struct ContentFile(string Name, string Text);

/// <summary>
/// Reads the sprite, sound and music text files embedded in the game assembly, so the game
/// needs no content folder beside the executable.
/// </summary>
public static class ContentFiles
{
    /// <summary>The content folders, as the files are shipped.</summary>
    public const string SpriteFolder = "sprites";
    public const string SoundFolder = "sounds";
    public const string MusicFolder = "music";
    public const string LayoutFolder = "layout";

    private const string Root = "Thistlewick.Game.content.";
    private static readonly Assembly Assembly = typeof(ContentFiles).Assembly;

    /// <summary>Every ".txt" file of one content folder ("sprites", "sounds", "music"), by name order.</summary>
    public static IReadOnlyList<ContentFile> All(string folder)
    {
        string prefix = Root + folder + ".";
        return Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(prefix, StringComparison.Ordinal) && n.EndsWith(".txt", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(n => new ContentFile(folder + "/" + n[prefix.Length..], ReadResource(n)))
            .ToList();
    }

    /// <summary>One file, or null when it is not there.</summary>
    public static ContentFile? Find(string folder, string fileName)
    {
        string resource = Root + folder + "." + fileName;
        return Assembly.GetManifestResourceInfo(resource) is null
            ? null
            : new ContentFile(folder + "/" + fileName, ReadResource(resource));
    }

    private static string ReadResource(string resource)
    {
        using var stream = Assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
