/*
 * Shows one album entry and, if the player has no record of it, installs it on the way. Set
 * chooses the record, hides the real piece in the album and spotlights a copy in its place;
 * OnHideBefore brings the real one back. DrawReward then offers either the gem button or the
 * countdown, depending on the record's isReceive.
 */
namespace Clinkworks;

/// <summary>One album entry, spotlit where it stands in the book. Opening it for the first time is what installs it.</summary>
[UIPath("UI/Popup/PopupCollectionInfo")]
public sealed partial class PopupCollectionInfo : UIBase
{
    private readonly CompositeDisposable disposables = [];

    private CollectionData record = null!;
    private Image? TargetFurniture;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>
    /// Reads record, so Set must have run; the cat has a gem reward of its own.
    /// </summary>
    private int Gems => record.Idx == Album.Statue
        ? Tables.DefineValue("collection_group_complete_gem")
        : Tables.DefineValue("collection_furniture_install_gem");

    public void Set(int worldIdx, int idx)
    {
        var row = Tables.Get<Collection>().GetData(worldIdx, idx);
        var installed = Player.GetCollectionData(worldIdx, idx);
        // Has to be read before Install, after which the piece would no longer look new.
        var showOpenEffect = installed == null;
        record = installed ?? Install(worldIdx, idx);
        // The album looks idx up on its current page, so worldIdx must be the world it is showing.
        // Without an album there is nothing to hide, and the spotlight falls back to the zero
        // point.
        TargetFurniture = GameRoot.Instance.UISystem.GetUI<PopupBook>()?.GetFurnitureInCurPage(idx);
        TargetFurniture?.Active = false;
        FurnitureImg.Sprite = Album.Picture(worldIdx, idx);
        NameText.Text = Texts.Get(row.name);
        TimeText.ShowBrief(row.cooltime);
        RewardIcon.Sprite = row.CoinIcon();
        RewardText.Text = $"{row.count}";
        NewFurnitureTxt.Text = Texts.Get(idx == Album.Statue ? "str_collection_newcat" : "str_collection_newfurniture");
        newRibbon.Active = Particle.Active = showOpenEffect;
        DrawReward();
        Player.Save(SaveDataType.CollectionData);
        Spotlight(TargetFurniture?.WorldPosition ?? Vector2.Zero, showOpenEffect);
    }

    public override void OnHideBefore()
    {
        base.OnHideBefore();
        disposables.Clear();
        TargetFurniture?.Active = true;
    }

    protected override void OnDestroy() => disposables.Dispose();

    private static CollectionData Install(int worldIdx, int idx)
    {
        var piece = Player.AddBookData(worldIdx, idx);
        GameAnalytics.LogPlain("m_furniutre_complete", GameAnalytics.Stage, ("group", worldIdx), ("idx", idx));
        SoundPlayer.Instance.PlaySound(idx == Album.Statue ? "fanfare" : "new_card");
        return piece;
    }

    private void DrawReward()
    {
        // DrawReward runs again after a claim and for the next entry, so an earlier record's timer
        // must not go on writing to the label.
        disposables.Clear();
        GemRewardBtn.Active = record.isReceive == 0;
        GemRewardText.Text = $"{Gems}";
        remainTimeObj.Active = !GemRewardBtn.Active;
        if (remainTimeObj.Active)
            disposables.Add(record.RemainTimeProperty.Subscribe(DrawRemainTime));
    }

    private void DrawRemainTime(int seconds) => RemainTimeText.ShowBrief(seconds);

    private void OnClickGetGem()
    {
        // The flag is set before DrawReward and the notification check, so that the button gives
        // way to the countdown at once and the change is in both saves.
        record.isReceive = 1;
        UtilitySolvane.PlayGoodsEffect(GemRewardBtn.WorldPosition, (int)Config.RewardType.Currency, Config.CASH_ITEM_IDX, Gems);
        DrawReward();
        GameRoot.Instance.NotificationSystem.CheckNotification(GameNotificationSystem.NotificationCategory.EarnRoomRewardPossible);
        Player.Save(SaveDataType.CollectionData);
        Player.Save(SaveDataType.UserData);
    }
}
