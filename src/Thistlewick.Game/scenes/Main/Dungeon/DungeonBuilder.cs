using System.Numerics;
using Thistlewick.Game.Content;
using Thistlewick.Game.Dungeon.Floors;
using Thistlewick.Game.Scenes.Layout;
using Thistlewick.Game.Scenes.Main.Field;
using Thistlewick.Game.Scenes.Main.Stage;
using Thistlewick.Runtime.Drawing;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Scenes.Main.Dungeon;

/// <summary>
/// Builds both dungeons into "Main": the one whose way in is the farm map's dungeon mark, and
/// the hidden one, whose way in stands on the farm beside it with the boulder that shuts it once
/// the mask is won (off until then).
/// </summary>
public static class DungeonBuilder
{
    /// <summary>Where the way out puts the hero: just in front of the way in, clear of its collider.</summary>
    private static readonly Vector2 InFrontOfEntrance = new(0f, -1.5f);

    public static DungeonParts Build(Scene scene, FarmWorld farm, MainCanvases canvases, MainTemplates templates, DungeonSounds sounds, DungeonMonsterFactory monsters) =>
        Build(scene, farm.DungeonEntrance, canvases.Hud, templates.FadeImage, templates.FadeAnchor, sounds, monsters, DungeonLayoutParser.LoadMain(), DungeonLayoutParser.LoadHidden());

    public static DungeonParts Build(Scene scene, SceneObject entrance, SceneObject hud, SceneObject? fade, SceneObject? fadeAnchor, DungeonSounds sounds, DungeonMonsterFactory monsters, DungeonLayout main, DungeonLayout hidden)
    {
        DungeonWorld mainWorld = DungeonRig.BuildMain(scene, main, new DungeonRigSetup(entrance, entrance.Position + InFrontOfEntrance, hud, fade, fadeAnchor, sounds, monsters));

        Vector2 hiddenAt = entrance.Position + hidden.EntranceOffset;
        SceneObject hiddenEntrance = scene.CreateObject("UraDungeonEntrance", entrance.Parent, hiddenAt);
        hiddenEntrance.Add(new SpriteRenderer { Sprite = SpriteNames.DungeonHiddenEntrance, Layer = DungeonRigPieces.StandingLayer });
        DungeonWorld hiddenWorld = DungeonRig.BuildHidden(scene, hidden, new DungeonRigSetup(hiddenEntrance, hiddenAt + InFrontOfEntrance, hud, fade, fadeAnchor, sounds, monsters));

        SceneObject block = scene.CreateObject("UraDungeonBlock", entrance.Parent, hiddenAt);
        block.Add(new BoxCollider { Size = Vector2.One });
        block.Add(new SpriteRenderer { Sprite = SpriteNames.DungeonHiddenBlock, Layer = DungeonRigPieces.StandingLayer });
        block.SetActive(false);
        foreach (var floor in hiddenWorld.Floors.OfType<UraFloorManager>())
        {
            floor.m_Senser = hiddenEntrance;
            floor.m_Block = block;
        }

        return new DungeonParts(mainWorld, hiddenWorld, hiddenEntrance, block);
    }
}
