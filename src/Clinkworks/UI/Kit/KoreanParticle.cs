namespace Clinkworks;

/// <summary>
/// A Korean particle whose form follows the word before it: 이 or 가, 은 or 는, 을 or 를, 과 or 와, 으로 or 로. A sentence names
/// either form and the word picks, so that no "(으)로" is left for the reader to resolve.
/// </summary>
public sealed record KoreanParticle(string AfterConsonant, string AfterVowel)
{
    private const int FirstSyllable = 0xAC00, LastSyllable = 0xD7A3, Finals = 28, FinalRieul = 8;

    private static readonly KoreanParticle[] All =
        [new("이", "가"), new("은", "는"), new("을", "를"), new("과", "와"), new("으로", "로")];

    // How each digit is read aloud, as far as its last sound goes: 영, 일, 이, 삼, 사, 오, 육, 칠, 팔, 구.
    private static readonly int[] DigitFinals = [21, 8, 0, 16, 0, 0, 1, 8, 8, 0];

    /// <summary>The particle that a placeholder's format names, or null when it names none.</summary>
    public static KoreanParticle? Of(string? format) =>
        format is null ? null : Array.Find(All, particle => particle.AfterConsonant == format || particle.AfterVowel == format);

    /// <summary>The word with this particle after it. After ㄹ, 으로 is 로, as in 서울로.</summary>
    public string After(string word)
    {
        var final = FinalOf(word);
        var consonant = final != 0 && !(final == FinalRieul && AfterVowel == "로");
        return word + (consonant ? AfterConsonant : AfterVowel);
    }

    // The final consonant of the last syllable, 0 for none; a word that ends otherwise reads as ending in one.
    private static int FinalOf(string word) => word.TrimEnd() switch
    {
        [.., var last] when last is >= (char)FirstSyllable and <= (char)LastSyllable => (last - FirstSyllable) % Finals,
        [.., var last] when char.IsAsciiDigit(last) => DigitFinals[last - '0'],
        _ => 1,
    };
}
