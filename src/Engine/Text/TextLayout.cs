using System.Text;

namespace Clinkworks.Engine;

/// <summary>Reads colour tags and breaks text into lines. One is shared by all labels, so that laying out allocates nothing.</summary>
internal sealed class TextLayout(FontLibrary fonts)
{
    public const float LineHeight = 1.2f;

    private const int LongestUnit = 4;

    // Closing marks, small kana and the long-vowel mark belong to what comes before them; opening marks to what follows.
    private const string NeverStartsALine =
        "、。，．！？：；）」』】〕〉》ー…‥々ゝゞヽヾ〜～ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ!?,.:;)%％";

    private const string NeverEndsALine = "（「『【〔〈《(";
    private const string Particles = "のはにもへ";
    private const string CompoundStems = "きしちみりぎびけげえっ";
    private const string EndsAClause = "、。，．！？：；）」』】〕〉》…‥";

    // A break after a clause or a particle reads well even when it leaves its line short; one this near the start does not.
    private const float ShortestKeptLine = 0.25f;

    // A clause's first word or two go down with the rest of it rather than end the line above: 。|門をタップ, not 。門を|タップ.
    private const float LongestLead = 3.5f;

    // A last line this short beside its box reads as left behind; in Japanese and Chinese, one of a word or so more.
    private const float ShortestLastLine = 0.3f;
    private const float LongestStraggler = 3.5f;
    private const float NarrowingStep = 0.5f;

