/*
 * Checks the rules that work on the data tables: texts by language, plural forms and particles,
 * durations, remote values, and weighted card draws. Each test fills the tables it needs, sets the
 * language, stage or owned cards on the player where they matter, and calls the rule directly. The
 * constructor has to supply the platform services and a full set of tables first, because the
 * tests reach both tables and player through static members.
 */
namespace Clinkworks.Tests;

public sealed class TableExtensionTests : IDisposable
{
    private const int Group = 1;
    private const int Thinker = 2, Bruiser = 3;

    // These rules need no running game, only its tables and an empty player.
    private readonly GameDriver game = GameDriver.Empty();

    /// <summary>
    /// xUnit creates a new instance for each case, so the tables are read afresh and rows that one
    /// case fills don't carry over to the next.
    /// </summary>
    public TableExtensionTests()
    {
        game.World.Set(new PlatformServices { Device = new DesktopDevice(game.Shell, game.Shell, game.Clock) });
        game.World.Set(new TableReader(game.World.ContentFolder).ReadTables());
    }

    private static RandomGroup Groups => Tables.Get<RandomGroup>();

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An empty Korean text stays empty instead of turning into English, while language number 9
    /// does get the English text. A key without a row gives null from GetString, but an item
    /// without a name gives an empty string from GetItemName.
    /// </summary>
    [Theory]
    [InlineData(Config.Language.en, "Gems")]
    [InlineData(Config.Language.fr, "Gemmes")]
    [InlineData(Config.Language.ko, "")]
    [InlineData((Config.Language)9, "Gems")]
    public void TextsComeInThePlayersLanguageAlone(Config.Language language, string expected)
    {
        var texts = Tables.Get<Localize>();
        texts.Fill(new LocalizeData { idx = "gems", en = "Gems", fr = "Gemmes", ko = "" });
        Tables.Get<Currency>().Fill(new CurrencyData { idx = 1, name = "gems" });
        Player.Language = language;

        Assert.Equal(expected, Texts.Get("gems"));
        Assert.Equal(expected, texts.GetItemName((int)Config.RewardType.Currency, 1));
        Assert.Equal("", texts.GetItemName((int)Config.RewardType.CardBox, 1));
        Assert.Null(texts.GetString("rubies"));
    }

    /// <summary>
    /// Russian chooses among three forms: 1 and 21 take the first, 3 the second, and 12 the third
    /// even though it ends in 2. French uses the singular for 0. The English text offers no forms,
    /// so it keeps "cards" for 1.
    /// </summary>
    [Theory]
    [InlineData(Config.Language.ru, 1, "Не хватает самоцветов|Соберите 1 карту")]
    [InlineData(Config.Language.ru, 3, "Не хватает самоцветов|Соберите 3 карты")]
    [InlineData(Config.Language.ru, 12, "Не хватает самоцветов|Соберите 12 карт")]
    [InlineData(Config.Language.ru, 21, "Не хватает самоцветов|Соберите 21 карту")]
    [InlineData(Config.Language.fr, 0, "Pas assez de gemmes|Obtiens 0 carte")]
    [InlineData(Config.Language.en, 1, "Not enough Gems|Collect 1 cards")]
    public void ANameTakesTheFormItsSentenceAsksForAndACountItsWord(Config.Language language, int count, string expected)
    {
        var texts = Tables.Get<Localize>();
        // A placeholder such as {0:of} looks for the name under its key plus that suffix: "gems"
        // becomes "gems.of", which gives самоцветов in Russian. The English sentence has a plain
        // {0}, so its empty "gems.of" row is not used.
        texts.Fill(
            new LocalizeData { idx = "gems", en = "Gems", ru = "Самоцветы", fr = "Gemmes" },
            new LocalizeData { idx = "gems.of", en = "", ru = "самоцветов", fr = "de gemmes" },
            new LocalizeData { idx = "short", en = "Not enough {0}", ru = "Не хватает {0:of}", fr = "Pas assez {0:of}" },
            new LocalizeData
            {
                idx = "cards",
                en = "Collect {quest_value} cards",
                ru = "Соберите {quest_value} {quest_value:карту|карты|карт}",
                fr = "Obtiens {quest_value} {quest_value:carte|cartes}",
            });
        Tables.Get<Currency>().Fill(new CurrencyData { idx = 1, name = "gems" });
        Player.Language = language;

        var quest = UtilitySolvane.GetChangePromiseString(Texts.Get("cards")!, 1, count);
        Assert.Equal(expected, $"{Texts.Format("short", Texts.Name("gems"))}|{quest}");
    }

