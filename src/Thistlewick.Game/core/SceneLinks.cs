using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Core;

/// <summary>
/// How a component gets the other parts of its scene: the scene builder hands them over before
/// the creation hooks run. Looking one up by name or tag is only the fallback for a component no
/// builder wired (a small test rig), and it is named in the diagnostics as
/// <see cref="NameLookupFallback"/> names the hero's and the monsters' own lookups, so a builder
/// that forgot a link shows in the log instead of working by luck or breaking when a name changes.
/// </summary>
public static class SceneLinks
{
    /// <summary>What the builder handed over, or else the <typeparamref name="T"/> on the object named <paramref name="objectName"/>.</summary>
    public static T? HandedOrFound<T>(this Component component, T? handed, string objectName) where T : class =>
        component.HandedOrLookedUp(handed, objectName, scene => scene.Find(objectName)?.Get<T>());

    /// <summary>What the builder handed over, or else the <typeparamref name="T"/> on the first object tagged <paramref name="tag"/>.</summary>
    public static T? HandedOrFoundByTag<T>(this Component component, T? handed, string tag) where T : class =>
        component.HandedOrLookedUp(handed, tag, scene => scene.FindWithTag(tag)?.Get<T>());

    /// <summary>The object itself: what the builder handed over, or else the object named <paramref name="objectName"/>.</summary>
    public static SceneObject? HandedOrFoundObject(this Component component, SceneObject? handed, string objectName) =>
        component.HandedOrLookedUp(handed, objectName, scene => scene.Find(objectName));

    /// <summary>What the builder handed over, or else what <paramref name="lookUp"/> finds under <paramref name="name"/>.</summary>
    public static T? HandedOrLookedUp<T>(this Component component, T? handed, string name, Func<Scene, T?> lookUp) where T : class
    {
        ArgumentNullException.ThrowIfNull(component);
        ArgumentNullException.ThrowIfNull(lookUp);
        if (handed is not null)
        {
            return handed;
        }

        var lookup = new NameLookupFallback($"{component.GetType().Name} on \"{component.Owner.Name}\"");
        T? found = lookup.Take(handed, name, () => lookUp(component.Scene));
        lookup.Report(component.Services.Diagnostics);
        return found;
    }
}
