/*
 * Scripts the four scenarios of stage 1, which form a chain: the first three each end in a Then
 * that names the next key. The first hides the UI, and the chain gives it back in parts: the HUD
 * in the first, the room UI in the second and the rest in the fourth. Rooms are found through the
 * stage table whenever a script is built.
 */
using static Clinkworks.TutorialEntityClickWait;

namespace Clinkworks;

// Stage 1, in one go: a prisoner, a room, an upgrade, a quest.
public static partial class Scenarios
{
    private static int Gate => RoomOfFirstStage(0);

    private static int FirstFloor => RoomOfFirstStage(1);

    private static int Depot => RoomOfFirstStage(^1);

    /// <summary>
    /// The stage is fixed at 1, whatever stage the player is in. Index 0 is the first row and ^1
    /// the last, so Depot follows the table's length, while FirstFloor needs at least two rows.
    /// </summary>
    private static int RoomOfFirstStage(Index layer) => Tables.Get<StageInfo>().GetRows(1)[layer].object_idx;

    /// <summary>
    /// The two FollowObjectActive steps are a pair: what the first pauses for the guest's line, the
    /// second lets go on.
    /// </summary>
    private static TutorialEntity[] MeetTheFirstPrisoner() =>
    [
        new TutorialEntityUIHideAll(),
        .. ScrollTo(Gate),
        Say("str_tuto_1_hello"),
        Tap(1, CustomBtnType.Slot, "str_tuto_1_door", Gate),
        new TutorialEntityGameSpeed { waitPrisoner = true },
        new TutorialEntityFollowCamera(),
        new TutorialEntityFollowObjectActive(pause: true),
        Pause(1.1f),
        Say("str_tuto_1_guest"),
        new TutorialEntityFollowObjectActive(pause: false),
        new TutorialEntityWaitObject(timeScale: 3),
        new TutorialEntityZoomOut(Depot),
        new TutorialEntityUIShowAll(onlyHUD: true),
        Pause(),
        Tap(2, CustomBtnType.Slot, "str_tuto_1_bus", Depot),
        new TutorialEntityGameSpeed { waitGetMoney = 1 },
        Pause(0.8f),
        Say("str_tuto_1_paid"),
        Then(FirstRoom),
    ];

    /// <summary>
    /// The slot is watched twice: until a prisoner waits in it, before the tap, and until it is
    /// empty, after it.
    /// </summary>
    private static TutorialEntity[] OpenTheFirstRoom() =>
    [
        new TutorialEntityUIShowAll(onlyRoomUI: true),
        .. ScrollTo(FirstFloor),
        Tap(1, CustomBtnType.OpenBtn, "str_tuto_2_open", FirstFloor),
        new TutorialEntityWaitLoadPopup(),
        .. PlayerClosesPopup(),
        .. ScrollTo(Gate),
        Tap(2, CustomBtnType.Slot, "str_tuto_2_door", Gate),
        new TutorialEntityWaitCharactorSlot(FirstFloor, 0, processEnd: false, timeScale: 3),
        new TutorialEntityFollowCamera(FirstFloor, 0),
        Pause(1.1f),
        Tap(3, CustomBtnType.Slot, "str_tuto_2_slot", FirstFloor),
        new TutorialEntityWaitCharactorSlot(FirstFloor, 0, processEnd: true, timeScale: 2),
        Pause(1),
        Say("str_tuto_2_worth"),
        new TutorialEntityZoomOut(Depot),
        Then(Upgrades),
    ];

    /// <summary>
    /// Starts by waiting for the first prisoner to leave, which passes at once if there is none.
    /// With waitGetMoney at 1, the later wait ends on a gain of 1, or immediately if the player
    /// already held 1.
    /// </summary>
    private static TutorialEntity[] LearnToUpgrade() =>
    [
        new TutorialEntityWaitObject(timeScale: 3),
        Pause(),
        Tap(1, CustomBtnType.Slot, "str_tuto_3_bus", Depot),
        new TutorialEntityGameSpeed { waitGetMoney = 1 },
        // The player takes over from this view, which must hold the gate, the room and the bus.
        .. ScrollTo(FirstFloor),
        // Only the panel is lit, so that its green button stands out.
        new TutorialEntityFocus { roomIdx = Gate, roomPanel = true },
        Say("str_tuto_3_upgrade"),
        Then(Quests),
    ];

    /// <summary>
    /// The chain stops here, with no Then.
    /// </summary>
    private static TutorialEntity[] ReadTheQuests() =>
    [
        new TutorialEntityUIShowAll(),
        Pause(0.3f),
        .. Explain(TutorialIdent.QuestRoot, "str_tuto_4_quests"),
        Tap(1, TutorialIdent.QuestFirstSlot, "str_tuto_4_look"),
        new TutorialEntityWaitLoadPopup(),
        .. PlayerClosesPopup(),
        Say("str_tuto_4_yours"),
    ];
}
