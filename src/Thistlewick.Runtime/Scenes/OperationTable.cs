using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// Finds a component's operation by name once per type and caches the method, so delayed calls,
/// button bindings and animation events look each name up once. A component calls what is
/// found through a delegate bound to itself (<see cref="OperationCalls"/>): no reflection on the
/// call and no code generated at run time, so the natively compiled and the trimmed game call
/// exactly what the trimmer kept (every component's methods, see <see cref="ComponentMembers"/>).
/// </summary>
internal static class OperationTable
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo?> Cache = new();

    public static bool Has([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type, string operation) =>
        Find(type, operation) is not null;

    /// <summary>The parameterless instance method of that name, declared on the type or a base; null when there is none.</summary>
    public static MethodInfo? Find([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type, string operation) =>
        Cache.TryGetValue((type, operation), out MethodInfo? known) ? known : Cache.GetOrAdd((type, operation), Look(type, operation));

    private static MethodInfo? Look([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type? walk = type; walk is not null && walk != typeof(object); walk = walk.BaseType)
        {
            MethodInfo? method = walk.GetMethod(name, flags, binder: null, Type.EmptyTypes, modifiers: null);
            if (method is not null)
            {
                return method;
            }
        }

        return null;
    }
}
