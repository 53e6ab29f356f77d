using System.Numerics;
using System.Runtime.InteropServices;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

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
                Collect(objects[i]);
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

    private void Collect(SceneObject obj)
    {
        // Inactive subtrees are skipped whole; UI trees belong to the UI pass.
        if (!obj.ActiveSelf || obj.IsDestroyed || obj.Get<UiCanvas>() is not null)
        {
            return;
        }

        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            if (c is SpriteRenderer { Visible: true } renderer && !string.IsNullOrEmpty(renderer.Sprite))
            {
                Add(renderer.Layer, obj, c);
            }
            else if (c is IWorldDrawable drawable)
            {
                Add(drawable.Layer, obj, c);
            }
        }

        IReadOnlyList<SceneObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i]);
        }
    }

    private void Add(int layer, SceneObject obj, Component source) =>
        _entries.Add(new WorldDrawEntry(layer, obj.SortOrder, obj.Position.Y, _entries.Count, source));
}

internal readonly record struct WorldDrawEntry(int Layer, int SortOrder, float Y, int Index, Component Source);

/// <summary>Layer, then sort order, then higher y first so that what stands lower covers what stands behind it.</summary>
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
        return byHeight != 0 ? byHeight : a.Index.CompareTo(b.Index);
    }
}
