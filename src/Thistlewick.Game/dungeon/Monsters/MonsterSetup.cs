using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// A monster's creation: its floor group's manager, gauge fill, body, language and drop key. The
/// hero and the log are what its rig handed over; a monster handed none strikes nobody and
/// writes no log line (its drop is still counted).
/// </summary>
internal sealed class MonsterSetup(MonsterController monster, MonsterHealth health, MonsterReach reach, MonsterDrop drop)
{
    public void Run()
    {
        FindFloorManager();
        health.Fill ??= FillOf(health.Gauge?.Owner);
        health.Body ??= monster.Owner.Children.Count > 0 ? monster.Owner.Child(0).Get<SpriteRenderer>() : null;
        monster.m_lang = LanguageIndex.Read(monster.Store);
        drop.BuildKey();
        monster.PUB_Init();
    }

    private void FindFloorManager()
    {
        SceneObject? floorGroup = monster.MonsterObject.Parent;
        if (monster.m_UraDangeonFlg)
        {
            monster.m_UraFLRmng ??= FloorGroupLink.Find(floorGroup);
            return;
        }

        monster.m_FLRmng ??= FloorGroupLink.Find(floorGroup);
        reach.Outline ??= monster.Owner.Get<OutlineHighlighter>();
        reach.Outline?.Off();
    }

    private static SpriteRenderer? FillOf(SceneObject? gauge) =>
        gauge is { Children.Count: > 1 } && gauge.Child(1).Children.Count > 0
            ? gauge.Child(1).Child(0).Get<SpriteRenderer>()
            : null;
}
