namespace Thistlewick.Desktop.Text;

/// <summary>A font file and the face inside it. A stand-in is whatever fontconfig offered when
/// the family asked for is not installed: it may lack kana, Han or Hangul.</summary>
public sealed record FontFace(string File, int Index, string Family)
{
    public bool IsStandIn { get; init; }
}
