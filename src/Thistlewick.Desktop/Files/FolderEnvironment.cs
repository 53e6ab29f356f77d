namespace Thistlewick.Desktop.Files;

public enum HostOs { Linux, Windows, MacOs }

/// <summary>What folder resolution reads from the machine, gathered so tests can give their own.</summary>
public sealed record FolderEnvironment(HostOs Os, Func<string, string?> Variable, string Home, string AppData)
{
    /// <summary>The running machine. .NET gives empty strings for its folders when HOME is unset.</summary>
    public static FolderEnvironment Current() => new(
        OperatingSystem.IsWindows() ? HostOs.Windows : OperatingSystem.IsMacOS() ? HostOs.MacOs : HostOs.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
}
