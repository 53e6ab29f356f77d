namespace Thistlewick.Runtime.Animation;

/// <summary>What an animator reports when scene content names something it does not have.</summary>
internal enum AnimatorProblem
{
    UnknownParameter,
    UnknownState,
    UnhandledEvent,
}
