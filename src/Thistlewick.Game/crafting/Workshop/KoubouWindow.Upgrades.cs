using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Workshop;

public sealed partial class KoubouWindow
{
    public void BTN_UpdateNife() => Upgrade(TOOL_TYPE.NIFE);

    public void BTN_UpdateAxe() => Upgrade(TOOL_TYPE.AXE);

    public void BTN_UpdateHammer() => Upgrade(TOOL_TYPE.HAMMER);

    public void BTN_UpdateSword() => Upgrade(TOOL_TYPE.SWORD);

    public void BTN_UpdateMail() => Upgrade(TOOL_TYPE.MAIL);

    /// <summary>Whether the tool's button may act, as the last refresh found.</summary>
    public bool UpdateOk(TOOL_TYPE tool) => Row(tool).Allowed;

    /// <summary>Raises the tool one level when the last refresh allowed it; its upgrade button's press.</summary>
    public void Upgrade(TOOL_TYPE tool)
    {
        ItemRow<WorkshopTool, KoubouToolWidgets> slot = Row(tool);
        if (!slot.Allowed)
        {
            return;
        }

        int level = Math.Max(0, Hero.GetLevel(tool));
        if (level >= KoubouTexts.MaxLevel)
        {
            return;
        }

        MUST_MATERIAL_INFO row = slot.Line.Recipes[level];
        if (!MaterialSpend.TryPay(Store, row.Mate, row.num))
        {
            // The store changed since the last refresh (a gain or a spend elsewhere): show it as it is now.
            PUB_Open();
            return;
        }

        int next = level + 1;
        Hero.SetLevel(tool, next);
        slot.Line.LevelKey.Write(Store, next);
        slot.Line.Upgraded?.Invoke(Hero);
        PUB_Open();
    }
}
