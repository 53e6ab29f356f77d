using System.Reflection;

namespace Thistlewick.EndToEnd.Harness;

/// <summary>The checkout these tests were built from, for the scripts it carries.</summary>
public static class Repository
{
    public static string Root =>
        typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == "RepositoryRoot")?.Value
        ?? throw new InvalidOperationException("The test assembly does not say where the repository is.");
}
