/*
 * Shows a yes-or-no question and passes the answer to callbacks. ShowConfirm stores both
 * callbacks, replacing those of an earlier opening; a button then runs its own and hides the
 * popup, and a null callback leaves only the hiding.
 */
namespace Clinkworks;

/// <summary>Asks whether to apply the picked cards before the equip screen closes.</summary>
[UIPath("UI/Popup/PopupEquipCloseConfirm")]
public sealed class PopupEquipCloseConfirm : UIBase
{
    internal Button okBtn = null!;
    internal Button cancelBtn = null!;
    private Action? ConfirmCb;
    private Action? CancelCb;

    public void ShowConfirm(Action? okCb, Action? noCb) => (ConfirmCb, CancelCb) = (okCb, noCb);

    /// <summary>
    /// The close button counts as discarding, not as going back: it runs the same callback as the
    /// red button, which for the equip screen hides that screen too.
    /// </summary>
    protected override void OnCreate() => closeBtn!.Clicked += OnClickCancel;

    protected override Node Build() =>
        Kit.Popup("str_equip_unsaved_title", out closeBtn,
            Kit.Showcase(Tone.Blue, 290,
                new Rig("rigs/Warden", "Point").At(-110, -135),
                Kit.Icon("ui/Cards", 170).At(130, -10).Having(Idle.Sway()),
                Kit.Icon("ui/Question", 72).At(205, 75).Having(Idle.Bob())),
            Kit.Body("str_equip_unsaved_desc"),
            Kit.Row(
                Kit.Button(out cancelBtn, "str_equip_discard", Tone.Red).OnClick(OnClickCancel),
                Kit.Button(out okBtn, "str_equip_apply", Tone.Green).OnClick(OnClickOK)));

    private void OnClickOK()
    {
        ConfirmCb?.Invoke();
        Hide();
    }

    private void OnClickCancel()
    {
        CancelCb?.Invoke();
        Hide();
    }
}
