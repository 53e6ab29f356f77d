namespace Thistlewick.Game.Content;

/// <summary>The name of every sound effect in the sound bank (each is a file in content/sounds).</summary>
public static class SoundNames
{
    /// <summary>The short tick every button makes when pressed.</summary>
    public const string Click = "click";

    public const string StepGrass0 = "step_grass_0";
    public const string StepGrass1 = "step_grass_1";

    public const string Attack = "attack";
    public const string Knife = "knife";
    public const string Hammer = "hammer";
    public const string Cut = "cut";
    public const string Tired = "tired";
    public const string Eat = "eat";

    /// <summary>Going into a building or opening its window.</summary>
    public const string In = "in";

    /// <summary>Something picked up.</summary>
    public const string Get = "get";
    public const string Damage = "damage";
    public const string GameOver = "game_over";

    /// <summary>Walking through a door to another area.</summary>
    public const string Move = "move";
    public const string Heal = "heal";

    /// <summary>The footstep loop in the dungeons.</summary>
    public const string StepIron0 = "step_iron_0";

    /// <summary>A cleared floor's door opening.</summary>
    public const string DoorOpen = "door_open";

    /// <summary>Alternate the two so a walk does not sound like a machine.</summary>
    public static readonly IReadOnlyList<string> StepsOnGrass = [StepGrass0, StepGrass1];
}
