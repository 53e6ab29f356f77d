using Thistlewick.Game.Crafting.Reward;
using Thistlewick.Game.Hero;
using Thistlewick.Game.Scenes.Main.Dungeon;
using Thistlewick.Game.Screens.Log;

namespace Thistlewick.Game.Scenes.Main;

/// <summary>
/// Hands over the links of "Main" that go against the building order: a part that must be made
/// (and so created) before the one it works with. The hero is made before the log, whose button
/// and key come after the HUD's; the reward window before the hero who may grant the mantle
/// through it. The dungeons, made before the hero, are handed theirs by <see cref="DungeonLinks"/>.
/// </summary>
internal static class MainSceneLinks
{
    public static void Log(LogWindow log, MainPlayerController hero) => hero.m_LOG = log;

    /// <summary>The reward's OK after the mask sends the hero home.</summary>
    public static void Reward(GetNewItemWindow reward, MainPlayerController hero) => reward.m_PLC = hero;
}