    private readonly Stack<Color> colours = new();
    private FontWeight weight;
    private bool bindsShortWords;
    private bool boundAShortWord;
    private Break worstBreak;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The widest line, for a font size of 1.</summary>
    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, FontWeight weight)
    {
        Letters.Clear();
        colours.Clear();
        this.weight = weight;
        var (afterSoftHyphen, afterJoiner) = (false, false);
        while (!text.IsEmpty)
        {
            var length = ReadTag(text);
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                if (character.Value == SoftHyphen)
                {
                    afterSoftHyphen = true;
                }
                else if (character.Value == WordJoiner)
                {
                    afterJoiner = true;
                }
                else
                {
                    var colour = colours.Count > 0 ? colours.Peek() : (Color?)null;
                    Letters.Add(new Letter(character, fonts.Find(character, weight), colour)
                    { AfterSoftHyphen = afterSoftHyphen, AfterJoiner = afterJoiner });
                    (afterSoftHyphen, afterJoiner) = (false, false);
                }
            }

            text = text[length..];
        }
    }

    /// <summary>
    /// Breaks the letters into lines of a width given in font sizes. A word is never cut: it makes its line too wide.
    /// Japanese and Chinese may break between most characters, but a break after a clause or a particle comes first, and a
    /// name's middle dot only when nothing else fits; a last line of a few of their letters takes a share of the lines above.
    /// </summary>
    public void Wrap(float limit)
    {
        // A short word, or a clause's first word, is carried down to what it leads only while that costs no extra line.
        WrapBindingShortWords(limit);
        CarryDownTheLastWord(limit);
        NarrowForAStraggler(limit);
    }

    // The lines narrow, a little at a time, until the last one is a straggler no more; they stay as many, and break no
    // worse. When no width gives that, the first wrap stands.
    private void NarrowForAStraggler(float limit)
    {
        if (!EndsInAStraggler(limit))
            return;

        var (count, worst) = (Lines.Count, worstBreak);
        for (var narrower = limit - NarrowingStep; narrower > limit / 2; narrower -= NarrowingStep)
        {
            WrapLines(narrower);
            if (Lines.Count != count || worstBreak < worst || Width > limit)
                break;

            if (!EndsInAStraggler(limit))
                return;
        }

        WrapLines(limit);
    }

    // Only a line that wrapped can straggle; one that the text itself starts is as long as it was written.
    private bool EndsInAStraggler(float limit)
    {
        if (Lines.Count < 2)
            return false;

        var last = Lines[^1];
        return last.End > last.Start && BreaksAnywhere(Letters[last.Start].Character.Value)
            && Letters[last.Start - 1].Character.Value != '\n' && last.Width < Math.Min(limit * ShortestLastLine, LongestStraggler);
    }

    private void WrapBindingShortWords(float limit)
    {
        (bindsShortWords, boundAShortWord) = (true, false);
        WrapLines(limit);
        if (!boundAShortWord)
            return;

        var boundLines = Lines.Count;
        bindsShortWords = false;
        WrapLines(limit);
        if (Lines.Count < boundLines)
            return;

        bindsShortWords = true;
        WrapLines(limit);
    }

    // A last line of one short word reads as left behind: the word before it goes down too, when the line above stays the
    // longer one. "Mehr im nächsten|Bus." becomes "Mehr im|nächsten Bus."; words bound on purpose already make a phrase.
    private void CarryDownTheLastWord(float limit)
    {
        if (Lines.Count < 2 || Lines[^1].Width >= limit * ShortestLastLine)
            return;

        var (above, last) = (Lines[^2], Lines[^1]);
        if (Letters[last.Start - 1].Character.Value != ' ' || HasSpace(last.Start, last.End))
            return;

        var space = above.End - 1;
        while (space > above.Start && (Letters[space].Character.Value != ' ' || BreakBefore(space + 1) != Break.Good))
            space--;

        if (space <= above.Start)
            return;

        var (kept, carried) = (Measure(above.Start, space), Measure(space + 1, last.End));
        if (carried > limit || kept < carried)
            return;

        Lines.RemoveRange(Lines.Count - 2, 2);
        Width = 0;
        foreach (var line in Lines)
            Width = Math.Max(Width, line.Width);

        AddLine(above.Start, space);
        AddLine(space + 1, last.End);
    }

    private bool HasSpace(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (Letters[i].Character.Value is ' ' or NoBreakSpace)
                return true;
        }

        return false;
    }

    private void WrapLines(float limit)
    {
        Lines.Clear();
        Width = 0;
        worstBreak = Break.Best;
        Letters.RemoveAll(static letter => letter.IsBreakHyphen);
        Span<int> lastBreak = stackalloc int[(int)Break.Best + 1];
        Span<float> widthBefore = stackalloc float[(int)Break.Best + 1];
        var (start, width) = (0, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                lastBreak.Clear();
                continue;
            }

            // A better break is also a worse one, so that each tier remembers the last place it may use.
            for (var tier = i > start ? BreakBefore(i) : Break.Never; tier > Break.Never; tier--)
                (lastBreak[(int)tier], widthBefore[(int)tier]) = (i, width);

            width += Letters[i].Glyph.Advance;
            if (width > limit && lastBreak[(int)Break.LastResort] > start && Letters[i].Character.Value != ' ')
            {
                var keepsEnough = Keeps(Break.Good, lastBreak, widthBefore, start, limit);
                var leadIsShort = bindsShortWords && Keeps(Break.Best, lastBreak, widthBefore, start, limit)
                    && widthBefore[(int)Break.Good] - widthBefore[(int)Break.Best] <= LongestLead;
                var tier = leadIsShort ? Break.Best
                    : keepsEnough ? Break.Good
                    : lastBreak[(int)Break.Fair] > start ? Break.Fair
                    : Break.LastResort;
                var at = lastBreak[(int)tier];
                worstBreak = tier < worstBreak ? tier : worstBreak;
                boundAShortWord |= leadIsShort && lastBreak[(int)Break.Best] < lastBreak[(int)Break.Good];
                if (Letters[at].AfterSoftHyphen)
                {
                    var hyphen = new Rune('-');
                    Letters.Insert(at, new Letter(hyphen, fonts.Find(hyphen, weight), Letters[at - 1].Colour) { IsBreakHyphen = true });
                    (at, i) = (at + 1, i + 1);
                }

                AddLine(start, at);
                (start, width) = (at, Measure(at, i + 1));
            }
        }

        AddLine(start, Letters.Count);
    }

    private static bool Keeps(Break tier, Span<int> lastBreak, Span<float> widthBefore, int start, float limit) =>
        lastBreak[(int)tier] > start && widthBefore[(int)tier] >= limit * ShortestKeptLine;

    // Japanese and Chinese have no spaces and break between any two characters; Korean breaks at its spaces.
    private static bool BreaksAnywhere(int character) => character is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private static bool IsKana(int character, bool katakana) =>
        katakana ? character is >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F
            : character is >= 0x3041 and <= 0x309F;

    private static bool IsHonorific(int character) => character is 'お' or 'ご';

    // One letter alone at the start of a line before its full stop, or alone on the last line, reads as one that fell off
    // its word: the line before keeps it while it can.
    private Break BreakBefore(int index)
    {
        var tier = TierBefore(index);
        return tier > Break.LastResort && IsLoneLetter(index) ? Break.LastResort : tier;
    }

    private Break TierBefore(int index)
    {
        var (before, after) = (Letters[index - 1].Character.Value, Letters[index].Character.Value);
        if (after == ' ' || after == NoBreakSpace || before == NoBreakSpace || Letters[index].AfterJoiner
            || NeverStartsALine.Contains((char)after) || NeverEndsALine.Contains((char)before))
            return Break.Never;

        // A dash set between words ends its line; one that starts a line reads as the start of a speech.
        if (before == ' ' && after is '—' or '–')
            return Break.Never;

        // A Russian preposition or conjunction of one or two letters goes down with the word it leads: "Места|на досмотре".
        // A Russian particle belongs to the word before it: "Повесил бы", "Ну же".
        if (before == ' ' && IsCyrillicParticle(index, index + ShortWordLength(index)))
            return Break.Never;

        if (bindsShortWords && before == ' ' && FollowsAShortCyrillicWord(index - 1))
        {
            boundAShortWord = true;
            return Break.Fair;
        }

        if (EndsAClause.Contains((char)before) && BreaksAnywhere(before))
            return Break.Best;

        if (before == ' ' || FollowsAFolder(index))
            return Break.Good;

        // A hyphenated name or word stays whole while a space on its line can take the break, and so does a long compound
        // word where its text allows a break (it shows a hyphen there).
        if (FollowsAHyphen(index) || Letters[index].AfterSoftHyphen)
            return Break.Fair;

        // A name's parts stay together as long as they can; a katakana word never breaks, nor a number from its counter.
        if (before == MiddleDot)
            return Break.LastResort;

        if ((IsKana(before, katakana: true) && IsKana(after, katakana: true)) || (char.IsAsciiDigit((char)before) && BreaksAnywhere(after)))
            return Break.Never;

        if (!BreaksAnywhere(before) && !BreaksAnywhere(after))
            return Break.Never;

        // A katakana word meets a kanji one: ジャックポット|王, 新|スタッフ.
        if ((IsKana(before, katakana: true) && IsKanji(after)) || (IsKanji(before) && IsKana(after, katakana: true)))
            return Break.Good;

        // A verb's stem between two kanji joins a compound, 差し入れ or 持ち帰る; a particle (額に飾る) or an ending (必ず逃げる)
        // does not.
        var wordBefore = index > 1 ? Letters[index - 2].Character.Value : 0;
        if (IsKanji(wordBefore) && CompoundStems.Contains((char)before) && IsKanji(after))
            return Break.Fair;

        // A particle ends a phrase: after hiragana comes a new word in kanji or katakana, or one that an honorific お or ご
        // starts. The honorific itself is no particle, and を always is one. Right after a word in kanji or katakana, a few
        // kana are particles whatever follows: ユニークの|どれか.
        var startsAWord = !IsKana(after, katakana: false) || (IsHonorific(after) && index + 1 < Letters.Count
            && BreaksAnywhere(Letters[index + 1].Character.Value) && !IsKana(Letters[index + 1].Character.Value, katakana: false));
        var endsAPhrase = IsKana(before, katakana: false) && (startsAWord || before == 'を') && !IsHonorific(before)
            && !IsDemonstrative(index);
        return endsAPhrase || EndsAWordsParticle(before, after, wordBefore) ? Break.Good : Break.Fair;
    }

    // この, その, あの and どの point at the word that follows them; their の is no particle.
    private bool IsDemonstrative(int index) =>
        Letters[index - 1].Character.Value == 'の' && index > 1 && "こそあど".Contains((char)Letters[index - 2].Character.Value)
        && (index == 2 || !IsKana(Letters[index - 3].Character.Value, katakana: false));

    private bool IsLoneLetter(int index)
    {
        if (!BreaksAnywhere(Letters[index].Character.Value))
            return false;

        for (var i = index + 1; i < Letters.Count && Letters[i].Character.Value != '\n'; i++)
        {
            var character = (char)Letters[i].Character.Value;
            if (!NeverStartsALine.Contains(character))
                return false;

            if (EndsAClause.Contains(character))
                return true;
        }

        return true;
    }

    private static bool IsKanji(int character) => character is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or '々';

    // が also ends the verbs 上がる and 転がり, so it is a particle only before what no such verb goes on with.
    private static bool EndsAWordsParticle(int particle, int after, int wordBefore) =>
        (IsKanji(wordBefore) || (IsKana(wordBefore, katakana: true) && wordBefore != MiddleDot)) && IsKana(after, katakana: false)
        && (Particles.Contains((char)particle) || (particle == 'が' && !"らりるれろっ".Contains((char)after)));

    private bool FollowsAShortCyrillicWord(int space)
    {
        var letters = 0;
        while (letters < 3 && space - letters > 0 && IsCyrillic(Letters[space - letters - 1].Character.Value))
            letters++;

        var start = space - letters;
        return letters is 1 or 2 && (start == 0 || !char.IsLetterOrDigit((char)Letters[start - 1].Character.Value))
            && !IsCyrillicParticle(start, space);
    }

    // The letters of a word of at most two Cyrillic letters that starts here, or none when the word is longer.
    private int ShortWordLength(int start)
    {
        var letters = 0;
        while (letters < 3 && start + letters < Letters.Count && IsCyrillic(Letters[start + letters].Character.Value))
            letters++;

        var endsThere = start + letters == Letters.Count || !char.IsLetterOrDigit((char)Letters[start + letters].Character.Value);
        return letters <= 2 && endsThere ? letters : 0;
    }

    private bool IsCyrillicParticle(int start, int end) => (end - start) switch
    {
        1 => Letters[start].Character.Value is 'ж' or 'б',
        2 => (Letters[start].Character.Value, Letters[start + 1].Character.Value) is ('ж', 'е') or ('л', 'и') or ('б', 'ы') or ('л', 'ь'),
        _ => false,
    };

    private static bool IsCyrillic(int character) => character is >= 0x0400 and <= 0x04FF;

    // A compound word breaks after its hyphen and a file's path after a folder; "2-3", "10/20" and "5/min" stay whole.
    private bool FollowsAHyphen(int index) => FollowsAJoint(index) && Letters[index - 1].Character.Value == '-';

    private bool FollowsAFolder(int index) =>
        FollowsAJoint(index) && Letters[index - 1].Character.Value is '/' or '\\' && Letters.Count - index > LongestUnit;

    private bool FollowsAJoint(int index) => index > 2 && !char.IsAsciiDigit((char)Letters[index].Character.Value);

    private int ReadTag(ReadOnlySpan<char> text)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;

        var tag = text[1..end];
        if (tag is "/color")
            colours.TryPop(out _);
        else if (Color.TryParse(tag.StartsWith("color=") ? tag["color=".Length..] : tag, out var colour))
            colours.Push(colour);
        else
            return 0;

        return end + 1;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].Character.Value == ' ')
            end--;

        Lines.Add(new Line(start, end, Measure(start, end)));
        Width = Math.Max(Width, Lines[^1].Width);
    }

    private float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Glyph.Advance;

        return width;
    }

    private const int NoBreakSpace = 0x00A0;
    private const int SoftHyphen = 0x00AD;
    private const int WordJoiner = 0x2060;
    private const int MiddleDot = 0x30FB;

    private enum Break
    {
        Never,
        LastResort,
        Fair,
        Good,
        Best,
    }

    public readonly record struct Letter(Rune Character, FontLibrary.Glyph Glyph, Color? Colour)
    {
        /// <summary>A soft hyphen stood before it: the word may break here, with a hyphen shown at the line's end.</summary>
        public bool AfterSoftHyphen { get; init; }

        /// <summary>A word joiner stood before it: the line never breaks here, as inside お気に入り.</summary>
        public bool AfterJoiner { get; init; }

        /// <summary>The hyphen shown where a word broke at a soft hyphen, which is not in the text.</summary>
        public bool IsBreakHyphen { get; init; }
    }

    public readonly record struct Line(int Start, int End, float Width);
}
