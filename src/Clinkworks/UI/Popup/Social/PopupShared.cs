/*
 * Hands an invitation to the platform's share service and pays ShareGems if it was shared while
 * the day's offer stood. OnClickShared locks the screen, and the callback OnShared unlocks it and
 * settles the reward. The reward strip is shown or hidden as the popup opens, by the same
 * SharePays test that guards the payment.
 */
namespace Clinkworks;

/// <summary>Passes an invitation on, for a few gems once a day.</summary>
[UIPath("UI/Popup/PopupShare")]
public sealed class PopupShared : UIBase
{
    internal Button SharedBtn = null!;
    private Image RewardIcon = null!;
    private Label RewardCnt = null!;
    private Node RewardObj = null!;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        RewardIcon.Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Currency, Config.CASH_ITEM_IDX);
        RewardCnt.Text = $"x{SocialRewards.ShareGems}";
        RewardObj.Active = SocialRewards.SharePays;
    }

    protected override Node Build() =>
        Kit.Popup("str_share_title", out closeBtn,
            Kit.Showcase(Tone.Blue, 290, Kit.Icon("pictures/Share_Pigeon", 260).Having(Idle.Bob(8))),
            Kit.Body("str_share_desc"),
            RewardObj = Kit.Well(
                Kit.Row(Kit.Heading("str_share_reward").UpTo(340), Kit.Icon(out RewardIcon, 52), Kit.Value(out RewardCnt, 32))),
            Kit.Button(out SharedBtn, Tone.Green, Kit.Icon("ui/Share")).Captioned("str_share_go").Wide(320).OnClick(OnClickShared));

    private void OnClickShared()
    {
        GameRoot.Instance.UISystem.LockScreen(true, true);
        PlatformServices.Current.Share.Share(Texts.Get("str_title_share") ?? "", Texts.Get("str_share_message") ?? "", OnShared);
    }

    private void OnShared(ShareResult result)
    {
        // Unlocking comes ahead of the result check, because any result but Shared returns early
        // and leaves the popup open for another try.
        GameRoot.Instance.UISystem.LockScreen(false);
        if (result != ShareResult.Shared)
            return;

        if (SocialRewards.SharePays)
        {
            SocialRewards.PayGems(SocialRewards.ShareGems, Node);
            GameRoot.Instance.UserData.SharedTime = TimeSystem.GetCurTime();
        }

        Hide();
    }
}
