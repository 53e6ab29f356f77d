using System.Reflection;
using System.Reflection.Emit;

namespace Thistlewick.Tests.Architecture;

/// <summary>
/// Which folders of an assembly each folder's compiled code refers to: through base types,
/// interfaces, fields, signatures, locals and every type, method and field its IL touches.
/// The caller says what a folder is (a namespace, or its first segment), so one reader serves
/// the game, the desktop host and the runtime.
/// </summary>
internal static class FolderReferences
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>
    /// Each reference from one folder to another, with how many places make it and one of them.
    /// <paramref name="folderOf"/> names a type's folder, or null for a type that is not counted.
    /// </summary>
    public static IReadOnlyDictionary<(string From, string To), FolderUses> Read(Assembly assembly, Func<Type, string?> folderOf)
    {
        var found = new Dictionary<(string, string), SortedSet<string>>();
        foreach (var type in assembly.GetTypes())
        {
            var from = folderOf(type);
            if (from is null)
            {
                continue;
            }

            foreach (var (used, where) in TypesUsedBy(type))
            {
                var to = folderOf(Unwrapped(used));
                if (to is not null && to != from)
                {
                    if (!found.TryGetValue((from, to), out var places))
                    {
                        found[(from, to)] = places = new SortedSet<string>(StringComparer.Ordinal);
                    }

                    places.Add($"{type.FullName} {where} uses {used.FullName}");
                }
            }
        }

        return found.ToDictionary(f => f.Key, f => new FolderUses([.. f.Value]));
    }

    /// <summary>The references between the namespaces under <paramref name="root"/> (the root itself included).</summary>
    public static IReadOnlyDictionary<(string From, string To), FolderUses> BetweenNamespaces(Assembly assembly, string root) =>
        Read(assembly, type => NamespaceBelow(type, root) is null ? null : Unwrapped(type).Namespace);

    /// <summary>
    /// A type's namespace below <paramref name="root"/> ("Crafting.Workshop" for
    /// <c>Thistlewick.Game.Crafting.Workshop</c> under <c>Thistlewick.Game</c>), the empty string
    /// for the root namespace itself, or null for a type outside it.
    /// </summary>
    public static string? NamespaceBelow(Type type, string root)
    {
        var ns = Unwrapped(type).Namespace;
        if (ns == root)
        {
            return "";
        }

        return ns is not null && ns.StartsWith(root + ".", StringComparison.Ordinal) ? ns[(root.Length + 1)..] : null;
    }

    /// <summary>
    /// The top folder below <paramref name="root"/> a type lives in (<c>Crafting</c> for
    /// <c>Thistlewick.Game.Crafting.Workshop</c>), or null for a type outside it or right in it.
    /// </summary>
    public static string? TopFolderBelow(Type type, string root) =>
        NamespaceBelow(type, root) is { Length: > 0 } below ? below.Split('.')[0] : null;

    private static Type Unwrapped(Type type)
    {
        while (type.IsArray || type.IsByRef || type.IsPointer)
        {
            type = type.GetElementType()!;
        }

        return type;
    }

    private static IEnumerable<(Type Used, string Where)> TypesUsedBy(Type type)
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static | BindingFlags.DeclaredOnly;

        if (type.BaseType is { } baseType)
        {
            foreach (var t in Expand(baseType)) yield return (t, "base type");
        }

        foreach (var t in type.GetInterfaces().SelectMany(Expand)) yield return (t, "interface");

        foreach (var field in type.GetFields(Declared))
        {
            foreach (var t in Expand(field.FieldType)) yield return (t, $"field {field.Name}");
        }

        foreach (var property in type.GetProperties(Declared))
        {
            foreach (var t in Expand(property.PropertyType)) yield return (t, $"property {property.Name}");
        }

        foreach (var @event in type.GetEvents(Declared))
        {
            if (@event.EventHandlerType is { } handler)
            {
                foreach (var t in Expand(handler)) yield return (t, $"event {@event.Name}");
            }
        }

        var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        foreach (var method in methods)
        {
            foreach (var (t, what) in TypesUsedBy(method))
            {
                yield return (t, $"{method.Name} {what}");
            }
        }
    }

    private static IEnumerable<(Type Used, string What)> TypesUsedBy(MethodBase method)
    {
        if (method is MethodInfo info)
        {
            foreach (var t in Expand(info.ReturnType)) yield return (t, "return");
        }

        foreach (var parameter in method.GetParameters())
        {
            foreach (var t in Expand(parameter.ParameterType)) yield return (t, "parameter");
        }

        var body = method.GetMethodBody();
        if (body is null)
        {
            yield break;
        }

        foreach (var local in body.LocalVariables)
        {
            foreach (var t in Expand(local.LocalType)) yield return (t, "local");
        }

        foreach (var member in MembersInIl(method, body.GetILAsByteArray() ?? []))
        {
            var types = member switch
            {
                Type t => Expand(t),
                FieldInfo f => Expand(f.DeclaringType).Concat(Expand(f.FieldType)),
                MethodBase m => Expand(m.DeclaringType)
                    .Concat(m is MethodInfo mi ? Expand(mi.ReturnType) : [])
                    .Concat(m.GetParameters().SelectMany(p => Expand(p.ParameterType)))
                    .Concat(m.IsGenericMethod ? m.GetGenericArguments().SelectMany(Expand) : []),
                _ => [],
            };
            foreach (var t in types) yield return (t, $"code ({member.Name})");
        }
    }

    private static IEnumerable<MemberInfo> MembersInIl(MethodBase method, byte[] il)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            if (value == 0xFE)
            {
                value = (short)(0xFE00 | il[at++]);
            }

            var op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    var token = BitConverter.ToInt32(il, at);
                    if (Resolve(method.Module, token, typeArguments, methodArguments) is { } member)
                    {
                        yield return member;
                    }

                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    at += 4 + (4 * BitConverter.ToInt32(il, at));
                    break;
                default:
                    at += OperandSize(op.OperandType);
                    break;
            }
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            // A member of another assembly that is not loaded here cannot be one of the game's folders.
            return null;
        }
    }

    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    private static IEnumerable<Type> Expand(Type? type)
    {
        if (type is null)
        {
            yield break;
        }

        while (type.HasElementType)
        {
            type = type.GetElementType()!;
        }

        if (type.IsGenericParameter)
        {
            yield break;
        }

        yield return type;
        if (type.IsGenericType)
        {
            foreach (var argument in type.GetGenericArguments().SelectMany(Expand))
            {
                yield return argument;
            }
        }
    }
}
