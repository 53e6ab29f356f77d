using System.Diagnostics.CodeAnalysis;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// The members of every component type that the runtime finds by name: operations called by
/// delayed calls, buttons and animation events, the hooks a type overrides, and the reference
/// fields a template copy points at its own objects. <see cref="Component"/> carries this as its
/// annotation, so a trimmed or natively compiled build keeps them on every component type.
/// </summary>
internal static class ComponentMembers
{
    // All, not only methods and fields: the walk up a component's base types keeps its
    // annotation through Type.BaseType only when it names every kind of member.
    public const DynamicallyAccessedMemberTypes FoundByName = DynamicallyAccessedMemberTypes.All;
}
