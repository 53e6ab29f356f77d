using Thistlewick.Runtime.Services;

namespace Thistlewick.Game.Content;

/// <summary>Where bake problems go when the caller gives no diagnostics: the console's error stream.</summary>
internal sealed class StandardErrorDiagnostics : IDiagnostics
{
    public static readonly StandardErrorDiagnostics Instance = new();

    public void Info(string message) => Console.Error.WriteLine("info: " + message);

    public void Warn(string message) => Console.Error.WriteLine("warning: " + message);
}
