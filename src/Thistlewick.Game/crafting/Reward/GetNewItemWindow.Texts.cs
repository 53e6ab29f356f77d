/*
 * Holds the reward window's wording, which Grant reads by m_lang and, in the two grids, also by
 * mode as the column. Rows run Japanese, English, Chinese, Korean in both grids, so another reward
 * would need a new column in all four rows of each.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Crafting.Reward;

/// <summary>The reward window's texts: columns are the mantle (0) and the mask (1).</summary>
public sealed partial class GetNewItemWindow
{
    public LocalizedText m_title = new("クリア報酬", "Clear Reward", "通关奖励", "클리어 보상");
    public LocalizedText m_ok = new("OK", "OK", "好的", "좋아요");

    public LocalizedGrid m_name = new(
        ["風のマント", "???の仮面"],
        ["Cloak of Wind", "??? mask."],
        ["风之斗篷", "???面具"],
        ["바람의 망토", "??? 가면"]);

    /// <summary>
    /// Column order must match m_name and m_sprites, because Grant uses one mode value to index all
    /// three.
    /// </summary>
    public LocalizedGrid m_exp = new(
        ["装備すると、移動速度が向上します\n<color=yellow>アイテム袋を確認してみよう！</color>", "装備することができる不気味な仮面\n<color=yellow>アイテム袋を確認してみよう！</color>"],
        ["When equipped, it increases movement speed\n<color=yellow>Let's check the item bag！</color>", "Creepy masks that can be equipped\n<color=yellow>Let's check the item bag！</color>"],
        ["装备后，它可以增加你的移动速度\n<color=yellow>检查你的物品袋！</color>", "可以装备的诡异面具\n<color=yellow>检查你的物品袋！</color>"],
        ["장착하면 이동 속도가 향상됩니다\n<color=yellow>아이템 가방을 확인 해보자！</color>", "장착 할 수있는 기괴한 가면\n<color=yellow>아이템 가방을 확인 해보자！</color>"]);
}
