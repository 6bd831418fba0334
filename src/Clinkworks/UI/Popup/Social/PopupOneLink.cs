/*
 * Lists the sibling games with their first-visit gems and keeps the share row's offer current. The
 * opener calls Set to fill the game rows, while OnShowBefore subscribes the share row to
 * SharedTimeProperty; OnDeactivate ends that subscription. Scrolling is off from OnShowBefore
 * until OnShowAfter.
 */
namespace Clinkworks;

/// <summary>Our other games, and the daily offer to share this one.</summary>
[UIPath("UI/Popup/PopupOneLink")]
public sealed partial class PopupOneLink : UIBase
{
    private readonly CompositeDisposable sharedDisposables = [];
    internal PromotionRow[] gameRows = [];
    internal PromotionRow shareRow = null!;
    private ScrollView ScrollView = null!;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        ScrollView.JumpTo(0);
        ScrollView.Enabled = false;
        StartSharedTimer();
    }

    public override void OnShowAfter()
    {
        base.OnShowAfter();
        ScrollView.Enabled = true;
    }

    public void Set()
    {
        foreach (var (row, game) in gameRows.Zip(SiblingGame.All))
            row.Offer(game.Gems, pays: !game.WasVisited(Player));
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        sharedDisposables.Clear();
    }

    private void OnClickBtn(SiblingGame game)
    {
        PlatformServices.Current.Device.OpenLink(game.Link(PlatformServices.Current.Settings));
        if (!game.WasVisited(Player))
        {
            // The visit is marked as the gems are paid, so a second tap opens the link again but
            // pays nothing.
            game.MarkVisited(Player);
            SocialRewards.PayGems(game.Gems, Node);
        }

        Set();
    }

    private void OnClickShared() => GameRoot.Instance.UISystem.OpenUI<PopupShared>(OnClose: StartSharedTimer);

    // The timer ticks every second, so the offer comes back at midnight with the popup open.
    private void StartSharedTimer()
    {
        // StartSharedTimer runs on showing and again when PopupShared closes, so the old
        // subscription is dropped first to leave just one.
        sharedDisposables.Clear();
        sharedDisposables.Add(Player.SharedTimeProperty.Subscribe(_ => shareRow.Offer(SocialRewards.ShareGems, SocialRewards.SharePays)));
    }
}
