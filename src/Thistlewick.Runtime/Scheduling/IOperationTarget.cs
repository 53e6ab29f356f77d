namespace Thistlewick.Runtime.Scheduling;

/// <summary>Something with parameterless operations that can be called by name: a scene's components.</summary>
public interface IOperationTarget
{
    /// <summary>A destroyed target's calls are dropped, never run.</summary>
    bool IsDestroyed { get; }

    bool HasOperation(string operation);

    /// <summary>Runs the operation; false when the target has none of that name.</summary>
    bool Invoke(string operation);
}
