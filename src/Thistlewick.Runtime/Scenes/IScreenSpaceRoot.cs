namespace Thistlewick.Runtime.Scenes;

/// <summary>
/// Marks the component at the root of a screen-space tree (the UI's canvases): what is below it
/// is not drawn with the world, and keeps running while the world is paused.
/// </summary>
public interface IScreenSpaceRoot;
