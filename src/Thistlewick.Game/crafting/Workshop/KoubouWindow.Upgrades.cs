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
    public bool UpdateOk(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => m_nifeUpdateOk,
        TOOL_TYPE.AXE => m_axeUpdateOk,
        TOOL_TYPE.HAMMER => m_hammerUpdateOk,
        TOOL_TYPE.SWORD => m_swordUpdateOk,
        _ => m_mailUpdateOk,
    };

    private void SetUpdateOk(TOOL_TYPE tool, bool ok)
    {
        switch (tool)
        {
            case TOOL_TYPE.NIFE: m_nifeUpdateOk = ok; break;
            case TOOL_TYPE.AXE: m_axeUpdateOk = ok; break;
            case TOOL_TYPE.HAMMER: m_hammerUpdateOk = ok; break;
            case TOOL_TYPE.SWORD: m_swordUpdateOk = ok; break;
            default: m_mailUpdateOk = ok; break;
        }
    }

    private void Upgrade(TOOL_TYPE tool)
    {
        if (!UpdateOk(tool))
        {
            return;
        }

        int level = Math.Max(0, Hero.GetLevel(tool));
        if (level >= KoubouTexts.MaxLevel)
        {
            return;
        }

        MUST_MATERIAL_INFO row = Recipes(tool)[level];
        if (!MaterialSpend.TryPay(Store, row.Mate, row.num))
        {
            // The store changed since the last refresh (a gain or a spend elsewhere): show it as it is now.
            PUB_Open();
            return;
        }

        int next = level + 1;
        Hero.SetLevel(tool, next);
        SaveKeys.ToolLevel(tool).Write(Store, next);
        if (tool == TOOL_TYPE.SWORD)
        {
            Hero.SwordLevelChanged();
        }
        else if (tool == TOOL_TYPE.MAIL)
        {
            Hero.MailLevelChanged();
        }

        PUB_Open();
    }
}
