using System.Reflection;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// One component's operations called by name, each bound once to the component as a delegate:
/// the first call of a name finds the method and binds it, every later call is a plain delegate
/// call that allocates nothing and needs no code made at run time.
/// </summary>
internal sealed class OperationCalls(Component owner)
{
    private readonly Dictionary<string, Action> _bound = new(StringComparer.Ordinal);

    public bool Invoke(string operation)
    {
        if (!_bound.TryGetValue(operation, out Action? call))
        {
            if (OperationTable.Find(owner.KeptType, operation) is not { } method)
            {
                return false;
            }

            call = Bind(method);
            _bound[operation] = call;
        }

        call();
        return true;
    }

    private Action Bind(MethodInfo method)
    {
        if (method.ReturnType == typeof(void))
        {
            return method.CreateDelegate<Action>(owner);
        }

        // An operation that returns something is still callable by name; its result is dropped.
        // The game binds none such, so the slower reflective call is kept for this case only.
        return () => method.Invoke(owner, null);
    }
}
