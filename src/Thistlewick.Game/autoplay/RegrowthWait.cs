using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Autoplay;

/// <summary>
/// What the autoplayer stands waiting for on the farm: of the trees, rocks, plants and animals
/// that give what it wants, the one that will be full grown first, and how many seconds that takes.
/// </summary>
public static class RegrowthWait
{
    public static (string What, float Seconds)? Soonest(Scene scene, MainPlayerController hero, FarmWants wants, int language)
    {
        (string What, float Seconds)? soonest = null;
        foreach (IHarvestTarget giver in Gathering.Givers(scene, hero, wants))
        {
            if (giver.Node.Growth is not { IsFull: false } growth || growth.Clock.IntervalSeconds <= 0)
            {
                continue;
            }

            float seconds = (1f - Math.Clamp(growth.Clock.Fraction, 0f, 1f)) * growth.Clock.IntervalSeconds;
            if (soonest is null || seconds < soonest.Value.Seconds)
            {
                soonest = (NameOf(giver, language), seconds);
            }
        }

        return soonest;
    }

    private static string NameOf(IHarvestTarget giver, int language) => giver switch
    {
        FieldTarget field => MaterialTexts.Names[language, (int)field.Gives],
        AnimalTarget { IsSheep: true } => MaterialTexts.Names[language, (int)MATERIAL_TYPE.WOOL],
        _ => AutoplayWords.Cow[language],
    };

    /// <summary>Minutes and seconds, as the caption shows the wait ("1:05").</summary>
    public static string Clock(float seconds)
    {
        int whole = (int)MathF.Ceiling(Math.Max(0f, seconds));
        return $"{whole / 60}:{whole % 60:00}";
    }
}
