/*
 * Builds a live copy of a template in three passes, driven by Copy. CopyTree first recreates
 * objects and clones components depth first, recording each original and its copy in two maps.
 * Remap then uses those maps to redirect fields found by reflection, and only after that is
 * OnCopied called on the clones. The maps live for one call, while the field lists are cached per
 * component type for the whole process.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;

namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// Copies a template's object tree with its components. Component fields are copied as they
/// are, except that references to objects or components inside the template tree are pointed at
/// their copies, as a prefab copy would be; references outside the tree stay shared.
/// </summary>
internal static class TemplateCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    public static (SceneObject Copy, List<Component> Created) Copy(SceneObject template, Scene scene, SceneObject? parent, Vector2 position)
    {
        var objectMap = new Dictionary<SceneObject, SceneObject>();
        var componentMap = new Dictionary<Component, Component>();
        SceneObject root = CopyTree(template, scene, parent, objectMap, componentMap);
        // Replaces the place CopyTree took from the template, for the root only; descendants were
        // placed by their local positions.
        root.Position = position;

        // Waits for the whole tree, since a field may point to an object or component that
        // CopyTree reaches later, such as a younger sibling.
        foreach (Component copy in componentMap.Values)
        {
            Remap(copy, objectMap, componentMap);
        }

        var created = new List<Component>(componentMap.Count);
        foreach ((Component original, Component copy) in componentMap)
        {
            _ = original;
            // Runs once all clones are remapped, so a hook can follow references to other copies.
            // The hooks run before the sort below, so their order is not promised to follow
            // Sequence.
            copy.OnCopied();
            created.Add(copy);
        }

        created.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        return (root, created);
    }

    private static SceneObject CopyTree(SceneObject source, Scene scene, SceneObject? parent,
        Dictionary<SceneObject, SceneObject> objectMap, Dictionary<Component, Component> componentMap)
    {
        SceneObject copy = scene.CreateObject(source.Name, parent, source.Position);
        copy.Tag = source.Tag;
        copy.LocalScale = source.LocalScale;
        copy.SortOrder = source.SortOrder;
        // Set after creation so that the offset from the parent is the template's, whatever
        // position CreateObject was given.
        copy.LocalPosition = source.LocalPosition;
        if (!source.ActiveSelf)
        {
            copy.SetActive(false);
        }

        objectMap[source] = copy;
        foreach (Component component in source.Components)
        {
            Component clone = component.CloneForCopy();
            copy.Add(clone);
            componentMap[component] = clone;
        }

        foreach (SceneObject child in source.Children)
        {
            CopyTree(child, scene, copy, objectMap, componentMap);
        }

        return copy;
    }

    /// <summary>
    /// Chooses by the value held, not the declared type, so an object field holding a string
    /// matches no case and stays as it is. A reference missing from the maps lies outside the
    /// template and stays shared.
    /// </summary>
    private static void Remap(Component copy, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        foreach (FieldInfo field in ReferenceFieldsOf(copy.GetType()))
        {
            object? value = field.GetValue(copy);
            switch (value)
            {
                case SceneObject obj when objects.TryGetValue(obj, out SceneObject? mapped):
                    field.SetValue(copy, mapped);
                    break;
                case Component other when components.TryGetValue(other, out Component? mapped):
                    field.SetValue(copy, mapped);
                    break;
                case Array array when array.GetType().GetElementType() is { } element && IsReferenceType(element):
                    field.SetValue(copy, RemapArray(array, objects, components));
                    break;
            }
        }
    }

    /// <summary>
    /// Works on a clone because the copied field may still hold the template's own array, and
    /// writing there would alter the template. With [inside, outside, null], only the first element
    /// changes.
    /// </summary>
    private static Array RemapArray(Array source, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        var copy = (Array)source.Clone();
        for (int i = 0; i < copy.Length; i++)
        {
            object? item = copy.GetValue(i);
            if (item is SceneObject obj && objects.TryGetValue(obj, out SceneObject? mappedObj))
            {
                copy.SetValue(mappedObj, i);
            }
            else if (item is Component c && components.TryGetValue(c, out Component? mappedComponent))
            {
                copy.SetValue(mappedComponent, i);
            }
        }

        return copy;
    }

    private static FieldInfo[] ReferenceFieldsOf([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type) =>
        ReferenceFields.TryGetValue(type, out FieldInfo[]? known) ? known : ReferenceFields.GetOrAdd(type, FindReferenceFields(type));

    /// <summary>
    /// Climbs one class at a time because GetFields on a derived type leaves out private fields of
    /// its bases. The climb stops before Component, whose own fields are therefore never remapped.
    /// </summary>
    private static FieldInfo[] FindReferenceFields([DynamicallyAccessedMembers(ComponentMembers.FoundByName)] Type type)
    {
        var fields = new List<FieldInfo>();
        for (Type? walk = type; walk is not null && walk != typeof(Component); walk = walk.BaseType)
        {
            foreach (FieldInfo field in walk.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                Type t = field.FieldType;
                if (IsReferenceType(t) || (t.IsArray && IsReferenceType(t.GetElementType()!)))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    }

    /// <summary>
    /// Accepts object too, as such a field can hold a scene object, a component or an array of
    /// them.
    /// </summary>
    private static bool IsReferenceType(Type t) =>
        t == typeof(SceneObject) || typeof(Component).IsAssignableFrom(t) || t == typeof(object);
}
