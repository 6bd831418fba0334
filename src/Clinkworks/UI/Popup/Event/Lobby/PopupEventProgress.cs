namespace Clinkworks;

/// <summary>The whole ladder, seen from inside the event game.</summary>
[UIPath("UI/Popup/PopupEventProgress")]
public sealed partial class PopupEventProgress : EventTrackPopup
{
    private ThemedPart backTrans = null!;
    private Label DescText = null!;
    private Rig star = null!;
    private Button OkBtn = null!;
    private bool showOpenLock;

    /// <summary>Puts the locks back on, so that a pass that was just bought is seen to open them.</summary>
    public void showLockOpen()
    {
        showOpenLock = true;
        rewardObjList.ForEach(cell => cell.SetLock());
    }

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        showOpenLock = false;
    }

    public override void OnShowAfter()
    {
        base.OnShowAfter();
        if (showOpenLock)
            rewardObjList.ForEach(cell => cell.Unlock());
    }

    protected override void DressForEvent()
    {
        backTrans.Dress(TargetEvent);
        star.Data = EventAssets.StarOf(TargetEvent);
        DescText.Text = Texts.Format("str_popup_event_hotdog_desc", Tables.DefineValue("event_hotdog_exchange_rate"));
    }
}
