using Thistlewick.Game.Core;
using Thistlewick.Runtime.Effects;

namespace Thistlewick.Game.Hero;

/// <summary>
/// Which action the button means, from the tagged zone areas the hero touches, and the outline of
/// the tent, workshop or kitchen while the hero stands at it. Contact stay re-applies the zone
/// every step, so any other contact ending inside a zone only drops the button to attack until
/// the next step's report.
/// </summary>
internal sealed class HeroZone
{
    public const string FarmArea = SceneNames.FarmAreaTag;
    public const string TentArea = SceneNames.TentAreaTag;
    public const string KoubouArea = SceneNames.KoubouAreaTag;
    public const string CookArea = SceneNames.CookAreaTag;
    public const string HantArea = SceneNames.HuntAreaTag;
    public const string TreeArea = SceneNames.TreeAreaTag;
    public const string RockArea = SceneNames.RockAreaTag;

    public PLAYER_ACTION_TYPE Action { get; set; } = PLAYER_ACTION_TYPE.ATTACK;

    public OutlineHighlighter? TentOutline { get; set; }
    public OutlineHighlighter? KoubouOutline { get; set; }
    public OutlineHighlighter? CookOutline { get; set; }

    /// <summary>Contact begins and contact stays do the same.</summary>
    public void Enter(string tag)
    {
        switch (tag)
        {
            case FarmArea:
                Action = PLAYER_ACTION_TYPE.FARM;
                break;
            case TentArea:
                Action = PLAYER_ACTION_TYPE.TENT;
                TentOutline?.On();
                break;
            case KoubouArea:
                Action = PLAYER_ACTION_TYPE.KOUBOU;
                KoubouOutline?.On();
                break;
            case CookArea:
                Action = PLAYER_ACTION_TYPE.COOK;
                CookOutline?.On();
                break;
            case HantArea:
                Action = PLAYER_ACTION_TYPE.HANT;
                break;
            case TreeArea:
                Action = PLAYER_ACTION_TYPE.CUT;
                break;
            case RockArea:
                Action = PLAYER_ACTION_TYPE.BRAKE;
                break;
            default:
                break;
        }
    }

    public void Leave(string tag)
    {
        Action = PLAYER_ACTION_TYPE.ATTACK;
        OutlineOf(tag)?.Off();
    }

    /// <summary>At creation no building is lit, whatever the scene switched on.</summary>
    public void OutlinesOff()
    {
        TentOutline?.Off();
        KoubouOutline?.Off();
        CookOutline?.Off();
    }

    private OutlineHighlighter? OutlineOf(string tag) => tag switch
    {
        TentArea => TentOutline,
        KoubouArea => KoubouOutline,
        CookArea => CookOutline,
        _ => null,
    };
}
