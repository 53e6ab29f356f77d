/*
 * Holds the names and descriptions of the seven pieces of equipment as two parallel grids, with
 * rows in the order Japanese, English, Chinese, Korean. The position in a row is the tool's
 * enumeration value, from NIFE at 0 to MASK at 6; NUM is the count and has no entry. Adding a tool
 * means extending all eight rows at the same position.
 */
namespace Thistlewick.Game.Core;

/// <summary>
/// Equipment names and descriptions [language, <see cref="TOOL_TYPE"/>], as the item bag lists
/// them. The first five names are also the workshop's tool names, the last two the reward
/// window's item names.
/// </summary>
public static class ToolTexts
{
    /// <summary>
    /// SWORD is 3, so the English row gives "Brave Sword" here and the text starting "Can deal
    /// damage" below.
    /// </summary>
    public static readonly LocalizedGrid Names = new(
        ["ナイフ", "斧", "ハンマー", "勇者の剣", "勇者の鎧", "風のマント", "???の仮面"],
        ["Knife", "Axe", "Hammer", "Brave Sword", "Brave Armor", "Cloak of Wind", "??? mask."],
        ["刀具", "斧头", "锤子", "勇者之剑", "勇敢者的盔甲", "风之斗篷", "???面具"],
        ["칼", "도끼", "망치", "용사의 검", "용사 갑옷", "바람의 망토", "??? 가면"]);

    /// <summary>
    /// The second line of entries 0 to 4 tells what a higher level brings, matching the five tools
    /// SaveKeys.ToolLevel accepts. Entries 5 and 6 have no level and carry an equip hint instead.
    /// Its green tag is typed out here rather than built with TextColor.Wrap, so a change to those
    /// helpers does not reach these texts.
    /// </summary>
    public static readonly LocalizedGrid Descriptions = new(
        [
            "動物にダメージを与えられる。\nレベルを上げるとダメージが増える。",
            "木を切り倒せる。\nレベルを上げると伐採が速くなる。",
            "岩を砕ける。\nレベルを上げると採掘が速くなる。",
            "魔物にダメージを与えられる。\nレベルを上げるとダメージが増える。",
            "受けるダメージを減らせる。\nレベルを上げると防御力とハートが増える。",
            "移動速度が上がる。\n<color=green>タップして装備する。</color>",
            "何の役に立つのかわからない。\n<color=green>タップして装備する。</color>",
        ],
        [
            "It can damage animals.\nIncreasing the level increases the amount of damage.",
            "The trees can be cut down.\nIncreasing the level increases the logging speed.",
            "It can crush rocks.\nIncreasing the level increases the grinding speed.",
            "Can deal damage to Monster.\nIncreasing the level increases the amount of damage.",
            "It can reduce the damage.\nIncreases defense/heart as you level up.",
            "Increases movement speed.\n<color=green>Tap here to equip.</color>",
            "Not sure what it's good for.\n<color=green>Tap here to equip.</color>",
        ],
        [
            "可以对动物造成伤害。\n提升等级可以增加伤害量。",
            "可以砍伐树木。\n提升等级可以加快伐木速度。",
            "可以击碎岩石。\n提升等级可以加快采掘速度。",
            "可以对魔物造成伤害。\n提升等级可以增加伤害量。",
            "可以减少受到的伤害。\n提升等级可以增加防御力和心。",
            "提高移动速度。\n<color=green>点击这里装备。</color>",
            "不知道有什么用处。\n<color=green>点击这里装备。</color>",
        ],
        [
            "동물에게 피해를 줄 수 있다.\n레벨을 올리면 피해량이 늘어난다.",
            "나무를 벨 수 있다.\n레벨을 올리면 벌목 속도가 빨라진다.",
            "바위를 부술 수 있다.\n레벨을 올리면 채굴 속도가 빨라진다.",
            "마물에게 피해를 줄 수 있다.\n레벨을 올리면 피해량이 늘어난다.",
            "받는 피해를 줄일 수 있다.\n레벨을 올리면 방어력과 하트가 늘어난다.",
            "이동 속도가 빨라진다.\n<color=green>여기를 탭하여 장착.</color>",
            "어디에 쓰는지 알 수 없다.\n<color=green>여기를 탭하여 장착.</color>",
        ]);
}
