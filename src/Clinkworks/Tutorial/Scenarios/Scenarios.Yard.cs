using static Clinkworks.TutorialEntityClickWait;
using static Clinkworks.TutorialEntityFocus;

namespace Clinkworks;

// What stands in the yard below the prison.
public static partial class Scenarios
{
    private static TutorialEntity[] StartTheAlbum() =>
    [
        Pause(),
        Say("str_tuto_13_gift"),
        .. ScrollToTheWheel(),
        Tap(1, CustomBtnType.BookObject, "str_tuto_13_album"),
        .. PopupOpens(),
        Tap(2, TutorialIdent.Book_1World_1Idx, "str_tuto_13_place"),
        Pause(1.2f),
        Tap(3, TutorialIdent.CollectionPopupRewardBtn),
        Pause(1),
        new TutorialEntityWaitRegister(TutorialIdent.Book_1World_1Idx),
        .. Explain(TutorialIdent.BookProgress, "str_tuto_13_cat"),
        .. Explain(TutorialIdent.Book_1World_1Idx, "str_tuto_13_coins"),
        new TutorialEntityFocus { ident = TutorialIdent.Book_1World_1Idx },
        new TutorialEntityCoolTime(),
        // The piece's timer is read once a second.
        Pause(1.2f),
        Tap(4, TutorialIdent.Book_1World_1Idx, "str_tuto_13_collect"),
        Pause(1),
        Tap(5, TutorialIdent.BookCloseBtn),
        Pause(0.3f),
        Then(Wheel),
    ];

    private static TutorialEntity[] SpinTheWheel() =>
    [
        Tap(1, TutorialIdent.RouletteObject, "str_tuto_14_wheel"),
        .. PopupOpens(),
        Tap(2, TutorialIdent.MainRouletteBtn, "str_tuto_14_spin"),
        new TutorialEntityWaitRoulette(isEvent: false),
        // The wheel rests on the prize for a second before it hands it over.
        Pause(1.4f),
        .. PlayerClosesPopup(),
        new TutorialEntityCloseAllPopup(),
        BackToTheTop(),
        Pause(),
        Say("str_tuto_14_work"),
    ];

    private static TutorialEntity[] MeetTheStakeOut() =>
    [
        // The jailer rises in the yard, and an event's farewell may still want its answer.
        Pause(2.2f),
        .. PlayerClosesPopup(),
        new TutorialEntityCloseAllPopup(),
        new TutorialEntityGotoRoom { gotoStackOutJailer = true },
        Pause(),
        new TutorialEntityFocus { customFocusType = CustomFocusType.StackOutJailer },
        Say("str_tuto_12_detective"),
        new TutorialEntityFocus { customFocusType = CustomFocusType.StackOutJailer },
        Say("str_tuto_12_collect"),
    ];
}
