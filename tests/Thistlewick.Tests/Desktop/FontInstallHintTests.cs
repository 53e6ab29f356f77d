/*
 * Checks that the hint for a missing font suggests an apt package on Linux and the fonts folder
 * elsewhere, and never mixes the two.
 */
using Thistlewick.Desktop.Text;

namespace Thistlewick.Tests.Desktop;

public sealed class FontInstallHintTests
{
    [Theory]
    [InlineData(true, "apt install fonts-noto-cjk", "fonts folder")]
    [InlineData(false, "fonts folder", "apt")]
    public void The_missing_font_line_names_a_remedy_the_player_s_system_has(bool isLinux, string named, string notNamed)
    {
        string hint = FontInstallHint.For(isLinux);

        Assert.Contains(named, hint, StringComparison.Ordinal);
        Assert.DoesNotContain(notNamed, hint, StringComparison.Ordinal);
    }
}