    // The particle follows the last syllable as it is read: a final consonant, none, or ㄹ (which takes 로, not 으로), and a
    // number as it is read aloud.
    [Theory]
    [InlineData("샤워실", "샤워실로 옮겨요. 샤워실이 좋아요.")]
    [InlineData("식당", "식당으로 옮겨요. 식당이 좋아요.")]
    [InlineData("이발소", "이발소로 옮겨요. 이발소가 좋아요.")]
    [InlineData("30초", "30초로 옮겨요. 30초가 좋아요.")]
    [InlineData("1", "1로 옮겨요. 1이 좋아요.")]
    [InlineData("3", "3으로 옮겨요. 3이 좋아요.")]
    public void AKoreanParticleTakesTheFormItsWordAsksFor(string word, string expected)
    {
        // For the numbers, 1 is read 일, which ends in ㄹ and so takes 로 but 이, and 3 is read 삼,
        // which takes 으로 and 이.
        Tables.Get<Localize>().Fill(
            new LocalizeData { idx = "room", ko = word },
            new LocalizeData { idx = "moves", ko = "{0:로} 옮겨요. {1:이} 좋아요." });
        Player.Language = Config.Language.ko;

        // The word goes in once as a name looked up by key and once as a plain string, because the
        // particle has to fit either kind of argument.
        Assert.Equal(expected, Texts.Format("moves", Texts.Name("room"), word));
    }

    /// <summary>
    /// Brief keeps the two largest units, so days come with hours and minutes with seconds. Russian
    /// and German use a decimal comma and a no-break space, which keeps a number and its unit on
    /// one line. Factor takes hundredths: 195 is written as 1.95.
    /// </summary>
    [Theory]
    [InlineData(Config.Language.en, "6d 11h 59m 5s", "6d 11h", "59m 5s", "2.2s", "x1.95")]
    [InlineData(Config.Language.ja, "6日11時間59分5秒", "6日11時間", "59分5秒", "2.2秒", "x1.95")]
    [InlineData(Config.Language.ko, "6일 11시간 59분 5초", "6일 11시간", "59분 5초", "2.2초", "x1.95")]
    [InlineData(Config.Language.ru, "6\u00A0д 11\u00A0ч 59\u00A0мин 5\u00A0с", "6\u00A0д 11\u00A0ч", "59\u00A0мин 5\u00A0с", "2,2\u00A0с", "x1,95")]
    [InlineData(Config.Language.de, "6\u00A0T 11\u00A0Std. 59\u00A0Min. 5\u00A0Sek.", "6\u00A0T 11\u00A0Std.", "59\u00A0Min. 5\u00A0Sek.", "2,2\u00A0Sek.", "x1,95")]
    public void DurationsAndDecimalsAreWrittenInTheLanguagesOwnUnits(
        Config.Language language, string full, string brief, string minutes, string seconds, string factor)
    {
        Player.Language = language;
        // The value is in seconds: 518400 + 39600 + 3540 + 5 = 561545.
        const int Days = 6 * 86400 + 11 * 3600 + 59 * 60 + 5;
        Assert.Equal(
            (full, brief, minutes, seconds, factor),
            (Durations.Full(Days), Durations.Brief(Days), Durations.Brief(59 * 60 + 5), Durations.Seconds(2.2f), CardLooks.Factor(195)));
    }

