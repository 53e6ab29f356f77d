using Thistlewick.Game.Core;

namespace Thistlewick.Game.Autoplay;

/// <summary>One press of a workshop upgrade: raising <see cref="Tool"/> to <see cref="Level"/>.</summary>
public readonly record struct ToolStep(TOOL_TYPE Tool, int Level)
{
    public override string ToString() => $"{Tool} {Level}";
}
