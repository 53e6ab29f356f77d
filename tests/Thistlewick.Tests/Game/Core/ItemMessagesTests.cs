/*
 * Fixes the exact texts shown when an item is gained or cannot be carried, in each of the four
 * languages. The item name arrives already wrapped in its own colour tag, and the message builders
 * place it where the language needs it. The same tag form is produced by TextColor.Wrap, tested
 * last.
 */
using Thistlewick.Game.Core;

namespace Thistlewick.Tests.Game.Core;

public class ItemMessagesTests
{
    private const string Wood = "<color=orange>wood</color>";

    [Theory]
    [InlineData(0, "<color=orange>wood</color>を入手しました")]
    [InlineData(1, "I got some <color=orange>wood</color>.")]
    [InlineData(2, "<color=orange>wood</color>我们已经得到了")]
    [InlineData(3, "<color=orange>wood</color>를 손에 넣었다")]
    public void Gain_message_follows_the_word_order_of_the_language(int language, string expected) =>
        Assert.Equal(expected, ItemMessages.Gain(Wood, language));

    /// <summary>
    /// The red pair encloses the whole sentence, so the item's orange pair ends up nested inside it
    /// and must stay intact.
    /// </summary>
    [Theory]
    [InlineData(0, "<color=red><color=orange>wood</color>はこれ以上持てません!</color>")]
    [InlineData(1, "<color=red>I can't carry any more <color=orange>wood</color>.</color>")]
    [InlineData(2, "<color=red><color=orange>wood</color>我不能再持有任何</color>")]
    [InlineData(3, "<color=red><color=orange>wood</color>는 더 이상 가질 수 없습니다</color>")]
    public void Node_full_message_is_wrapped_in_red(int language, string expected) =>
        Assert.Equal(expected, ItemMessages.NodeFull(Wood, language));

    /// <summary>
    /// Same English sentence as NodeFull gives for language 1, but without the outer tag pair.
    /// </summary>
    [Fact]
    public void Monster_full_message_has_no_red_wrapper() =>
        Assert.Equal("I can't carry any more <color=purple>monster bone</color>.", ItemMessages.MonsterFull("<color=purple>monster bone</color>", 1));

    [Theory]
    [InlineData(TextColor.Green, "<color=green>healing herb</color>")]
    [InlineData(TextColor.Gray, "<color=gray>healing herb</color>")]
    [InlineData(TextColor.Yellow, "<color=yellow>healing herb</color>")]
    public void Colour_wrap_writes_the_tag_pair(string colour, string expected) =>
        Assert.Equal(expected, TextColor.Wrap(colour, "healing herb"));
}
