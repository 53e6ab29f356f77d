namespace Thistlewick.Game.Content;

/// <summary>The name of every sound effect in the sound bank (each is a file in content/sounds).</summary>
public static class SoundNames
{
    /// <summary>The short tick every button makes when pressed.</summary>
    public const string Click = "click";

    public const string StepGrass0 = "step_grass_0";
    public const string StepGrass1 = "step_grass_1";

    /// <summary>Alternate the two so a walk does not sound like a machine.</summary>
    public static readonly IReadOnlyList<string> StepsOnGrass = [StepGrass0, StepGrass1];
}
