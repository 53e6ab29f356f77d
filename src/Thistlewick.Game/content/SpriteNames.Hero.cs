namespace Thistlewick.Game.Content;

/// <summary>The hero's action frames, what he holds and wears, and the small effects around him.</summary>
public static partial class SpriteNames
{
    public const string HeroAttack0 = "hero_attack_0";
    public const string HeroAttack1 = "hero_attack_1";
    public const string HeroAttack2 = "hero_attack_2";
    public const string HeroAttack3 = "hero_attack_3";

    public const string HeroCut0 = "hero_cut_0";
    public const string HeroCut1 = "hero_cut_1";
    public const string HeroCut2 = "hero_cut_2";
    public const string HeroCut3 = "hero_cut_3";

    public const string HeroBrake0 = "hero_brake_0";
    public const string HeroBrake1 = "hero_brake_1";
    public const string HeroBrake2 = "hero_brake_2";
    public const string HeroBrake3 = "hero_brake_3";

    public const string HeroFarm0 = "hero_farm_0";
    public const string HeroFarm1 = "hero_farm_1";
    public const string HeroFarm2 = "hero_farm_2";
    public const string HeroFarm3 = "hero_farm_3";

    public const string HeroTired0 = "hero_tired_0";
    public const string HeroTired1 = "hero_tired_1";
    public const string HeroTired2 = "hero_tired_2";
    public const string HeroTired3 = "hero_tired_3";

    public const string HeroEat0 = "hero_eat_0";
    public const string HeroEat1 = "hero_eat_1";
    public const string HeroEat2 = "hero_eat_2";
    public const string HeroEat3 = "hero_eat_3";

    public const string HeroDie0 = "hero_die_0";
    public const string HeroDie1 = "hero_die_1";
    public const string HeroDie2 = "hero_die_2";
    public const string HeroDie3 = "hero_die_3";

    public const string ToolKnife = "tool_knife";
    public const string ToolAxe = "tool_axe";
    public const string ToolHammer = "tool_hammer";
    public const string ToolSword = "tool_sword";

    /// <summary>The sword's swing over its reach, in the order they show.</summary>
    public static readonly IReadOnlyList<string> SwordSlash = ["hero_slash_0", "hero_slash_1", "hero_slash_2"];
    public const string HeroMant = "hero_mant";
    public const string HeroMask = "hero_mask";

    public const string FxSweat0 = "fx_sweat_0";
    public const string FxSweat1 = "fx_sweat_1";
    public const string FxSweat2 = "fx_sweat_2";
    public const string FxSweat3 = "fx_sweat_3";
    public const string FxSparkle = "fx_sparkle";

    /// <summary>The sword swing, facing right.</summary>
    public static readonly IReadOnlyList<string> HeroAttack = [HeroAttack0, HeroAttack1, HeroAttack2, HeroAttack3];

    /// <summary>The axe chop at a tree.</summary>
    public static readonly IReadOnlyList<string> HeroCut = [HeroCut0, HeroCut1, HeroCut2, HeroCut3];

    /// <summary>The hammer swing at a rock.</summary>
    public static readonly IReadOnlyList<string> HeroBrake = [HeroBrake0, HeroBrake1, HeroBrake2, HeroBrake3];

    /// <summary>Bending down to pick a plant.</summary>
    public static readonly IReadOnlyList<string> HeroFarm = [HeroFarm0, HeroFarm1, HeroFarm2, HeroFarm3];

    /// <summary>The slump when stamina runs out; loops.</summary>
    public static readonly IReadOnlyList<string> HeroTired = [HeroTired0, HeroTired1, HeroTired2, HeroTired3];

    /// <summary>Eating: food to the mouth, bite, chew.</summary>
    public static readonly IReadOnlyList<string> HeroEat = [HeroEat0, HeroEat1, HeroEat2, HeroEat3];

    /// <summary>Falling down; hold the last frame, where the hero lies still.</summary>
    public static readonly IReadOnlyList<string> HeroDie = [HeroDie0, HeroDie1, HeroDie2, HeroDie3];

    /// <summary>A drop of sweat sliding down beside the head.</summary>
    public static readonly IReadOnlyList<string> FxSweat = [FxSweat0, FxSweat1, FxSweat2, FxSweat3];
}
