/*
 * Draws a chest's tile on the shop shelf. Show must come first: it sets the name, picture and
 * TableIdx and turns all three buttons off. A priced chest then gets ShowPrice, which turns on the
 * key or the gem button; the free chest gets ShowWait, which sets the look of the advert button
 * but leaves turning it on to the caller. The click handlers are also attached from outside and
 * read TableIdx.
 */
namespace Clinkworks;

/// <summary>One chest on the shelf, with whichever of its three buttons applies.</summary>
public sealed class RandomBox : View
{
    private Image BoxImg = null!;
    private Label BoxName = null!;
    private Node ADIcon = null!;
    private Image KeyIcon = null!;
    private Label TimeText = null!;
    private Label CashText = null!;
    private Label KeyText = null!;

    public Tone Tone { get; init; }

    public int TableIdx { get; private set; }

    public Button ADBtn { get; private set; } = null!;

    public Button CashBtn { get; private set; } = null!;

    public Button KeyBtn { get; private set; } = null!;

    public void Show(ShopChestData chest)
    {
        TableIdx = chest.idx;
        BoxName.Text = Texts.Get(chest.name);
        BoxImg.Sprite = Config.Instance.GetShopIcon(chest.img);
        ADBtn.Active = CashBtn.Active = KeyBtn.Active = false;
    }

    /// <summary>
    /// One key is enough to bring up the key button, even if the chest costs more: with 1 key and a
    /// price_value of 2 the key button shows, and PopupChest decides what pays.
    /// </summary>
    public void ShowPrice(ShopChestData chest, int keys)
    {
        (KeyBtn.Active, CashBtn.Active) = (keys > 0, keys <= 0);
        KeyIcon.Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Item, chest.price_idx);
        KeyText.Text = ShopKit.OutOf(keys, chest.price_value);
        CashText.Text = $"{chest.gem_price}";
        CashText.Get<GemShortfall>()!.Price = chest.gem_price;
    }

    public void ShowWait(int remainTime, bool ready)
    {
        (ADBtn.Interactable, ADIcon.Active, TimeText.Active) = (ready, ready, !ready);
        // The caller reports a chest that is due with a negative time, which is held at 0 here.
        TimeText.ShowBrief(Math.Max(remainTime, 0));
    }

    protected override Node Build() =>
        ShopKit.Tile(Tone, 262, out BoxName, out BoxImg).With(
            ADBtn = ShopKit.PriceButton(out Button _, Tone.Blue,
                    ADIcon = Kit.Row(Kit.Icon("ui/Advert", 40), Kit.Value("str_shop_free").Tall(40).UpTo(120)).Spaced(6),
                    ShopKit.Price(out TimeText))
                .Badged(GameNotificationSystem.NotificationCategory.FreeADCardBox),
            CashBtn = ShopKit.PriceButton(out Button _, Tone.Purple,
                Kit.Icon("dynamic/Dynamic_Icon_Gem", 36), ShopKit.Price(out CashText).Having(new GemShortfall())),
            KeyBtn = ShopKit.PriceButton(out Button _, Tone.Green,
                Kit.Icon(out KeyIcon, 42), ShopKit.Price(out KeyText).Tinted(Tone.Gold.Light)));
}
