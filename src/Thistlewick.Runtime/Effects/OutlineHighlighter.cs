using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Effects;

/// <summary>
/// Lights the outline of its object's sprites and of every sprite below it (a tree's trunk and
/// crown, a building's parts), to show what the hero can reach. The renderer draws the outline;
/// this only sets or clears it. Switching the object off clears the outline; switching it back
/// on shows it again if the highlighter is still on.
/// </summary>
public sealed class OutlineHighlighter : Component
{
    /// <summary>A warm white-yellow that reads on grass, stone and wood alike.</summary>
    public static readonly Rgba DefaultColour = new(1f, 0.95f, 0.6f);

    private Rgba _colour = DefaultColour;

    public bool IsOn { get; private set; }

    public Rgba Colour
    {
        get => _colour;
        set
        {
            _colour = value;
            Apply();
        }
    }

    public void SetOn(bool on)
    {
        IsOn = on;
        Apply();
    }

    public void On() => SetOn(true);

    public void Off() => SetOn(false);

    protected internal override void OnEnable() => Apply();

    protected internal override void OnDisable() => SetOutline(Owner, null);

    // Sprites can be added below the object while it is lit (a crop growing a new stage).
    protected internal override void OnAfterStep(float dt)
    {
        if (IsOn)
        {
            Apply();
        }
    }

    private void Apply()
    {
        if (IsAttached && IsActive)
        {
            SetOutline(Owner, IsOn ? _colour : null);
        }
    }

    private static void SetOutline(SceneObject obj, Rgba? outline)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is SpriteRenderer { TakesOutline: true } renderer)
            {
                renderer.Outline = outline;
            }
        }

        IReadOnlyList<SceneObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            SetOutline(children[i], outline);
        }
    }
}
