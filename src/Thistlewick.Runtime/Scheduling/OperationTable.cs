using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Scheduling;

/// <summary>
/// Resolves a component's operation by name once per type and caches a compiled delegate, so
/// delayed calls, button bindings and animation events dispatch without reflection after the
/// first call of each name.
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

            ParameterExpression component = Expression.Parameter(typeof(Component), "component");
            Expression body = Expression.Call(Expression.Convert(component, type), method);
            return Expression.Lambda<Action<Component>>(body, component).Compile();
        }

        return null;
    }
}
