namespace Thistlewick.EndToEnd.Packaging;

/// <summary>A test of the Windows package that runs it under wine: skipped (and said so) where
/// wine is not installed. CI installs it (.ci/run).</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (Program is null)
        {
            Skip = "wine is not installed (apt-get install wine64, or wine)";
        }
    }

    /// <summary>The wine program on the PATH, or null.</summary>
    public static string? Program { get; } =
        new[] { "wine", "wine64" }
            .SelectMany(name => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries).Select(folder => Path.Combine(folder, name)))
            .FirstOrDefault(File.Exists);
}
