namespace Thistlewick.Runtime.Drawing;

/// <summary>
/// A world-layer component that draws itself (particles, say). The scene drawer sorts world
/// drawables by <see cref="Layer"/>, then the object's sort order, then height (lower on screen
/// in front), and calls <see cref="Draw"/> between <see cref="IDrawSink.BeginWorld"/> and the UI.
/// </summary>
public interface IWorldDrawable
{
    int Layer { get; }

    void Draw(IDrawSink sink);
}
