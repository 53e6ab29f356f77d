namespace Thistlewick.Game.Field;

/// <summary>The tags the field's nodes carry and the hero's hit-boxes and ready sensors they react to.</summary>
public static class FieldTags
{
    public const string Player = "Player";

    public const string TreeObj = "TreeObj";
    public const string RockObj = "RockObj";
    public const string PlantObj = "PlantObj";

    public const string TreeHit = "Tree";
    public const string RockHit = "Rock";
    public const string FarmHit = "Farm";
    public const string AnimalHit = "Animal";
    public const string SwordHit = "Sword";

    public const string TreeReady = "TreeRady";
    public const string RockReady = "RockRady";
    public const string FarmReady = "FarmRady";
    public const string AnimalReady = "AnimalRady";

    public const string LogWindow = "LogWindow";
    public const string ItemWindow = "ItemWindow";
    public const string ActionSe = "ActionSE";
    public const string Body = "Body";
}
