using Thistlewick.Desktop.Text;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Tests.Harness;

/// <summary>Text measured with the fonts the game draws with (the machine's Noto Sans CJK), for layout tests.</summary>
public static class HostFonts
{
    private static readonly Lazy<ITextMeasurer> Shared = new(() => new FontTextMeasurer(new FontLibrary(FontFinder.Match, new RecordingDiagnostics())));

    public static ITextMeasurer Measurer => Shared.Value;
}
