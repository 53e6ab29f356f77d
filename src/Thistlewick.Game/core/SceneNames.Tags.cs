namespace Thistlewick.Game.Core;

public static partial class SceneNames
{
    /// <summary>What an object carries that nothing looks for.</summary>
    public const string Untagged = "Untagged";

    public const string PlayerTag = "Player";
    public const string MonsterTag = "Monster";
    public const string HiddenMonsterTag = "UraMonster";

    /// <summary>The field's nodes, as the wool rest finds them to grow them full.</summary>
    public const string TreeObjTag = "TreeObj";
    public const string RockObjTag = "RockObj";
    public const string PlantObjTag = "PlantObj";

    /// <summary>The hero's hit-boxes, one per tool.</summary>
    public const string TreeHitTag = "Tree";
    public const string RockHitTag = "Rock";
    public const string FarmHitTag = "Farm";
    public const string AnimalHitTag = "Animal";
    public const string SwordHitTag = "Sword";

    /// <summary>The hero's ready sensors, which light a node's outline before the tool lands.</summary>
    public const string TreeReadyTag = "TreeRady";
    public const string RockReadyTag = "RockRady";
    public const string FarmReadyTag = "FarmRady";
    public const string AnimalReadyTag = "AnimalRady";
    public const string SwordReadyTag = "SwordRady";

    /// <summary>The zones that decide what the action button does.</summary>
    public const string FarmAreaTag = "FarmArea";
    public const string TentAreaTag = "TentArea";
    public const string KoubouAreaTag = "KoubouArea";
    public const string CookAreaTag = "CookArea";
    public const string HuntAreaTag = "HantArea";
    public const string TreeAreaTag = "TreeArea";
    public const string RockAreaTag = "RockArea";
}
