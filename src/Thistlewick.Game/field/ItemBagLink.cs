using System.Reflection;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Field;

/// <summary>
/// The item bag's working count of fresh meat, which a cow raises with the stored count so the
/// open bag shows it at once. The bag may be missing from a scene (and is built elsewhere), so
/// it is found by its object name "ItemWindow" and a component of that name with a public
/// integer field m_meatNum; with none, only the stored count changes.
/// </summary>
public static class ItemBagLink
{
    public const string ComponentName = "ItemWindow";
    public const string MeatField = "m_meatNum";

    /// <summary>The item bag component on the object "ItemWindow", if the scene has one.</summary>
    public static Component? Find(Scene scene)
    {
        SceneObject? window = scene.Find(FieldTags.ItemWindow);
        if (window is null)
        {
            return null;
        }

        foreach (Component component in window.Components)
        {
            if (MeatCount(component) is not null)
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>Adds one fresh meat to the bag's working count; false when there is no bag to add to.</summary>
    public static bool AddMeat(Component? bag)
    {
        if (bag is null || bag.IsDestroyed || MeatCount(bag) is not { } field)
        {
            return false;
        }

        field.SetValue(bag, (int)field.GetValue(bag)! + 1);
        return true;
    }

    private static FieldInfo? MeatCount(Component component)
    {
        Type type = component.GetType();
        if (type.Name != ComponentName)
        {
            return null;
        }

        FieldInfo? field = type.GetField(MeatField, BindingFlags.Instance | BindingFlags.Public);
        return field?.FieldType == typeof(int) ? field : null;
    }
}
