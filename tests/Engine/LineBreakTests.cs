/*
 * Checks where Label breaks its text into lines. Both theories add a label of limited width to an
 * empty game and join its Lines with "|" to compare them with the expected text. Japanese and
 * Chinese rows give the width as a number of letters, while Latin and Cyrillic rows give a sample
 * text that is measured first, because those letters differ in width. The height of 1000 leaves
 * room for the lines, so only the width decides the breaks.
 */
namespace Clinkworks.Tests;

public sealed class LineBreakTests : IDisposable
{
    private const float Size = 24;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    // Japanese and Chinese letters are one font size wide, so a box is given in letters; "|" marks the breaks.
    [Theory]
    [InlineData("留守中に準備ができたら、所長がお知らせします。", 10, "留守中に準備が|できたら、所長が|お知らせします。")]
    [InlineData("新スタッフ！", 5, "新|スタッフ！")]
    [InlineData("マダム・ミラージュが来た", 10, "マダム・ミラージュが|来た")]
    [InlineData("今日はマダム・ミラージュ", 8, "今日は|マダム・|ミラージュ")]
    [InlineData("メロディ・メイ", 6, "メロディ・|メイ")]
    [InlineData("ミニコインを10枚集めよう", 7, "ミニコインを|10枚集めよう")]
    [InlineData("人人一杯濃咖啡：效果期間所有房間收益提升。", 10, "人人一杯濃咖啡：|效果期間所有房間收|益提升。")]
    [InlineData("ユニークのどれか", 6, "ユニークの|どれか")]
    [InlineData("カモミール看護師", 6, "カモミール|看護師")]
    [InlineData("おばあちゃんの差し入れケーキ", 9, "おばあちゃんの|差し入れケーキ")]
    [InlineData("価値が上がる部屋", 5, "価値が|上がる部屋")]
    [InlineData("最初の客が外で待っている。門をタップして入れてやろう。", 16, "最初の客が外で待っている。|門をタップして入れてやろう。")]
    [InlineData("余りのカードがたまってきた？この席をタップだ。", 16, "余りのカードがたまってきた？|この席をタップだ。")]
    [InlineData("よし、来た。門をタップしてね。", 8, "よし、来た。門を|タップしてね。")]
    [InlineData("その部屋での収入", 6, "その部屋での|収入")]
    [InlineData("今日的任務", 4, "今日的|任務")]
    [InlineData("來一位新面孔。他們", 6, "來一位新|面孔。他們")]
    [InlineData("思いきり回そう。数回ごとにジャックポットも登場！", 22, "思いきり回そう。数回ごとに|ジャックポットも登場！")]
    [InlineData("場所は変われど仕事は同じ。稼いだ分だけこのはしごを登る。", 15, "場所は変われど仕事は同じ。|稼いだ分だけこのはしごを登る。")]
    [InlineData("バッジはお気に\u2060入りの部屋の印", 8, "バッジは|お気に入りの|部屋の印")]
    public void JapaneseAndChineseBreakBetweenPhrasesAndKeepWordsWhole(string text, int letters, string expected)
    {
        // The extra unit lets a line that fills the box exactly still fit. Ten letters give 10 *
        // 24 + 1 = 241, so "マダム・ミラージュが" at 240 stays whole, while an eleventh letter would need
        // 264.
        var label = game.World.Root.Add(new Label(text).InSize(Size).Sized(letters * Size + 1, 1000));
        Assert.Equal(expected, string.Join('|', label.Lines));
    }

    /// <summary>
    /// The second argument only sets the width and need not be a line of the result. With "Места на
    /// досм" there is room for "на", yet it moves down to stay with the next word. A soft hyphen
    /// shows as "-" only where the line breaks at it, and is gone from Lines otherwise.
    /// </summary>
    [Theory]
    [InlineData("Au niv. 10", "Au niv.", "Au niv.|10")]
    [InlineData("Sauf au niv.\u00A010", "Sauf au niv.", "Sauf au|niv.\u00A010")]
    [InlineData("Soup again, and again", "Soup again, and", "Soup again, and|again")]
    [InlineData("Сэр Цок-Цок", "Сэр Цок-", "Сэр|Цок-Цок")]
    [InlineData("Места на досмотре", "Места на", "Места на|досмотре")]
    [InlineData("Места на досмотре", "Места на досм", "Места|на досмотре")]
    [InlineData("Досмотр до ур.\u00A03", "Досмотр до ур.", "Досмотр|до ур.\u00A03")]
    [InlineData("на досмотре", "на досм", "на|досмотре")]
    [InlineData("Первые монеты! Повесил бы", "Первые монеты! Повесил", "Первые монеты!|Повесил бы")]
    [InlineData("Раз в\u00A0несколько вращений — колесо", "Раз в\u00A0несколько вращений", "Раз в\u00A0несколько|вращений — колесо")]
    [InlineData("Dienst\u00ADschlüssel", "Dienstschlüssel", "Dienstschlüssel")]
    [InlineData("Dienst\u00ADschlüssel", "Dienst-", "Dienst-|schlüssel")]
    [InlineData("Ein Dienst\u00ADschlüssel", "Ein Dienst-", "Ein|Dienst-|schlüssel")]
    [InlineData("Alle eingestellt! Mehr im nächsten Bus.", "Alle eingestellt! Mehr im nächsten", "Alle eingestellt! Mehr im|nächsten Bus.")]
    [InlineData("Im Dienstschlüsselbund ja", "Im Dienstschlüsselbund", "Im Dienstschlüsselbund|ja")]
    [InlineData("Liebt die Pforte\nja", "Liebt die Pforte", "Liebt die Pforte|ja")]
    [InlineData("Tippe neben das Fenster oder drücke Esc, um\u00A0zu", "Tippe neben das Fenster oder drücke Esc,", "Tippe neben das Fenster oder drücke Esc,|um\u00A0zu")]
    public void LatinBreaksAtSpacesAndSoftHyphensButNotAtABoundSpace(string text, string firstLine, string expected)
    {
        // This label gets no size of its own, so its width comes from its text and can serve as
        // the box width below.
        var measure = game.World.Root.Add(new Label(firstLine).InSize(Size));
        game.Step();
        var label = game.World.Root.Add(new Label(text).InSize(Size).Sized(measure.Size.X + 1, 1000));
        Assert.Equal(expected, string.Join('|', label.Lines));
    }
}
