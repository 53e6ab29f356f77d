/*
 * Aliases the SceneNames tags as compile-time constants, which GateLevel.Of needs to use them as
 * switch patterns; FieldNodeKind pairs a hit tag with a ready tag for each kind of node.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Field;

/// <summary>The tags the field's nodes carry and the hero's hit-boxes and ready sensors they react to.</summary>
public static class FieldTags
{
    public const string TreeObj = SceneNames.TreeObjTag;
    public const string RockObj = SceneNames.RockObjTag;
    public const string PlantObj = SceneNames.PlantObjTag;

    public const string TreeHit = SceneNames.TreeHitTag;
    public const string RockHit = SceneNames.RockHitTag;
    public const string FarmHit = SceneNames.FarmHitTag;
    public const string AnimalHit = SceneNames.AnimalHitTag;
    /// <summary>
    /// No FieldNodeKind takes this tag; GateLevel.Of matches it for MONSTER gates.
    /// </summary>
    public const string SwordHit = SceneNames.SwordHitTag;

    /// <summary>
    /// EventController compares against this too, so a change here affects gate outlines as well as
    /// trees.
    /// </summary>
    public const string TreeReady = SceneNames.TreeReadyTag;
    public const string RockReady = SceneNames.RockReadyTag;
    public const string FarmReady = SceneNames.FarmReadyTag;
    public const string AnimalReady = SceneNames.AnimalReadyTag;
}
