using Thistlewick.Game.Core;
using Thistlewick.Game.Hero;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Effects;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>A monster's creation: its partners, its floor group's manager, gauge, language and drop key.</summary>
internal sealed class MonsterSetup(MonsterController monster)
{
    public void Run()
    {
        Scene scene = monster.Scene;
        monster.m_PLC = scene.FindWithTag(SceneNames.PlayerTag)?.Get<MainPlayerController>();
        monster.m_LOG = scene.Find(SceneNames.LogWindow)?.Get<IMessageLog>();
        FindFloorManager();
        monster.m_HPColor = FillOf(monster.m_HPGage?.Owner);
        monster.m_lang = LanguageIndex.Read(monster.Store);
        monster.m_Body = monster.Owner.Children.Count > 0 ? monster.Owner.Child(0).Get<SpriteRenderer>() : null;
        // A monster whose drop is no material keeps no key; its death then gives nothing.
        monster.m_GetSaveKey = monster.m_SaveKey is >= 0 and < MATERIAL_TYPE.NUM ? SaveKeys.Material(monster.m_SaveKey).Name : string.Empty;
        monster.PUB_Init();
    }

    private void FindFloorManager()
    {
        SceneObject? floorGroup = monster.MonsterObject.Parent;
        if (monster.m_UraDangeonFlg)
        {
            monster.m_UraFLRmng = FloorGroupLink.Find(floorGroup);
            return;
        }

        monster.m_FLRmng = FloorGroupLink.Find(floorGroup);
        monster.m_Outline = monster.Owner.Get<OutlineHighlighter>();
        monster.m_Outline?.Off();
    }

    private static SpriteRenderer? FillOf(SceneObject? gauge) =>
        gauge is { Children.Count: > 1 } && gauge.Child(1).Children.Count > 0
            ? gauge.Child(1).Child(0).Get<SpriteRenderer>()
            : null;
}
