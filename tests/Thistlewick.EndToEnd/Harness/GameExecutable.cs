using System.Reflection;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>Finds the game's built executable: the desktop project is built before these tests,
/// so the runs start exactly the build under test, never an installed copy.</summary>
public static class GameExecutable
{
    private const string AssemblyFile = "Thistlewick.dll";

    /// <summary>The folder of Thistlewick.dll; THISTLEWICK_GAME_DIR overrides the built one.</summary>
    public static string Directory
    {
        get
        {
            string? overridden = Environment.GetEnvironmentVariable("THISTLEWICK_GAME_DIR");
            if (!string.IsNullOrWhiteSpace(overridden))
            {
                return Path.GetFullPath(overridden);
            }

            string? built = typeof(GameExecutable).Assembly
                .GetCustomAttributes<AssemblyMetadataAttribute>()
                .FirstOrDefault(a => a.Key == "GameDirectory")?.Value;
            return built ?? throw new InvalidOperationException("The test assembly does not say where the game was built.");
        }
    }

    public static string AssemblyPath
    {
        get
        {
            string path = Path.Combine(Directory, AssemblyFile);
            if (!File.Exists(path))
            {
                throw new FileNotFoundException($"The game is not built at {path}; build src/Thistlewick.Desktop first (dotnet build).", path);
            }

            return path;
        }
    }
}
