namespace Thistlewick.Desktop.Text;

/// <summary>A font file and the face inside it, as fontconfig reports them.</summary>
public sealed record FontFace(string File, int Index, string Family);
