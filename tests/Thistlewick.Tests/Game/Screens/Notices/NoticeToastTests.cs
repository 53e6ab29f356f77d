/*
 * Checks a timed notice of a few text lines: how lines are kept, merged and faded, where the box
 * sits beside the hero, and which language face draws it. HeroNotice builds a small scene with a
 * hero, a following camera and a canvas, and hands back the game, the notice and the hero. The
 * tests then add lines with PUB_Show, let time pass with Step or Run, and read the notice's lines,
 * text, alpha and box.
 */
using System.Numerics;
using Thistlewick.Game.Core;
using Thistlewick.Game.Scenes.Common;
using Thistlewick.Game.Screens.Notices;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;
using Thistlewick.Tests.Harness;

namespace Thistlewick.Tests.Game.Screens.Notices;

public sealed class NoticeToastTests
{
    /// <summary>
    /// The language goes into the store before Build, so whatever reads it while the scene is being
    /// built finds it. The build callback assigns notice and hero, so it has to have run before
    /// they are returned.
    /// </summary>
    private static (TestGame Game, NoticeToast Notice, SceneObject Hero) HeroNotice(int language = 1)
    {
        var game = new TestGame();
        SaveKeys.Lang.Write(game.Store, language);
        NoticeToast notice = null!;
        SceneObject hero = null!;
        game.Build(scene =>
        {
            hero = scene.CreateObject("Player", null, new Vector2(10, 10));
            Camera2D camera = scene.CreateObject("Camera").Add(new Camera2D { Target = hero });
            camera.Regions.Add(new CameraRegion(Vector2.Zero, new Vector2(40, 20)));
            SceneObject canvas = scene.CreateObject("Hud");
            canvas.Add<UiCanvas>();
            notice = NoticeRig.HeroNotice(scene, canvas, hero);
        });
        game.Step();
        return (game, notice, hero);
    }

    [Fact]
    public void A_notice_shows_the_newest_three_lines_and_is_gone_after_its_time()
    {
        var (game, notice, _) = HeroNotice();

        // Four lines arrive with no time between them, so it is the limit of three that drops
        // "one", not its age.
        foreach (string line in new[] { "one", "two", "three", "four" })
        {
            notice.PUB_Show(line);
        }

        Assert.Equal(["two", "three", "four"], notice.Lines);
        Assert.Equal("two\nthree\nfour", notice.m_Text!.Content);
        Assert.Equal(1f, notice.m_Group!.Alpha);

        // Stops half a fade before the end, where alpha should be near 0.5. The further full fade
        // below then ends half a fade past the show time.
        game.Run(NoticeToast.ShowSeconds - NoticeToast.FadeSeconds / 2);
        Assert.InRange(notice.m_Group.Alpha, 0.3f, 0.7f);

        game.Run(NoticeToast.FadeSeconds);
        Assert.False(notice.IsShowing);
        Assert.Equal(0f, notice.m_Group.Alpha);
        Assert.Equal("", notice.m_Text.Content);
    }

    [Theory]
    // shown half a second apart in this order, the lines on show half a second after the last (oldest first)
    [InlineData("stone|stone|stone", "stone")]
    [InlineData("wood|stone|wood", "stone|wood")]
    public void The_same_words_again_make_no_second_line_but_move_to_the_bottom(string shown, string expected)
    {
        var (game, notice, _) = HeroNotice();

        // With "wood|stone|wood" the second "wood" finds the first still on show, so that line
        // moves below "stone" and the count stays at two.
        foreach (string line in shown.Split('|'))
        {
            notice.PUB_Show(line);
            game.Run(0.5);
        }

        Assert.Equal(expected.Split('|'), notice.Lines);
        Assert.Equal(string.Join("\n", expected.Split('|')), notice.m_Text!.Content);
    }

    [Fact]
    public void A_new_line_keeps_the_notice_up_while_the_old_lines_go_at_their_own_time()
    {
        var (game, notice, _) = HeroNotice();

        notice.PUB_Show("old");
        game.Run(1.0);
        notice.PUB_Show("new");
        // "old" is now ShowSeconds + 0.1 s of age and gone, while "new" has 0.9 s left. Alpha
        // stays at 1 as long as FadeSeconds is no longer than that remainder.
        game.Run(NoticeToast.ShowSeconds - 0.9);

        Assert.Equal(["new"], notice.Lines);
        Assert.Equal(1f, notice.m_Group!.Alpha);
    }

    [Fact]
    public void The_heros_notice_floats_just_above_him_wherever_the_camera_has_him_and_grows_upwards()
    {
        var (game, notice, hero) = HeroNotice();
        notice.PUB_Show("one");
        game.Step();
        Vector2 heroOnCanvas = Camera2D.WorldToCanvas(hero.Position, Camera2D.ActiveIn(game.Scene)!.Centre);
        Assert.Equal(heroOnCanvas + NoticeRig.AboveHero, notice.Owner.Position);

        UiRect box = notice.Owner.Require<UiRect>();
        float oneLine = box.Size.Y;
        float narrow = box.Size.X;
        // No step follows this call, so PUB_Show itself has to resize the box. Canvas Y grows
        // downwards: a taller box with an unchanged bottom edge has grown upwards.
        notice.PUB_Show("two, a good deal longer than the first line");
        Assert.True(box.Size.Y > oneLine);
        Assert.True(box.Size.X > narrow, "the backing should widen for a longer line");
        Assert.True(box.Size.X <= NoticeRig.Width);
        Assert.Equal(heroOnCanvas.Y + NoticeRig.AboveHero.Y, box.Bounds.Bottom, 3);
    }

    [Theory]
    // hero's world position: high on the screen, far right, far left
    [InlineData(10f, 17f)]
    [InlineData(39f, 10f)]
    [InlineData(1f, 10f)]
    [InlineData(39f, 17f)]
    public void The_heros_notice_keeps_clear_of_the_hud_dropping_under_him_near_the_top(float x, float y)
    {
        // The hero is moved before the lines are shown, and the step lets camera and notice catch
        // up. His canvas point is then worked out from the camera's centre after that step,
        // because the camera may have moved with him.
        var (game, notice, hero) = HeroNotice();
        hero.Position = new Vector2(x, y);
        notice.PUB_Show("one");
        notice.PUB_Show("two");
        game.Step();

        UiBounds box = notice.Owner.Require<UiRect>().Bounds;
        UiBounds area = NoticeRig.HeroNoticeArea;
        Assert.True(box.Left >= area.Left && box.Right <= area.Right && box.Top >= area.Top, $"{box} leaves {area}");
        Vector2 heroOnCanvas = Camera2D.WorldToCanvas(hero.Position, Camera2D.ActiveIn(game.Scene)!.Centre);
        Assert.False(box.Contains(heroOnCanvas), "the notice covers the hero");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_notice_is_drawn_in_the_face_of_the_language(int language)
    {
        var (_, notice, _) = HeroNotice(language);
        notice.PUB_Show("x");
        Assert.Equal(language, notice.m_Text!.Language);
    }
}
