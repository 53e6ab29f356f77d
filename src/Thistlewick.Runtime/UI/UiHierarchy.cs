using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI;

/// <summary>Walks up from a UI object to combine the canvas groups above it.</summary>
public static class UiHierarchy
{
    /// <summary>The product of the alphas of every group on the object and above it.</summary>
    public static float GroupAlpha(SceneObject obj)
    {
        float alpha = 1f;
        for (SceneObject? walk = obj; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<CanvasGroup>() is { } group)
            {
                alpha *= group.Alpha;
            }
        }

        return alpha;
    }

    /// <summary>False when any group on the object or above it is switched to non-interactable.</summary>
    public static bool GroupsAllowInteraction(SceneObject obj)
    {
        for (SceneObject? walk = obj; walk is not null; walk = walk.Parent)
        {
            if (walk.Get<CanvasGroup>() is { Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
