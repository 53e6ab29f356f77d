/*
 * Holds the story as two grids, each with four language rows (Japanese, English, Chinese, Korean)
 * of five pages. StoryWindow and TitleStoryWindow both hand Prologue to their TypewriterWindow
 * base, so an edit to it shows in the first reading and in the replay from the title. A page is
 * found by its position, so a page added, removed or moved in one language needs the same change
 * in the other three, or the translations stop matching.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Game.Screens.Story;

/// <summary>The pages of the prologue and the ending, [language, page].</summary>
public static class StoryPages
{
    /// <summary>
    /// Counting from 0, language 1 and page 1 give "There were about 300 potential heroes...". That
    /// page is the one with a line break, "\n", and it has it in all four languages.
    /// </summary>
    public static readonly LocalizedGrid Prologue = new(
        [
            "一年前……魔王を倒すため、何人もの勇者候補が選ばれ、送り出された。",
            "犠牲になった勇者候補は、およそ300人。\nそして301人目の勇者候補が、ついに魔王を倒した。",
            "魔王討伐の褒美として農場を与えられた勇者は、のんびりとしたスローライフを送っていた。",
            "しかし、勇者に与えられた農場は、生き残った魔物たちが潜むダンジョンのすぐそばだった。",
            "再びスローライフを送るため、私は近所のダンジョンを攻略することにした……",
        ],
        [
            "One year ago... A number of heroic candidates have been selected and sent to defeat the Demon King.",
            "There were about 300 potential heroes who were sacrificed.\nThe 301st heroic candidate has finally defeated the Demon King.",
            "As a reward for defeating the Demon King, the hero is given a farm and leads a slow life.",
            "However, the plantation given to the hero was near a dungeon where surviving demons lurked.",
            "In order to lead a slow life again, I decided to conquer a dungeon in my neighborhood...",
        ],
        [
            "一年前……为了打倒魔王，许多勇者候选人被选中并被派了出去。",
            "牺牲的勇者候选人大约有300名。\n第301名勇者候选人终于打倒了魔王。",
            "作为打倒魔王的奖赏，勇者得到了一座农场，过起了悠闲的慢生活。",
            "然而，赐给勇者的农场就在一座地下城旁边，那里潜伏着残存的魔物。",
            "为了再次过上慢生活，我决定去攻略家附近的地下城……",
        ],
        [
            "1년 전…… 마왕을 쓰러뜨리기 위해 여러 명의 용사 후보가 선발되어 보내졌다.",
            "희생된 용사 후보는 약 300명.\n301번째 용사 후보가 마침내 마왕을 쓰러뜨렸다.",
            "마왕 토벌의 포상으로 농장을 받은 용사는 느긋한 슬로 라이프를 보내고 있었다.",
            "하지만 용사에게 주어진 농장은 살아남은 마물들이 숨어 있는 던전 바로 옆이었다.",
            "다시 슬로 라이프를 보내기 위해, 나는 이웃한 던전을 공략하기로 했다……",
        ]);

    /// <summary>
    /// Each page is two lines split by one "\n". Page 2, counting from 0, holds two spoken lines in
    /// 「」 brackets, in English and Korean as well, so the faces used for those languages need these
    /// characters. Page 3 breaks off in mid-thought and page 4 answers it, so their order matters.
    /// </summary>
    public static readonly LocalizedGrid Ending = new(
        [
            "ダンジョンの主の戦い方が変わった……\nまるで人間のような動きで武器を操っている。",
            "なんとかダンジョンの主を倒した。\nダンジョンの主が、何かをささやいている。",
            "「やはり、魔王を倒した勇者は強いな。」\n「魔王に勝てなかった私が、お前に勝てるはずもない。」",
            "ふと何かに気づき、あたりを見回した。\nここはダンジョンではなく、墓場なのか？　この空気はまるで……",
            "ダンジョンの主の言葉から察するに、ここはかつての勇者候補たちの墓場だ。\nダンジョンの主の正体は、過去の勇者たちの思念体だったのだろう……",
        ],
        [
            "The dungeon master's tactics had changed...\nHandle the weapon with human-like behavior.",
            "I managed to defeat the master of the dungeon.\nThe master of the dungeon is saying something in a whisper.",
            "「After all, the hero who defeated the Demon Lord is strong.」\n「If I couldn't beat the Demon Lord, there's no way I can beat you.」",
            "I looked around, noticing something.\nThis was not a dungeon, but a graveyard? The atmosphere was almost like a...",
            "Judging from the dungeon master's statement, this is the graveyard of past heroic candidates.\nThe true identity of the Lord of the dungeon must have been the thought bodies of the heroes of the past...",
        ],
        [
            "地下城之主的战术变了……\n它像人类一样挥舞着武器。",
            "我总算打倒了地下城之主。\n地下城之主正低声说着什么。",
            "「果然，打倒魔王的勇者就是强大。」\n「连魔王都赢不了的我，不可能赢得了你。」",
            "我察觉到了什么，环顾四周。\n这里不是地下城，而是墓地？这气氛简直就像……",
            "从地下城之主的话来看，这里是过去勇者候选人们的墓地。\n地下城之主的真面目，恐怕就是过去勇者们的思念体……",
        ],
        [
            "던전 주인의 전술이 바뀌었다……\n마치 사람처럼 무기를 다루고 있다.",
            "간신히 던전의 주인을 쓰러뜨렸다.\n던전의 주인이 무언가를 속삭이고 있다.",
            "「역시 마왕을 쓰러뜨린 용사는 강하군.」\n「마왕도 이기지 못한 내가 너를 이길 수 있을 리 없지.」",
            "무언가를 눈치채고 주위를 둘러보았다.\n여기는 던전이 아니라 묘지인가? 이 분위기는 마치……",
            "던전 주인의 말로 미루어 보면, 이곳은 과거 용사 후보들의 묘지다.\n던전 주인의 정체는 과거 용사들의 사념체였던 것이리라……",
        ]);
}
