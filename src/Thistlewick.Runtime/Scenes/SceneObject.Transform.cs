using System.Numerics;

namespace Thistlewick.Runtime.Scenes;

// The world position and scale of an object below others. Physics, drawing and the game read
// them thousands of times a step, and most objects never move, so each object keeps what it
// last worked out and works it out again only after it or something above it moved, was scaled
// or was placed elsewhere. The sums are the same ones, so the figures are the same to the bit.
public sealed partial class SceneObject
{
    private Vector2 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector2 _worldPosition;
    private Vector3 _worldScale = Vector3.One;
    // Set when the kept figures may be out of date; whenever it is set, it is also set on every
    // object below, so an object whose figures are good has good figures all the way up.
    private bool _worldStale = true;
    // Unique within the scene and new each time the kept figures go out of date, so whatever is
    // worked out from them (a collider's shape) can be kept with the stamp it was worked out at.
    private long _worldStamp;

    /// <summary>The object's own scale; x = -1 mirrors it horizontally.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkWorldStale();
        }
    }

    public Vector3 WorldScale
    {
        get
        {
            if (Parent is null)
            {
                return _localScale;
            }

            RefreshWorld();
            return _worldScale;
        }
    }

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkWorldStale();
        }
    }

    public Vector2 Position
    {
        get
        {
            if (Parent is null)
            {
                return _localPosition;
            }

            RefreshWorld();
            return _worldPosition;
        }
        set
        {
            _localPosition = Parent is null ? value : (value - Parent.Position) / SafeScale(ParentScale2D());
            MarkWorldStale();
        }
    }

    /// <summary>A stamp that changes whenever the world position or scale may have changed.</summary>
    internal long WorldStamp
    {
        get
        {
            // Up to date first: only a change after this moment can then leave a stamp unchanged
            // with different figures, and such a change marks the object stale and takes a new one.
            RefreshWorld();
            return _worldStamp;
        }
    }

    private void MarkWorldStale()
    {
        if (_worldStale)
        {
            return;
        }

        _worldStale = true;
        _worldStamp = Scene.TakeWorldStamp();
        foreach (SceneObject child in _children)
        {
            child.MarkWorldStale();
        }
    }

    private void RefreshWorld()
    {
        if (!_worldStale)
        {
            return;
        }

        SceneObject? parent = Parent;
        if (parent is null)
        {
            _worldPosition = _localPosition;
            _worldScale = _localScale;
        }
        else
        {
            // The parent first, also a top-level one, so that a good figure here always
            // stands on good figures above.
            parent.RefreshWorld();
            Vector3 parentScale = parent._worldScale;
            _worldPosition = parent._worldPosition + (_localPosition * new Vector2(parentScale.X, parentScale.Y));
            _worldScale = parentScale * _localScale;
        }

        _worldStale = false;
    }

    private Vector2 ParentScale2D()
    {
        Vector3 scale = Parent!.WorldScale;
        return new Vector2(scale.X, scale.Y);
    }

    private static Vector2 SafeScale(Vector2 scale) =>
        new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y);
}
