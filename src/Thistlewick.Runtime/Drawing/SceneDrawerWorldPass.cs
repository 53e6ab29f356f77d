using System.Numerics;
using System.Runtime.InteropServices;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.Drawing;

/// <summary>Collects the active world sprites and drawables, sorts them and draws them.</summary>
internal sealed class SceneDrawerWorldPass
{
    // List.Sort with a comparer wraps it in a new delegate on every call; sorting the span with
    // one cached delegate keeps a frame free of garbage.
    private static readonly Comparison<WorldDrawEntry> Order = WorldDrawOrder.Instance.Compare;

    private readonly List<WorldDrawEntry> _entries = [];

    public void Draw(Scene scene, IDrawSink sink)
    {
        sink.BeginWorld(Camera2D.ActiveIn(scene)?.Centre ?? Vector2.Zero);
        _entries.Clear();
        IReadOnlyList<SceneObject> objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].Parent is null)
            {
                Collect(objects[i], null);
            }
        }

        CollectionsMarshal.AsSpan(_entries).Sort(Order);
        foreach (WorldDrawEntry entry in _entries)
        {
            if (entry.Source is SpriteRenderer renderer)
            {
                Vector3 scale = renderer.Owner.WorldScale;
                sink.Sprite(new SpriteDraw(renderer.Sprite!, renderer.Owner.Position, new Vector2(scale.X, scale.Y), renderer.Color, null, renderer.Outline));
            }
            else if (entry.Source is IWorldDrawable drawable)
            {
                drawable.Draw(sink);
            }
        }
    }

    private void Collect(SceneObject obj, StandingFigure? figure)
    {
        // Inactive subtrees are skipped whole; UI trees belong to the UI pass.
        if (!obj.ActiveSelf || obj.IsDestroyed || obj.Get<IScreenSpaceRoot>() is not null)
        {
            return;
        }

        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is StandingFigure { IsDestroyed: false } own && figure is null)
            {
                figure = own;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            if (c is SpriteRenderer { Visible: true } renderer && !string.IsNullOrEmpty(renderer.Sprite))
            {
                Add(renderer.Layer, obj, c, figure);
            }
            else if (c is IWorldDrawable drawable)
            {
                Add(drawable.Layer, obj, c, figure);
            }
        }

        IReadOnlyList<SceneObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i], figure);
        }
    }

    /// <summary>A part of a standing figure is ordered by the figure's layer and foot, then by its own layer and sort order.</summary>
    private void Add(int layer, SceneObject obj, Component source, StandingFigure? figure) =>
        _entries.Add(figure is null
            ? new WorldDrawEntry(layer, obj.SortOrder, obj.Position.Y, 0, 0, _entries.Count, source)
            : new WorldDrawEntry(figure.Layer, 0, figure.FootY, layer, obj.SortOrder, _entries.Count, source));
}

internal readonly record struct WorldDrawEntry(int Layer, int SortOrder, float Y, int PartLayer, int PartSortOrder, int Index, Component Source);

/// <summary>
/// Layer, then sort order, then higher y first so that what stands lower covers what stands
/// behind it; the parts of one standing figure then by their own layer and sort order.
/// </summary>
internal sealed class WorldDrawOrder : IComparer<WorldDrawEntry>
{
    public static readonly WorldDrawOrder Instance = new();

    public int Compare(WorldDrawEntry a, WorldDrawEntry b)
    {
        int byLayer = a.Layer.CompareTo(b.Layer);
        if (byLayer != 0)
        {
            return byLayer;
        }

        int bySort = a.SortOrder.CompareTo(b.SortOrder);
        if (bySort != 0)
        {
            return bySort;
        }

        int byHeight = b.Y.CompareTo(a.Y);
        if (byHeight != 0)
        {
            return byHeight;
        }

        int byPartLayer = a.PartLayer.CompareTo(b.PartLayer);
        if (byPartLayer != 0)
        {
            return byPartLayer;
        }

        int byPartSort = a.PartSortOrder.CompareTo(b.PartSortOrder);
        return byPartSort != 0 ? byPartSort : a.Index.CompareTo(b.Index);
    }
}
