using Thistlewick.Game.Core;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Dungeon.Monsters;

/// <summary>
/// The material a monster may leave when it dies, by the 999 rule: one more in the store (or the
/// full suffix at 999), its picture over the hero either way, and the log line of name and suffix.
/// </summary>
internal sealed class MonsterDrop(Component monster)
{
    /// <summary>The monster drops a material when it dies.</summary>
    public bool Itemdrop { get; set; }

    /// <summary>Picture of the dropped material.</summary>
    public string? Sprite { get; set; }

    public MATERIAL_TYPE SaveKey { get; set; }

    /// <summary>The drop's save key, built at creation; empty when the drop is no material.</summary>
    public string GetSaveKey { get; set; } = string.Empty;

    public LocalizedGrid MatName { get; set; } = MonsterTexts.MatName();
    public LocalizedText GetMes { get; set; } = ItemMessages.GetMes;
    public LocalizedText FullMes { get; set; } = ItemMessages.FullMes;

    /// <summary>A monster whose drop is no material keeps no key; its death then gives nothing.</summary>
    public void BuildKey() =>
        GetSaveKey = SaveKey is >= 0 and < MATERIAL_TYPE.NUM ? SaveKeys.Material(SaveKey).Name : string.Empty;

    public void Give(IItemPickupView? hero, IMessageLog? log, int language)
    {
        int material = (int)SaveKey;
        if (!Itemdrop || material < 0 || material >= (int)MATERIAL_TYPE.NUM || material >= MatName.EntryCount || GetSaveKey.Length == 0)
        {
            return;
        }

        language = LanguageIndex.Safe(language);
        bool raised = GatherCount.TryRaise(monster.Store, SaveKeys.Material(SaveKey));
        LocalizedText suffix = raised ? GetMes : FullMes;
        hero?.PUB_GetItemView(Sprite ?? string.Empty);
        log?.PUB_WriteLogMes(ItemMessages.Join(MatName[language, material], suffix[language], language));
    }
}
