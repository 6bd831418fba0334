/*
 * Offers two ways out: the later button just hides the popup, while the go button opens the
 * tracking settings through KivNative and then hides it. The choice is not stored here, and no
 * result is read back.
 */
namespace Clinkworks;

/// <summary>Points the player to the system's tracking settings.</summary>
[UIPath("UI/Popup/PopupATT")]
public sealed class PopupATT : UIBase
{
    private Button GoButton = null!;
    private Button LaterButton = null!;

    protected override Node Build() =>
        Kit.Popup("str_att_title",
            Kit.Showcase(Tone.Blue, 270, Kit.Icon("pictures/Tracking_Settings", 260)),
            Kit.Body("str_att_desc"),
            Kit.Row(
                Kit.Button(out LaterButton, "str_att_later", Tone.Navy).OnClick(Hide),
                Kit.Button(out GoButton, "str_att_go", Tone.Green).OnClick(GoToSettings)));

    private void GoToSettings()
    {
        KivNative.GoToTrackingSetting();
        Hide();
    }
}
