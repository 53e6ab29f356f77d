using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Hud;

/// <summary>
/// Heart containers in a row at the top left, each with its two half-heart pictures (left half,
/// right half) drawn over it at the same point: eight containers hold the 16 half-hearts of the
/// highest heart limit.
/// </summary>
internal static class HudRigHearts
{
    public const int Containers = HeartRules.MostHalfHearts / MainPlayerController.m_PICE_MAX_HP;
    public static readonly Vector2 FirstHeartTopLeft = new(20, 14);
    public const float HeartGap = 4f;

    public static Vector2 HeartSize => HudRigArt.SizeOf(SpriteNames.UiHeartEmpty);

    /// <summary>Where the row of hearts ends on the right when all eight show.</summary>
    public static float RowRight => FirstHeartTopLeft.X + (Containers * (HeartSize.X + HeartGap)) - HeartGap;

    public static (SceneObject[] Containers, SceneObject[] Halves) Add(Scene scene, SceneObject canvas)
    {
        var containers = new SceneObject[Containers];
        var halves = new SceneObject[HeartRules.MostHalfHearts];
        for (int j = 0; j < Containers; j++)
        {
            containers[j] = HudRigArt.Picture(scene, canvas, "HeartContainer" + j, SpriteNames.UiHeartEmpty, TopLeftOf(j));
        }

        // The halves are the containers' siblings, not their children: a container hidden for a
        // low mail level must not take a piece with it. Each half's picture already sits on its
        // own side of the full frame, so both share the container's box.
        for (int i = 0; i < halves.Length; i++)
        {
            halves[i] = HudRigArt.Picture(scene, canvas, "HalfHeart" + i, HalfSprite(i), TopLeftOf(i / MainPlayerController.m_PICE_MAX_HP));
            halves[i].SetActive(false);
        }

        return (containers, halves);
    }

    /// <summary>Even pieces are left halves, odd ones right halves.</summary>
    public static string HalfSprite(int piece) => piece % 2 == 0 ? SpriteNames.UiHeartHalfLeft : SpriteNames.UiHeartHalfRight;

    private static Vector2 TopLeftOf(int heart) => FirstHeartTopLeft + new Vector2(heart * (HeartSize.X + HeartGap), 0);
}
