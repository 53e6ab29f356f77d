namespace Thistlewick.Game.Core;

/// <summary>Objects other parts of a scene find by name.</summary>
public static partial class SceneNames
{
    public const string Hero = "Hero";

    /// <summary>The farm scene's HUD canvas: joystick, gauges, buttons, and the autoplayer's caption.</summary>
    public const string HudCanvas = "HudCanvas";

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

    /// <summary>The settings' switch between a full picture and whole-number scaling.</summary>
    public const string PictureScalingButton = "PictureScalingButton";

    /// <summary>The title settings' button to the options window.</summary>
    public const string TitleOptionsButton = "TitleOptionsButton";

    /// <summary>The settings' button that ends the game, in the farm's and the title's settings.</summary>
    public const string QuitButton = "QuitButton";

    /// <summary>Holds the log's key (L, the pad's X).</summary>
    public const string LogKey = "LogKey";

    /// <summary>The bag's tabs, whose pictures show which list is open.</summary>
    public const string FoodTab = "FoodTabButon";
    public const string WeponTab = "WeponTabButon";
    public const string MaterialTab = "MaterialTabButon";

    /// <summary>Each scene's holder of its input routers.</summary>
    public const string Managers = "Managers";
    public const string FocusRouter = "UiFocusRouter";
    public const string BackKey = "BackKey";

    /// <summary>The settings button and the parts of the settings window both scenes build.</summary>
    public const string ConfigButton = "ConfigButton";
    public const string ConfigCloseButton = "ConfigCloseButton";
    public const string MusicLabel = "BGMLabel";
    public const string MusicSlider = "BGMSlider";
    public const string SoundLabel = "SELabel";
    public const string SoundSlider = "SESlider";

    /// <summary>The burst a node, a gate or a monster plays when struck.</summary>
    public const string HitEffect = "HitEf";

    public const string HeroNotice = "HeroNotice";
    public const string ScreenNotice = "ScreenNotice";

    /// <summary>The notice at the top of every scene while the save cannot be written.</summary>
    public const string SaveWriteNotice = "SaveWriteNotice";

    /// <summary>Parts the builders give many objects, which other builders and readers find again under their owner.</summary>
    public const string Picture = "Picture";
    public const string Ground = "Ground";
    public const string Walls = "Walls";
    public const string Wall = "Wall";

    /// <summary>The solid part of a tree, rock or animal, which the hero walks around.</summary>
    public const string Block = "Block";

    /// <summary>The knob of a slider or of the joystick.</summary>
    public const string Handle = "Handle";

    /// <summary>Where a door or a staircase puts the hero down: the first child of its door.</summary>
    public const string Arrival = "Arrival";

    /// <summary>The two pictures of a bar: the dark back and the fill that shrinks over it.</summary>
    public const string BarBack = "Back";
    public const string BarFill = "Fill";

    /// <summary>The label on a tab or on the bag's button.</summary>
    public const string Caption = "Caption";

    /// <summary>The tall rect that scrolls inside a list, named alone or after its list.</summary>
    public const string ListContent = "Content";

    /// <summary>Put after a plate's or a notice's name for the object that carries its text.</summary>
    public const string TextSuffix = "Text";

    /// <summary>Put after a story or help page's name for the box its message fills.</summary>
    public const string MessageSuffix = "Mes";

    /// <summary>Put before a tool's name for its upgrade button in the workshop ("KoubouUpAXE").</summary>
    public const string UpgradeButtonPrefix = "KoubouUp";

    /// <summary>Put before a dish's name for its cook button in the kitchen ("CookingCookPOSION").</summary>
    public const string CookButtonPrefix = "CookingCook";

    /// <summary>Put before a food's, a tool's or a material's number for its row in the item bag ("Food2", "Tool6", "Mat0").</summary>
    public const string FoodRowPrefix = "Food";
    public const string ToolRowPrefix = "Tool";
    public const string MaterialRowPrefix = "Mat";

    /// <summary>Put after a story window's name for its button to the next page.</summary>
    public const string NextButtonSuffix = "Next";
}
