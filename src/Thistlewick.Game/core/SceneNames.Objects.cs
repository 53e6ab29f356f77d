namespace Thistlewick.Game.Core;

/// <summary>Objects other parts of a scene find by name.</summary>
public static partial class SceneNames
{
    public const string Hero = "Hero";

    /// <summary>The picture child of the hero, a monster or a field node.</summary>
    public const string Body = "Body";

    /// <summary>A monster's object, which carries its controller (the same word as its tag).</summary>
    public const string MonsterObject = "Monster";

    public const string Joystick = "Fixed Floating Joystick";
    public const string HeldKnife = "ArmHaveNife";
    public const string HeldAxe = "ArmHaveAxe";
    public const string HeldHammer = "ArmHaveHammer";
    public const string HeldSword = "ArmHaveSword";
    public const string StaminaBar = "StaminaBar";

    /// <summary>The dungeons' sequencers, which wake the monsters of a floor.</summary>
    public const string MonsterManager = "MonsterManager";
    public const string HiddenMonsterManager = "UraMonsterManager";

    /// <summary>The scrolling lists of the bag, the workshop, the kitchen and the log.</summary>
    public const string FoodList = "FoodList";
    public const string WeponList = "WeponList";
    public const string MaterialList = "MaterialList";
    public const string KoubouList = "KoubouList";
    public const string CookingList = "CookingList";
    public const string LogList = "LogMesList";

    public const string HeroNotice = "HeroNotice";
    public const string ScreenNotice = "ScreenNotice";
}
