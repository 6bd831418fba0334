/*
 * Maps each scenario key to the method that builds its steps, and wraps each pair in a template
 * for the tutorial system. The small helpers below are the vocabulary of the scripts: some return
 * one step, others an array that a script spreads into its list with two dots.
 */
using static Clinkworks.TutorialEntityClickWait;

namespace Clinkworks;

/// <summary>The fourteen scripts, and the words that they are written in.</summary>
public static partial class Scenarios
{
    // Saves remember these keys, and the funnel counts by their order.
    public const string FirstPrisoner = "One";
    public const string FirstRoom = "Two";
    public const string Upgrades = "Three";
    public const string Quests = "Four";
    public const string FirstJailer = "Five";
    public const string Shop = "Six";
    public const string Specialists = "Seven";
    public const string Exchange = "Eight";
    public const string EventInvite = "Nine";
    public const string EventGame = "Ten";
    public const string Jackpot = "Eleven";
    public const string StakeOut = "Twelve";
    public const string Album = "Thirteen";
    public const string Wheel = "Fourteen";

    // Long enough for a popup to spring open or the map to scroll.
    private const float SettleSeconds = 0.55f;

    /// <summary>
    /// A row's position gives its number: Album is at index 12, so NumberOf returns 13. Moving or
    /// inserting a row renumbers those after it.
    /// </summary>
    private static readonly (string Key, Func<TutorialEntity[]> Script)[] Scripts =
    [
        (FirstPrisoner, MeetTheFirstPrisoner), (FirstRoom, OpenTheFirstRoom), (Upgrades, LearnToUpgrade), (Quests, ReadTheQuests),
        (FirstJailer, SeatTheFirstJailer), (Shop, OpenAChest), (Specialists, MeetTheSpecialists), (Exchange, VisitTheExchange),
        (EventInvite, GoToTheEvent), (EventGame, LookRoundTheEvent), (Jackpot, HitTheJackpot), (StakeOut, MeetTheStakeOut),
        (Album, StartTheAlbum), (Wheel, SpinTheWheel),
    ];

    public static IEnumerable<string> Keys => Scripts.Select(entry => entry.Key);

    /// <summary>
    /// The script is called inside the template's factory, so each call of the factory makes new
    /// steps. Steps can't be reused, because Complete is never set back to false.
    /// </summary>
    public static List<TutorialSystem.Map> All() =>
        [.. Scripts.Select(entry =>
            new TutorialSystem.Map(entry.Key, new Template(() => new TutorialMap(entry.Key, entry.Script()).Assemble())))];

    /// <summary>1 to 14; 0 for any other key.</summary>
    public static int NumberOf(string key) => Array.FindIndex(Scripts, entry => entry.Key == key) + 1;

    private static TutorialEntityConversation Say(string line) => new(line);

    /// <summary>
    /// The focus comes before the line, so that the control is singled out while the warden speaks.
    /// </summary>
    private static TutorialEntity[] Explain(TutorialIdent control, string line) => [new TutorialEntityFocus { ident = control }, Say(line)];

    private static TutorialEntityClickWait Tap(int number, TutorialIdent control, string? line = null) =>
        new(number) { id = control, npcTextKey = line };

    /// <summary>
    /// The enum passed picks the overload. This one finds a button by kind and room, and room stays
    /// 0 where a script names none, as for the album in the yard.
    /// </summary>
    private static TutorialEntityClickWait Tap(int number, CustomBtnType control, string? line = null, int room = 0) =>
        new(number) { btnType = control, roomIdx = room, npcTextKey = line };

    private static TutorialEntityWaitTime Pause(float seconds = SettleSeconds) => new(seconds);

    /// <summary>
    /// Any open popup satisfies the wait, so this suits only a tap made with none open.
    /// </summary>
    private static TutorialEntity[] PopupOpens() => [new TutorialEntityWaitLoadPopup(), Pause()];

    /// <summary>
    /// With no popup open the first step completes at once, leaving just the short pause.
    /// </summary>
    private static TutorialEntity[] PlayerClosesPopup() => [new TutorialEntityWaitClosePopup(), Pause(0.3f)];

    private static TutorialEntity[] ScrollTo(int room) => [new TutorialEntityGotoRoom { roomIdx = room }, Pause()];

    private static TutorialEntity[] ScrollToTheWheel() => [new TutorialEntityGotoRoom { gotoRoulette = true }, Pause()];

    /// <summary>
    /// Unlike the scrolls above, this adds no pause; a script that goes on afterwards must add its
    /// own.
    /// </summary>
    private static TutorialEntityGotoRoom BackToTheTop() => new() { roomOrderType = TutorialEntityGotoRoom.roomOrder.first };

    private static TutorialEntityNextTutorial Then(string key) => new(key);
}
