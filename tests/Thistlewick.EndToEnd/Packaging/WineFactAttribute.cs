namespace Thistlewick.EndToEnd.Packaging;

/// <summary>A test that needs a program of the system: skipped (and said so) where none of the
/// names is on the PATH. CI installs them (.ci/run).</summary>
public class ProgramFactAttribute : FactAttribute
{
    public ProgramFactAttribute(string hint, params string[] names)
    {
        if (Find(names) is null)
        {
            Skip = $"{names[0]} is not installed ({hint})";
        }
    }

    /// <summary>The first of <paramref name="names"/> on the PATH, or null.</summary>
    public static string? Find(params string[] names) =>
        names.SelectMany(name => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries).Select(folder => Path.Combine(folder, name)))
            .FirstOrDefault(File.Exists);
}

/// <summary>A test of the Windows package that runs it under wine.</summary>
public sealed class WineFactAttribute() : ProgramFactAttribute("apt-get install wine64, or wine", Names)
{
    private static readonly string[] Names = ["wine", "wine64"];

    public static string? Program { get; } = Find(Names);
}
