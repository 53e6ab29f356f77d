using Thistlewick.Runtime.Drawing;

namespace Thistlewick.Runtime.UI;

/// <summary>A stretch of parsed text; <see cref="Colour"/> is null where the text's base colour applies.</summary>
public readonly record struct RichTextSegment(string Text, Rgba? Colour);
