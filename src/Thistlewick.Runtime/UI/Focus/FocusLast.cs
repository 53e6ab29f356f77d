using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Runtime.UI.Focus;

/// <summary>Marks a window's close button: it comes last in the focus order, so the focus starts
/// on what the window is for, and closing stays one Back (or one step back from the start) away.</summary>
public sealed class FocusLast : Component
{
}
