namespace Thistlewick.Game.Content;

/// <summary>The name of every sprite in the atlas; scenes refer to sprites only through these.</summary>
public static partial class SpriteNames
{
    public const string White = "white";
    public const string Fade = "fade";

    public const string Grass0 = "grass_0";
    public const string Grass1 = "grass_1";
    public const string Grass2 = "grass_2";
    public const string Path = "path";
    public const string Soil = "soil";
    public const string Fence = "fence";
    public const string Water = "water";
    public const string WaterEdge = "water_edge";

    public const string HeroIdle0 = "hero_idle_0";
    public const string HeroIdle1 = "hero_idle_1";
    public const string HeroWalk0 = "hero_walk_0";
    public const string HeroWalk1 = "hero_walk_1";
    public const string HeroWalk2 = "hero_walk_2";
    public const string HeroWalk3 = "hero_walk_3";

    public const string Tree = "tree";
    public const string Bush = "bush";
    public const string Flower = "flower";
    public const string Cloud = "cloud";
    public const string Sun = "sun";
    public const string Cottage = "cottage";
    public const string Hill = "hill";

    public const string Loading = "loading";
    public const string ButtonPlate = "button_plate";
    public const string WindowPanel = "window_panel";
    public const string JoystickBase = "joystick_base";
    public const string JoystickHandle = "joystick_handle";
    public const string ActionButton = "action_button";

    /// <summary>The hero's idle loop, facing right; mirror with a negative x scale for left.</summary>
    public static readonly IReadOnlyList<string> HeroIdle = [HeroIdle0, HeroIdle1];

    /// <summary>The hero's walk cycle, facing right.</summary>
    public static readonly IReadOnlyList<string> HeroWalk = [HeroWalk0, HeroWalk1, HeroWalk2, HeroWalk3];

    /// <summary>Grass variants to scatter so a field does not look tiled.</summary>
    public static readonly IReadOnlyList<string> GrassVariants = [Grass0, Grass1, Grass2];
}
