using System.Numerics;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Scenes;
using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Heart containers in a row at the top left, with two half-heart pictures in each (left half,
/// right half): eight containers hold the 16 half-hearts of the highest heart limit.
/// </summary>
internal static class HudRigHearts
{
    public const int Containers = HeartRules.MostHalfHearts / MainPlayerController.m_PICE_MAX_HP;
    public static readonly Vector2 FirstHeartTopLeft = new(24, 20);
    public const float HeartSize = 40f;
    public const float HeartGap = 6f;

    public static readonly Rgba ContainerColour = new(0.25f, 0.08f, 0.1f, 0.9f);
    public static readonly Rgba HalfHeartColour = new(0.9f, 0.15f, 0.22f);

    public static (SceneObject[] Containers, SceneObject[] Halves) Add(Scene scene, SceneObject canvas)
    {
        var containers = new SceneObject[Containers];
        var halves = new SceneObject[HeartRules.MostHalfHearts];
        for (int j = 0; j < Containers; j++)
        {
            Vector2 topLeft = FirstHeartTopLeft + new Vector2(j * (HeartSize + HeartGap), 0);
            containers[j] = Box(scene, canvas, "HeartContainer" + j, topLeft, new Vector2(HeartSize), ContainerColour);
        }

        // The halves sit beside the containers, not inside them: a container hidden for a low
        // mail level must not take a piece with it.
        var halfSize = new Vector2((HeartSize / 2f) - 4f, HeartSize - 8f);
        for (int i = 0; i < halves.Length; i++)
        {
            int heart = i / MainPlayerController.m_PICE_MAX_HP;
            float x = FirstHeartTopLeft.X + (heart * (HeartSize + HeartGap)) + 4f + (i % 2 * (HeartSize / 2f - 4f));
            halves[i] = Box(scene, canvas, "HalfHeart" + i, new Vector2(x, FirstHeartTopLeft.Y + 4f), halfSize, HalfHeartColour);
            halves[i].SetActive(false);
        }

        return (containers, halves);
    }

    private static SceneObject Box(Scene scene, SceneObject parent, string name, Vector2 topLeft, Vector2 size, Rgba colour)
    {
        SceneObject obj = scene.CreateObject(name, parent, topLeft);
        obj.Add(new UiRect { Size = size, Pivot = Vector2.Zero });
        obj.Add(new Image { Colour = colour });
        return obj;
    }
}
