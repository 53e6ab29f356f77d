using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Thistlewick.Runtime.Scenes;

/// <summary>The per-step hooks a component's type really overrides; the others do nothing and need no call.</summary>
[Flags]
internal enum OwnHooks
{
    None = 0,
    PhysicsStep = 1,
    AfterStep = 2,
}

/// <summary>Finds, once per component type, which of its hooks are its own.</summary>
internal static class OwnHookTable
{
    private static readonly ConcurrentDictionary<Type, OwnHooks> ByType = new();

    public static OwnHooks Of([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type) =>
        ByType.TryGetValue(type, out OwnHooks known) ? known : ByType.GetOrAdd(type, Find(type));

    private static OwnHooks Find([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type t) =>
        (HasOwn(t, nameof(Component.OnPhysicsStep)) ? OwnHooks.PhysicsStep : OwnHooks.None) |
        (HasOwn(t, nameof(Component.OnAfterStep)) ? OwnHooks.AfterStep : OwnHooks.None);

    private static bool HasOwn([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);
}
