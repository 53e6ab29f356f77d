using System.Collections.Concurrent;
using System.Reflection;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Scheduling;

/// <summary>
/// Resolves a component's operation by name once per type and caches a delegate bound to the
/// method, so delayed calls, button bindings and animation events dispatch without reflection
/// after the first call of each name. The delegate is made directly from the method rather than
/// compiled from an expression: compiling cost start-up time and loaded a library for it.
/// </summary>
internal static class OperationTable
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), Action<Component>?> Cache = new();

    public static bool Has(Type type, string operation) => Resolve(type, operation) is not null;

    public static bool Invoke(Component target, string operation)
    {
        Action<Component>? call = Resolve(target.GetType(), operation);
        if (call is null)
        {
            return false;
        }

        call(target);
        return true;
    }

    private static readonly MethodInfo BindMethod = typeof(OperationTable).GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!;

    // An open delegate over the method: called on each component, it dispatches as a call in code would.
    private static Action<Component> Bind<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return component => call((T)component);
    }

    private static Action<Component>? Resolve(Type type, string operation) =>
        Cache.GetOrAdd((type, operation), static key => Compile(key.Type, key.Name));

    private static Action<Component>? Compile(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (Type? walk = type; walk is not null && walk != typeof(object); walk = walk.BaseType)
        {
            MethodInfo? method = walk.GetMethod(name, flags | BindingFlags.DeclaredOnly, binder: null, Type.EmptyTypes, modifiers: null);
            if (method is null)
            {
                continue;
            }

            if (method.ReturnType != typeof(void) || !typeof(Component).IsAssignableFrom(walk))
            {
                // An operation that returns something is still callable by name; its result is dropped.
                return component => method.Invoke(component, null);
            }

            return (Action<Component>)BindMethod.MakeGenericMethod(walk).Invoke(null, [method])!;
        }

        return null;
    }
}
