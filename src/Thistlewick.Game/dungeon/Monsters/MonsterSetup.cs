using Thistlewick.Game.Core;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// A monster's creation: its partners, its floor group's manager, gauge fill, body, language and
/// drop key. What the scene builder handed over wins; the hero by tag and the log by name are
/// looked up only when missing, and such a lookup is named in the diagnostics.
/// </summary>
internal sealed class MonsterSetup(MonsterController monster, MonsterHealth health, MonsterReach reach, MonsterDrop drop)
{
    public void Run()
    {
        Scene scene = monster.Scene;
        var lookup = new NameLookupFallback("A monster");
        monster.m_PLC = lookup.Take(monster.m_PLC, SceneNames.PlayerTag, () => scene.FindWithTag(SceneNames.PlayerTag)?.Get<IHero>());
        monster.m_LOG = lookup.Take(monster.m_LOG, SceneNames.LogWindow, () => scene.Find(SceneNames.LogWindow)?.Get<IMessageLog>());
        lookup.Report(monster.Services.Diagnostics);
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
