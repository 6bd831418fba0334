/*
 * Ties the chest tiles and key counters to the player's records for as long as the view is active.
 * OnActivate runs DrawChestList, which fills the tiles and subscribes to key counts and to the
 * free chest's timer; all subscriptions go into disposables, which OnDeactivate empties. Priced
 * chests open PopupChest, while the free one goes through a rewarded advert to OpenFreeChest.
 */
namespace Clinkworks;

/// <summary>The six chests and the player's keys. The first chest is free every few hours.</summary>
public sealed partial class ShopComponentRandomBox : View
{
    public const int NormalKeyIdx = Config.NORMAL_KEY_ITEM_IDX;
    public const int GoldKeyIdx = Config.GOLD_KEY_ITEM_IDX;
    public const int TypeKeyIdx = Config.TYPE_KEY_ITEM_IDX;

    /// <summary>
    /// A price_idx of 0 marks a chest that no key opens, which is treated as the free one.
    /// </summary>
    private const int NoKey = 0;
    private const int FreeChestIdx = 60001;
    private const int EventFreeChestIdx = 69001;

    private readonly CompositeDisposable disposables = [];
    private List<RandomBox> boxList = [];
    private Label NormalKeyText = null!;
    internal Label GoldKeyText = null!;
    private Label TypeKeyText = null!;
    internal Button VipBtn = null!;

    private static GameRoot Game => GameRoot.Instance;

    /// <summary>Binds everything anew: a switch of game or a cloud load leaves other records behind the same chests.</summary>
    public void DrawChestList()
    {
        // Old subscriptions go first, or a second call would leave two of them writing to the same
        // labels, one perhaps from records no longer in use.
        disposables.Clear();
        SetKeyCntView(Game.UserData.CurItemData, NormalKeyIdx, NormalKeyText);
        SetKeyCntView(Game.UserData.CurItemData, GoldKeyIdx, GoldKeyText);
        SetKeyCntView(Game.UserData.CurItemData, TypeKeyIdx, TypeKeyText);

        var chests = ChestDraws.OnSale();
        boxList.Provide(chests.Count, Node);
        // Tiles and chests are paired by position. The free chest has to come first, as
        // UpdateADText works on tile 0.
        foreach (var (box, chest) in boxList.Zip(chests))
        {
            box.Show(chest);
            if (chest.price_idx == NoKey)
                BindFreeChest(box);
            else
                BindPricedChest(box, chest);
        }
    }

    public void SetKeyCntView(ReactiveCollection<ItemData> itemList, int keyIdx, Label keyValueText) =>
        CountOf(itemList, keyIdx).Subscribe(keys => keyValueText.Text = $"{keys}").AddTo(disposables);

    public void UpdateADText(int remainTime)
    {
        // The chest is due only below zero: at 0 the tile still shows the wait, at -1 it can be
        // opened.
        var (box, ready) = (boxList[0], remainTime < 0);
        box.ShowWait(remainTime, ready);
        VipBtn.Active = ready && Game.ShopSystem.VIP;
        // Exactly one of the two buttons shows. A VIP sees the advert button with its countdown
        // during the wait, and the VIP button once the chest is due.
        box.ADBtn.Active = !VipBtn.Active;
    }

    public void OnClickBox(int tableIdx) => Game.UISystem.OpenUI<PopupChest>(popup => popup.Set(tableIdx));

    public void OnClickBoxAD(int boxIdx) => RewardedAdvert.Watch("chest_4h", () => OpenFreeChest(boxIdx));

    /// <summary>Opens the free chest whether or not it is due, and for anybody: not to be put on a button.</summary>
    public void OnClickVip() => OpenFreeChest(GameRoot.isEventMode ? EventFreeChestIdx : FreeChestIdx);

    protected override void OnActivate() => DrawChestList();

    protected override void OnDeactivate() => disposables.Clear();

    // A key has no record until the player has held one.
    private static Observable<int> CountOf(ReactiveCollection<ItemData> items, int keyIdx) =>
        items.Find(item => item.ItemID == keyIdx)?.CountProperty
        ?? items.ObserveAdd().Where(item => item.ItemID == keyIdx).SelectMany(item => item.CountProperty).Prepend(0);

    private static void OpenFreeChest(int chestIdx)
    {
        // The wait starts again before the chest is drawn and shown.
        Game.ShopSystem.RestartFreeChest();
        PopupGacha.Open(chestIdx, ChestDraws.Open(Tables.Get<ShopChest>().GetData(chestIdx)));
    }

    private void BindFreeChest(RandomBox box)
    {
        // TableIdx is read at the click and not when binding, so the handler follows whatever
        // chest the tile last showed.
        box.ADBtn.SetListener(() => OnClickBoxAD(box.TableIdx));
        VipBtn.SetListener(() => OnClickBoxAD(box.TableIdx));
        Game.ShopSystem.RandomCards.FBRemainTimeProperty.Subscribe(UpdateADText).AddTo(disposables);
    }

    private void BindPricedChest(RandomBox box, ShopChestData chest)
    {
        box.CashBtn.SetListener(() => OnClickBox(box.TableIdx));
        box.KeyBtn.SetListener(() => OnClickBox(box.TableIdx));
        CountOf(Game.UserData.CurItemData, chest.price_idx).Subscribe(keys => box.ShowPrice(chest, keys)).AddTo(disposables);
    }
}
