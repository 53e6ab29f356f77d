using Thistlewick.Runtime.UI;

namespace Thistlewick.Game.Core;

/// <summary>
/// Korean particles change with the sound they follow: 을/이/은/과 after a final consonant,
/// 를/가/는/와 after a vowel, and 으로 after a consonant other than ㄹ, 로 after a vowel or ㄹ.
/// A phrase that starts with a particle is joined to a name with the form that fits the name's
/// last syllable, so "자갈" takes "을 손에 넣었다" and "목재" takes "를 손에 넣었다" from one table entry.
/// </summary>
public static class KoreanParticles
{
    private const char FirstSyllable = '\uAC00';
    private const char LastSyllable = '\uD7A3';
    private const int FinalsPerSyllable = 28;
    private const int FinalRieul = 8;

    /// <summary>After a consonant, after a vowel; the longer form first, so "으로" is not read as "으".</summary>
    private static readonly (string AfterConsonant, string AfterVowel)[] Pairs =
        [("으로", "로"), ("을", "를"), ("이", "가"), ("은", "는"), ("과", "와")];

    /// <summary>How each digit is read (영, 일, 이, 삼 …), by whether it ends in a consonant and in ㄹ.</summary>
    private static readonly (bool Final, bool Rieul)[] Digits =
        [(true, false), (true, true), (false, false), (true, false), (false, false), (false, false), (true, false), (true, true), (true, true), (false, false)];

    /// <summary>The name followed by the phrase, its leading particle in the form the name takes.</summary>
    public static string Join(string name, string phrase) => name + Fit(name, phrase);

    /// <summary>The phrase with its leading particle in the form that follows the name; any other phrase as it is.</summary>
    public static string Fit(string name, string phrase)
    {
        foreach ((string consonant, string vowel) in Pairs)
        {
            string? written = LeadingParticle(phrase, consonant) ?? LeadingParticle(phrase, vowel);
            if (written is not null)
            {
                string? fitting = Choose(name, consonant, vowel);
                return fitting is null ? phrase : fitting + phrase[written.Length..];
            }
        }

        return phrase;
    }

    /// <summary>The form of a particle pair that follows the name, or null when the name's ending cannot tell (a Latin letter).</summary>
    public static string? Choose(string name, string afterConsonant, string afterVowel)
    {
        (bool Final, bool Rieul)? ending = Ending(name);
        if (ending is not { } e)
        {
            return null;
        }

        bool takesConsonantForm = afterConsonant == "으로" ? e.Final && !e.Rieul : e.Final;
        return takesConsonantForm ? afterConsonant : afterVowel;
    }

    /// <summary>The particle when the phrase starts with it as a word of its own (not "로" of "로그").</summary>
    private static string? LeadingParticle(string phrase, string particle) =>
        phrase.StartsWith(particle, StringComparison.Ordinal) && (phrase.Length == particle.Length || !IsSyllable(phrase[particle.Length]))
            ? particle
            : null;

    private static (bool Final, bool Rieul)? Ending(string name)
    {
        string shown = string.Concat(RichTextParser.Parse(name).Select(s => s.Text)).TrimEnd();
        if (shown.Length == 0)
        {
            return null;
        }

        char last = shown[^1];
        if (IsSyllable(last))
        {
            int final = (last - FirstSyllable) % FinalsPerSyllable;
            return (final != 0, final == FinalRieul);
        }

        return last is >= '0' and <= '9' ? Digits[last - '0'] : null;
    }

    private static bool IsSyllable(char c) => c is >= FirstSyllable and <= LastSyllable;
}
