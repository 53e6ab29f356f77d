/*
 * Turns a press of the action button into one action chosen by the hero's current zone, and ends
 * it when the animation reports back. Starting work sets m_ActionFrame, shows a tool, raises an
 * animator flag and pays stamina; ActionEnd or TiredEnd later undoes this. m_ActionFrame is the
 * shared lock: while it is set, Press and Eating do nothing, HeroMotion holds the hero still and
 * ActionHoldRepeat waits. Opening a building's window neither takes the lock nor costs stamina.
 */
using Thistlewick.Game.Core;
using Thistlewick.Runtime.Physics;
using Thistlewick.Runtime.UI.Toggles;

namespace Thistlewick.Game.Hero;

/// <summary>
/// The action button and the animation events that end what it starts. Without stamina every
/// working action becomes the tired reaction; the stamina check comes before the tool check.
/// </summary>
internal sealed class HeroActions(MainPlayerController hero, HeroTools tools, HeroStamina stamina, HeroZone zone, HeroHitBoxes hitBoxes)
{
    /// <summary>
    /// Costs are not compared with the stamina left: IsAvailable alone decides whether an action
    /// starts, and the cost is paid after that.
    /// </summary>
    public const int AttackCost = 2;
    public const int WorkCost = 3;
    public const int FarmCost = 1;

    public void Press()
    {
        if (hero.m_ActionFrame)
        {
            return;
        }

        switch (zone.Action)
        {
            case PLAYER_ACTION_TYPE.ATTACK:
                Attack();
                break;
            case PLAYER_ACTION_TYPE.HANT:
                // Needs no tool level, unlike cutting and breaking, and raises the same animator
                // flag as a sword attack.
                Work(tools.NifeOn, HeroAnim.Attack, hitBoxes.Hant, WorkCost);
                break;
            case PLAYER_ACTION_TYPE.CUT:
                WorkWithTool(SaveKeys.AxeLv, tools.AxeOn, HeroAnim.Cut, hitBoxes.Tree);
                break;
            case PLAYER_ACTION_TYPE.BRAKE:
                WorkWithTool(SaveKeys.HammerLv, tools.HammerOn, HeroAnim.Brake, hitBoxes.Rock);
                break;
            case PLAYER_ACTION_TYPE.TENT:
                Open(SceneNames.TentWindow);
                break;
            case PLAYER_ACTION_TYPE.KOUBOU:
                Open(SceneNames.KoubouWindow);
                break;
            case PLAYER_ACTION_TYPE.COOK:
                Open(SceneNames.CookingWindow);
                break;
            // Any zone value without a case of its own ends up here, so a new action type farms
            // until it gets a case.
            default:
                Farm();
                break;
        }
    }

    /// <summary>The swing itself arms the sword hit-box, at the event in the middle of the attack animation.</summary>
    private void Attack()
    {
        if (!stamina.IsAvailable)
        {
            Tired();
            return;
        }

        hero.m_ActionFrame = true;
        // Level 0 or below means no sword: the attack still runs and costs the same, but shows the
        // knife.
        if (SaveKeys.SwordLv.Read(hero.Store) <= 0)
        {
            tools.NifeOn();
        }
        else
        {
            tools.SwordOn();
        }

        hero.m_animetor?.SetBool(HeroAnim.Attack, true);
        stamina.Pay(AttackCost);
    }

    private void WorkWithTool(IntKey level, Action showTool, string flag, BoxCollider? hitBox)
    {
        // With stamina but no tool the press does nothing: no lock, no cost. Without stamina it
        // falls through to Work, which plays the tired reaction even if the tool is missing too.
        if (stamina.IsAvailable && level.Read(hero.Store) <= 0)
        {
            return;
        }

        Work(showTool, flag, hitBox, WorkCost);
    }

    private void Work(Action showTool, string flag, BoxCollider? hitBox, int cost)
    {
        if (!stamina.IsAvailable)
        {
            Tired();
            return;
        }

        hero.m_ActionFrame = true;
        showTool();
        hero.m_animetor?.SetBool(flag, true);
        HeroHitBoxes.SwitchOn(hitBox);
        stamina.Pay(cost);
    }

    private void Farm()
    {
        if (!stamina.IsAvailable)
        {
            Tired();
            return;
        }

        hero.m_ActionFrame = true;
        hero.m_animetor?.SetBool(HeroAnim.Farm, true);
        HeroHitBoxes.SwitchOn(hitBoxes.Farm);
        stamina.Pay(FarmCost);
    }

    private void Open(string toggleName)
    {
        // A building opens its window only over the open farm, never over (or under) another window.
        if (ToggleKit.For(hero.Scene).AnyOpen)
        {
            return;
        }

        hero.m_audio?.PlayOneShot(hero.m_InSound);
        ToggleKit.For(hero.Scene).TurnOn(toggleName);
    }

    private void Tired()
    {
        hero.m_ActionFrame = true;
        hero.m_audio?.PlayOneShot(hero.m_TiredSound);
        hero.m_Ase?.SetActive(true);
        hero.m_animetor?.SetBool(HeroAnim.Tired, true);
        // m_lang must be a valid index into mNotFireMes; it is read only when a log is present.
        hero.m_LOG?.PUB_WriteLogMes(hero.mNotFireMes[hero.m_lang]);
    }

    public void SwordStart()
    {
        hero.m_audio?.PlayOneShot(hero.m_AtackSound);
        HeroHitBoxes.SwitchOn(hitBoxes.Sword);
    }

    public void ActionEnd()
    {
        // Nothing records which action ran, so every hit-box and working flag is cleared. A new
        // working action needs its flag reset here, or its animation flag stays raised.
        hitBoxes.SwitchAllOff();
        hero.m_animetor?.SetBool(HeroAnim.Cut, false);
        hero.m_animetor?.SetBool(HeroAnim.Brake, false);
        hero.m_animetor?.SetBool(HeroAnim.Farm, false);
        hero.m_animetor?.SetBool(HeroAnim.Attack, false);
        tools.HideAll();
        hero.m_ActionFrame = false;
    }

    public void TiredEnd()
    {
        hero.m_ActionFrame = false;
        hero.m_animetor?.SetBool(HeroAnim.Tired, false);
    }

    public void Eating()
    {
        if (hero.m_ActionFrame)
        {
            return;
        }

        hero.m_ActionFrame = true;
        hero.m_animetor?.SetBool(HeroAnim.Eat, true);
    }
}
