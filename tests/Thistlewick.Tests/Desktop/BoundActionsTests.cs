/*
 * Checks that the table of bound actions agrees with the code around it: the GameAction enum, the
 * labels of the options window, and the mapper that turns stick positions into presses. Adding a
 * GameAction without a bound action, or an action without a label, fails here.
 */
using Microsoft.Xna.Framework.Input;
using Thistlewick.Desktop.Input;
using Thistlewick.Game.Core;
using Thistlewick.Game.Screens.Config;
using Thistlewick.Runtime.Input;
using Thistlewick.Runtime.Services;
using Thistlewick.Tests.Runtime.Storage;

namespace Thistlewick.Tests.Desktop;

public sealed class BoundActionsTests
{
    [Fact]
    public void Every_press_the_game_knows_comes_from_exactly_one_bound_action()
    {
        // Both sides are sorted, so the order in All is free, but a press that is missing or
        // listed twice fails.
        Assert.Equal(
            Enum.GetValues<GameAction>().Order(),
            BoundActions.All.Select(a => a.Press).Order());
        // Names that differ only in case count as the same name.
        Assert.Equal(BoundActions.All.Length, BoundActions.Names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Fact]
    public void Every_action_the_options_window_offers_has_a_label_of_its_own()
    {
        using var folder = new TempFolder();
        var editor = new BindingsEditor(InputBindings.Defaults(), folder.File("bindings.json"), new RecordingDiagnostics());

        Assert.NotEmpty(editor.Actions);
        Assert.All(editor.Actions, action => Assert.NotNull(OptionsWindowTexts.Action(action)));
        // Two actions sharing an English label would make the distinct count smaller than the
        // number of actions.
        Assert.Equal(editor.Actions.Count, editor.Actions.Select(a => OptionsWindowTexts.Action(a)![LANGUAGE_TYPE.EN]).Distinct().Count());
    }

    /// <summary>
    /// Each axis is judged alone and must exceed 0.5: exactly 0.5 gives nothing, and so does (0.4,
    /// 0.45), although that push is about 0.6 long. Positive y is up, and the vertical press comes
    /// before the horizontal one.
    /// </summary>
    public static TheoryData<float, float, GameAction[]> StickPushes => new()
    {
        { 0.9f, 0f, [GameAction.NavigateRight] },
        { 0f, -0.9f, [GameAction.NavigateDown] },
        { 0.6f, 0.6f, [GameAction.NavigateUp, GameAction.NavigateRight] },
        { -0.6f, -0.6f, [GameAction.NavigateDown, GameAction.NavigateLeft] },
        { 0.4f, 0.45f, [] },
        { 0.5f, 0f, [] },
    };

    [Theory]
    [MemberData(nameof(StickPushes))]
    public void A_stick_pushed_past_half_way_presses_each_direction_it_leans_towards(float x, float y, GameAction[] expected)
    {
        var mapper = new ActionMapper(InputBindings.Defaults());
        var pad = new GamePadState(new Microsoft.Xna.Framework.Vector2(x, y), Microsoft.Xna.Framework.Vector2.Zero, 0f, 0f, []);

        Assert.Equal(expected, mapper.Update(new HashSet<Keys>(), pad));
    }
}
