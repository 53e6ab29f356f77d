using Thistlewick.Runtime.Services;

namespace Thistlewick.Packaging;

/// <summary>Where the packaging run reports a broken art file: the build machine's error stream.</summary>
internal sealed class StandardErrorDiagnostics : IDiagnostics
{
    public static readonly StandardErrorDiagnostics Instance = new();

    public void Info(string message) => Console.Error.WriteLine("info: " + message);

    public void Warn(string message) => Console.Error.WriteLine("warning: " + message);
}