    [Fact]
    public void EveryRemoteValueBecomesADefineButOnlyKnownGatesMove()
    {
        // The last number is 2^32 + 5, too large for an int. Only its low 32 bits are kept, so 5
        // is expected below.
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.FileName), """{ "wait": 9, "shop": 7, "novel": 4294967301 }""");
        var (defines, gates) = (Tables.Get<Define>(), Tables.Get<ContentsOpen>());
        defines.Fill(new DefineData { idx = "wait", value = 1 });
        gates.Fill(new ContentsOpenData { idx = "shop", type = 2, value = 3 });
        // The fetch is an enumerator, so it is moved one step by hand to start it, and frames then
        // run until it reports completion.
        KivRemoteProp.FetchRemote().MoveNext();
        game.RunUntil(() => KivRemoteProp.isFetchComp);

        defines.SyncRemote();
        // The second call shows that syncing can be repeated: the keys must still appear once
        // each, with the same values.
        defines.SyncRemote();

        Assert.Equal([("wait", 9), ("shop", 7), ("novel", 5)], defines.KeyList.Select(key => (key, Tables.DefineValue(key))));
        // The gate "shop" goes from 3 to 7 and keeps its type. The names "wait" and "novel" match
        // no gate, so they add no row here although they became defines.
        Assert.Equal([new ContentsOpenData { idx = "shop", type = 2, value = 7 }], gates.DataList);
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        // The weights add up to 4, so card 1 should take a quarter of 4000 draws, about 1000, and
        // card 2 with weight 0 none. The allowed 100 either way is over three standard deviations
        // (about 27 each), so chance rarely fails the test.
        FillGroup((1, 1), (2, 0), (3, 3));

        var draws = Enumerable.Range(0, 4000).Select(_ => Groups.GetGachaItem(Group)).CountBy(idx => idx).ToDictionary();

        Assert.Equal([1, 3], draws.Keys.Order());
        Assert.InRange(draws[1], 900, 1100);
    }

    /// <summary>
    /// The three cases are a group without rows, a group whose only weight is 0, and a row whose
    /// reward is -1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, Group + 1)]
    [InlineData(5, 0, Group)]
    [InlineData(-1, 1, Group)]
    public void ADrawOfNothingGivesTheFallbackCard(int reward, int weight, int drawnGroup)
    {
        FillGroup((reward, weight));

        Assert.Equal(41101, Groups.GetGachaItem(drawnGroup));
    }

    // The stage has two rooms for thinkers and one for a bruiser. A card's tens are its type.
    [Theory]
    [InlineData(new int[0], new[] { 22, 31 })]
    [InlineData(new[] { 22 }, new[] { 23, 31 })]
    [InlineData(new[] { 22, 23 }, new[] { 21, 22, 23, 31, 41 })]
    public void BoxesFavourThePlainestMissingManagersWhileTwoKindsAreMissing(int[] owned, int[] possible)
    {
        Tables.Get<RoomInfo>().Fill(Room(1, Thinker), Room(2, Thinker), Room(3, Bruiser));
        Tables.Get<StageInfo>().Fill(Enumerable.Range(1, 3).Select(room => new StageInfoData { idx = 1, layer = room, object_idx = room }));
        // Cards 22 and 23 are the plainest thinkers and 21 is a grade higher. With nothing owned,
        // 22 and 31 are possible; owning 22 still leaves a thinker's room open, so 23 comes next.
        // Once both thinkers are there, only a bruiser is missing, and the whole group is drawn
        // from again, even card 41, whose type no room wants.
        FillCards((21, 2), (22, 1), (23, 1), (31, 1), (41, 1));
        Player.StageIdx.Value = 1;
        foreach (var card in owned)
            Player.ManagerData.Add(new ManagerData { ManagerIdx = card });

        // With five cards of equal weight, the chance that 200 draws miss one of them is
        // negligible.
        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => Groups.GetGachaItemByRoomInfo(Group)).Distinct().Order());

        static RoomInfoData Room(int idx, int cardType) => new() { idx = idx, card_type = cardType };
    }

    [Fact]
    public void TheLastOddsTakeTheHigherGradesAndTheRemainder()
    {
        FillCards((21, 1), (22, 2), (23, 4));

        // Each card has a third of the weight. The first two shares are cut from 33.3 to 33, and
        // the last is what remains of 100, which is 34. The card of grade 4 counts in that last
        // share.
        Groups.GetRateByGrade(Group, out var normal, out var rare, out var unique);

        Assert.Equal((33, 33, 34), (normal, rare, unique));
    }

    /// <summary>
    /// All rows go into the one Group, so any other group number stands for an empty group.
    /// </summary>
    private static void FillGroup(params IEnumerable<(int Reward, int Weight)> rows) =>
        Groups.Fill(rows.Select(row => new RandomGroupData { group = Group, reward_idx = row.Reward, ratio = row.Weight }));

    /// <summary>
    /// The type is the number divided by ten without remainder, so card 23 has type 2. Each card
    /// enters the group with weight 1, which makes plain draws even.
    /// </summary>
    private static void FillCards(params (int Idx, int Grade)[] cards)
    {
        Tables.Get<Card>().Fill(cards.Select(card => new CardData { idx = card.Idx, type = card.Idx / 10, grade = card.Grade }));
        FillGroup(cards.Select(card => (card.Idx, 1)));
    }
}
