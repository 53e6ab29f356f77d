using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

/// <summary>
/// One tool the workshop raises, with everything its row works from: the hero's level field it
/// reads and raises, the save key it writes, its ten recipe rows and what the hero must do after
/// an upgrade. Its name and picture are the item bag's for the same <see cref="TOOL_TYPE"/>.
/// </summary>
/// <param name="Tool">The tool; its number picks its name and picture.</param>
/// <param name="LevelKey">Where its level is saved.</param>
/// <param name="HeroLevel">The hero's working copy of the level.</param>
/// <param name="SetHeroLevel">Raises the hero's working copy.</param>
/// <param name="Recipes">Row i is the step from level i to level i + 1; one row per level up to the top.</param>
/// <param name="Upgraded">The hero's follow-up once the new level is written (the sword's attack, the mail's hearts); null for none.</param>
public sealed record WorkshopTool(
    TOOL_TYPE Tool,
    IntKey LevelKey,
    Func<IHeroToolLevels, int> HeroLevel,
    Action<IHeroToolLevels, int> SetHeroLevel,
    IReadOnlyList<KoubouWindow.MUST_MATERIAL_INFO> Recipes,
    Action<IKoubouHero>? Upgraded = null)
{
    /// <summary>The row's part names end with this ("KoubouNameAXE", "KoubouUpAXE").</summary>
    public string Id => Tool.ToString();

    /// <summary>The column of <see cref="ToolTexts.Names"/> that names the tool.</summary>
    public int NameColumn => (int)Tool;

    public string Picture => ItemPictures.Tool(Tool);
}
