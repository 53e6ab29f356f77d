using Thistlewick.Game.Core;
using Thistlewick.Runtime.Effects;

namespace Thistlewick.Game.Hero;

/// <summary>
/// Which action the button means, from the tagged zone areas the hero touches. Contact stay
/// re-applies the zone every step, so any other contact ending inside a zone only drops the
/// button to attack until the next step's report.
/// </summary>
internal sealed class HeroZones(MainPlayerController hero)
{
    public const string FarmArea = SceneNames.FarmAreaTag;
    public const string TentArea = SceneNames.TentAreaTag;
    public const string KoubouArea = SceneNames.KoubouAreaTag;
    public const string CookArea = SceneNames.CookAreaTag;
    public const string HantArea = SceneNames.HuntAreaTag;
    public const string TreeArea = SceneNames.TreeAreaTag;
    public const string RockArea = SceneNames.RockAreaTag;

    /// <summary>Contact begins and contact stays do the same.</summary>
    public void Enter(string tag)
    {
        switch (tag)
        {
            case FarmArea:
                hero.m_ActionType = PLAYER_ACTION_TYPE.FARM;
                break;
            case TentArea:
                hero.m_ActionType = PLAYER_ACTION_TYPE.TENT;
                hero.m_TentOutline?.On();
                break;
            case KoubouArea:
                hero.m_ActionType = PLAYER_ACTION_TYPE.KOUBOU;
                hero.m_KoubouOutline?.On();
                break;
            case CookArea:
                hero.m_ActionType = PLAYER_ACTION_TYPE.COOK;
                hero.m_CookOutline?.On();
                break;
            case HantArea:
                hero.m_ActionType = PLAYER_ACTION_TYPE.HANT;
                break;
            case TreeArea:
                hero.m_ActionType = PLAYER_ACTION_TYPE.CUT;
                break;
            case RockArea:
                hero.m_ActionType = PLAYER_ACTION_TYPE.BRAKE;
                break;
            default:
                break;
        }
    }

    public void Leave(string tag)
    {
        hero.m_ActionType = PLAYER_ACTION_TYPE.ATTACK;
        OutlineOf(tag)?.Off();
    }

    private OutlineHighlighter? OutlineOf(string tag) => tag switch
    {
        TentArea => hero.m_TentOutline,
        KoubouArea => hero.m_KoubouOutline,
        CookArea => hero.m_CookOutline,
        _ => null,
    };
}
