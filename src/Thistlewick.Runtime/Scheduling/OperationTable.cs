using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Scheduling;

/// <summary>
/// Resolves a component's operation by name once per type and caches it, so delayed calls,
/// button bindings and animation events find their method once per name. The call itself goes
/// through the method's invoker (no allocation for a parameterless call): nothing is generated at run time, so the natively compiled
/// game calls exactly what the trimmer kept (every component's methods, see <see cref="ComponentMembers"/>).
/// </summary>
internal static class OperationTable
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInvoker?> Cache = new();

    public static bool Has([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type, string operation) =>
        Resolve(type, operation) is not null;

    public static bool Invoke(Component target, string operation)
    {
        MethodInvoker? call = Resolve(target.GetType(), operation);
        if (call is null)
        {
            return false;
        }

        // An operation that returns something is still callable by name; its result is dropped.
        _ = call.Invoke(target);
        return true;
    }

    private static MethodInvoker? Resolve([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type, string operation) =>
        Cache.TryGetValue((type, operation), out MethodInvoker? known)
            ? known
            : Cache.GetOrAdd((type, operation), Find(type, operation) is { } method ? MethodInvoker.Create(method) : null);

    private static MethodInfo? Find([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type, string name)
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
