/*
 * Covers the testing key F9, which hurts the hero, and the two conditions that guard it.
 * DebugDamageKey acts only if its setting is in the scene's settings with the right value, and
 * DebugKeys passes that setting on and sends presses only if the command line flag was given. The
 * last test uses the key to reach the game over window and retry from there.
 */
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.CommandLine;
using Thistlewick.Desktop.Hosting;
using Thistlewick.Game.Screens.GameOver;
using Thistlewick.Tests.Game.Screens.Config;

namespace Thistlewick.Tests.Game.Screens.GameOver;

public sealed class DebugDamageKeyTests
{
    private static readonly HashSet<Keys> F9 = [Keys.F9];
    private static readonly HashSet<Keys> None = [];

    /// <summary>
    /// The value must be exactly "on": the comparison respects case, and other words such as "true"
    /// count as off.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("on", true)]
    [InlineData("On", false)]
    [InlineData("true", false)]
    public void The_key_hurts_the_hero_only_when_the_setting_is_on(string? setting, bool hurts)
    {
        var settings = setting is null ? new Dictionary<string, string>() : new() { [DebugDamageKey.SettingName] = setting };
        var f = new MainWindowsFixture(settings: settings);
        int before = f.Hero.m_HPcnt;

        Assert.Equal(hurts, DebugDamageKey.Press(f.Scene));
        f.Step();

        Assert.Equal(hurts ? before - DebugDamageKey.Damage : before, f.Hero.m_HPcnt);
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--debug-keys" }, true)]
    [InlineData(new[] { "--windowed", "--debug-keys", "--mute" }, true)]
    public void Only_the_flag_turns_the_debug_keys_on(string[] args, bool on)
    {
        HostOptions options = CommandLineParser.Parse(args).Options!;
        // The shipped settings already hold the value that enables the key, so its absence from
        // the result shows that it was removed for want of the flag. The unrelated ContactEmail
        // entry must pass through either way.
        var shipped = new Dictionary<string, string> { ["ContactEmail"] = "a@b.example", [DebugDamageKey.SettingName] = DebugDamageKey.On };

        IReadOnlyDictionary<string, string> seen = DebugKeys.Settings(shipped, options.DebugKeys);

        Assert.Equal(on, options.DebugKeys);
        Assert.Equal(on, seen.ContainsKey(DebugDamageKey.SettingName));
        Assert.Equal("a@b.example", seen["ContactEmail"]);
    }

    [Fact]
    public void The_help_names_the_flag_as_for_testing() =>
        Assert.Contains("--debug-keys        for testing only", CommandLineParser.Usage, StringComparison.Ordinal);

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Holding_F9_is_one_press_and_a_run_without_the_flag_sends_none(bool flag, int presses)
    {
        // The setting is on in both rows, so the flag given to DebugKeys is all that decides the
        // outcome.
        var f = new MainWindowsFixture(settings: new() { [DebugDamageKey.SettingName] = DebugDamageKey.On });
        var keys = new DebugKeys(flag);
        int before = f.Hero.m_HPcnt;
        int sent = 0;
        // F9 is held for three updates and then released. Only the change from up to down counts,
        // so the total is 1 and not 3.
        foreach (HashSet<Keys> held in new[] { F9, F9, F9, None })
        {
            sent += keys.Update(held, f.Scene) ? 1 : 0;
            f.Step();
        }

        Assert.Equal(presses, sent);
        Assert.Equal(before - (presses * DebugDamageKey.Damage), f.Hero.m_HPcnt);
    }

    [Fact]
    public void Three_presses_kill_the_hero_and_retry_brings_back_full_hearts_and_half_stamina()
    {
        var f = new MainWindowsFixture(g => g.Store.SetInt("LANG", 1), settings: DebugKeys.Settings(new Dictionary<string, string>(), enabled: true).ToDictionary());
        var keys = new DebugKeys(true);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(keys.Update(F9, f.Scene));
            f.Run(0.5);
            // Releases the key, because without this the next F9 update would count as still held
            // and return false.
            keys.Update(None, f.Scene);
        }

        f.RunUntil(() => f.IsOn(GameOverWindow.ToggleName), 3);
        Assert.Equal(0, f.Game.Store.GetInt("HP"));
        f.Button("RetryButton").Click();
        f.RunUntil(() => !f.IsOn(GameOverWindow.ToggleName), 0.3);

        Assert.Equal(6, f.Hero.m_HPcnt);
        Assert.Equal("50/100", f.Hero.m_SutaminaText!.Content);
    }
}
