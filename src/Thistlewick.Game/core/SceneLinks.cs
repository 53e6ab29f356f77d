using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Core;

/// <summary>
/// How a component gets the other parts of its scene: the scene builder hands them over before
/// the creation hooks run. Looking one up by name or tag is only the fallback for a component no
/// builder wired (a small test rig), and it says so in the diagnostics, so a builder that forgot
/// a link shows in the log instead of working by luck or breaking when a name changes.
/// </summary>
public static class SceneLinks
{
    /// <summary>What the builder handed over, or else the <typeparamref name="T"/> on the object named <paramref name="objectName"/>.</summary>
    public static T? HandedOrFound<T>(this Component component, T? handed, string objectName) where T : class =>
        component.HandedOrLookedUp(handed, $"the {typeof(T).Name} on \"{objectName}\"", scene => scene.Find(objectName)?.Get<T>());

    /// <summary>What the builder handed over, or else the <typeparamref name="T"/> on the first object tagged <paramref name="tag"/>.</summary>
    public static T? HandedOrFoundByTag<T>(this Component component, T? handed, string tag) where T : class =>
        component.HandedOrLookedUp(handed, $"the {typeof(T).Name} tagged \"{tag}\"", scene => scene.FindWithTag(tag)?.Get<T>());

    /// <summary>The object itself: what the builder handed over, or else the object named <paramref name="objectName"/>.</summary>
    public static SceneObject? HandedOrFoundObject(this Component component, SceneObject? handed, string objectName) =>
        component.HandedOrLookedUp(handed, $"the object \"{objectName}\"", scene => scene.Find(objectName));

    /// <summary>What the builder handed over, or else what <paramref name="lookUp"/> finds, reported as <paramref name="what"/>.</summary>
    public static T? HandedOrLookedUp<T>(this Component component, T? handed, string what, Func<Scene, T?> lookUp) where T : class
    {
        ArgumentNullException.ThrowIfNull(component);
        ArgumentNullException.ThrowIfNull(lookUp);
        if (handed is not null)
        {
            return handed;
        }

        T? found = lookUp(component.Scene);
        component.Scene.Services.Diagnostics.Warn(
            $"{component.GetType().Name} on \"{component.Owner.Name}\" was not handed {what} by the scene builder; "
            + (found is null ? "there is none, so it goes without." : "it found it by name."));
        return found;
    }
}
