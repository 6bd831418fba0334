/*
 * Shows one chest and sells one or several openings of it. The caller runs Set first, which stores
 * chestIdx; every later lookup of the chest, its key and its prices goes through that index. A try
 * button calls Pay, which takes keys or gems and writes the log, and after a successful payment
 * the popup hides and PopupGacha shows what ChestDraws drew. ShowPrice and Pay both ask
 * KeysSuffice, so the button shows the means of payment that the tap will use as long as the key
 * count has not changed since Set.
 */
namespace Clinkworks;

/// <summary>A chest's odds and prices. Keys pay when there are enough for all the tries; otherwise gems pay for all of them.</summary>
[UIPath("UI/Popup/Chest")]
public sealed partial class PopupChest : UIBase
{
    private const float TooltipSeconds = 3;

    private Node tooltip = null!;
    internal Button tooltipBtn = null!;
    private Label NormalRateText = null!;
    private Label RareRateText = null!;
    private Label UniqueRateText = null!;
    private Label OneTryItemCnt = null!;
    private Label TenTryItemCnt = null!;
    private Label HaveItemCnt = null!;
    private Image OneTryItemIcon = null!;
    private Image TenTryItemIcon = null!;
    private Image HaveItemIcon = null!;
    private Image BoxIcon = null!;
    internal ToneButton OneTryBtn = null!;
    internal ToneButton TenTryBtn = null!;
    private Label TitleText = null!;
    private Label DescText = null!;
    private Label TenGachaDescText = null!;
    private int chestIdx;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private ShopChestData Chest => Tables.Get<ShopChest>().GetData(chestIdx);

    /// <summary>
    /// A key the player has no record of counts as zero.
    /// </summary>
    private int KeysHeld => Player.GetItemData(Chest.price_idx)?.Count ?? 0;

    public void Set(int _chestIdx)
    {
        // The index has to be stored before anything else, as Chest and KeysHeld look it up.
        chestIdx = _chestIdx;
        var chest = Chest;
        (TitleText.Text, DescText.Text) = (Texts.Get(chest.name), Texts.Get(chest.desc));
        BoxIcon.Sprite = Config.Instance.GetShopIcon(chest.img);
        // ShowPrice copies this sprite onto the try buttons, so it must be set before the calls
        // below.
        HaveItemIcon.Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Item, chest.price_idx);
        HaveItemCnt.Text = $"{KeysHeld}";
        // Grades 1 to 3 have a name to show; any other value leaves the line empty.
        TenGachaDescText.Text = chest.guarantee_grade is >= 1 and <= 3
            ? Texts.Format("str_guarantee", Texts.Name($"str_grade_0{chest.guarantee_grade}"))
            : "";

        Tables.Get<RandomGroup>().GetRateByGrade(chest.random_group, out var normal, out var rare, out var unique);
        NormalRateText.Text = Texts.Format("str_grade_01_ratio", normal);
        RareRateText.Text = Texts.Format("str_grade_02_ratio", rare);
        UniqueRateText.Text = Texts.Format("str_grade_03_ratio", unique);

        ShowPrice(1, OneTryBtn, OneTryItemIcon, OneTryItemCnt);
        ShowPrice(ChestDraws.GuaranteedTries, TenTryBtn, TenTryItemIcon, TenTryItemCnt);
    }

    public void OnClickOneTry()
    {
        // The row is held in a local so that the callback given to PopupGacha keeps drawing from
        // this chest, even if Set has since moved the popup to another.
        var chest = Chest;
        if (!Pay(tries: 1))
            return;

        Hide();
        PopupGacha.Open(chest.idx, ChestDraws.Open(chest), box => box.MoreOpenGacha(ChestDraws.Open(chest)), repeatChestIdx: chest.idx);
    }

    public void OnClickTenTry()
    {
        if (!Pay(ChestDraws.GuaranteedTries))
            return;

        Hide();
        PopupGacha.Open(chestIdx, ChestDraws.Open(Chest, ChestDraws.GuaranteedTries));
    }

    public void OnClickTooltip()
    {
        // Without this, a second tap would leave the first sequence running, and its closing step
        // would shrink the tooltip too early. The new sequence grows from the present scale, waits
        // 3 seconds and closes.
        Tween.KillAll(tooltip);
        tooltip.Sequence()
            .Append(tooltip.TweenScale(1, 0.25f).SetEase(Ease.OutBack))
            .AppendInterval(TooltipSeconds)
            .Append(tooltip.TweenScale(0, 0.15f));
    }

    public override void OnHideAfter()
    {
        base.OnHideAfter();
        // The popup can be hidden while the tooltip is open, so it is shut here and the next
        // showing starts without it.
        Tween.KillAll(tooltip);
        tooltip.Scale = Vector2.Zero;
    }

    private bool KeysSuffice(int tries) => KeysHeld >= tries * Chest.price_value;

    private void ShowPrice(int tries, ToneButton button, Image icon, Label count)
    {
        // Keys and gems are not mixed. At a price_value of 2, three tries need 6 keys; with 5
        // held, the button shows three times gem_price instead.
        var withKeys = KeysSuffice(tries);
        button.Tone = withKeys ? Tone.Green : Tone.Purple;
        icon.Sprite = withKeys ? HaveItemIcon.Sprite : Config.Instance.GetRewardIcon(Config.RewardType.Currency, Config.CASH_ITEM_IDX);
        count.Text = $"{tries * (withKeys ? Chest.price_value : Chest.gem_price)}";
        // A price of 0 is given when keys pay, since the label then shows a number of keys and not
        // of gems.
        count.Get<GemShortfall>()!.Price = withKeys ? 0 : tries * Chest.gem_price;
    }

    private bool Pay(int tries)
    {
        // A paid opening hides the popup, so this is what refuses a second tap.
        if (!IsShown)
            return false;

        if (KeysSuffice(tries))
        {
            // SetCnt is given the new total and not the difference: 7 keys less 3 tries at 2
            // leaves 1.
            Player.GetItemData(Chest.price_idx)?.SetCnt(KeysHeld - tries * Chest.price_value);
            ChestDraws.OpenBoxLog(ChestDraws.PaidWithKeys, chestIdx, tries, 0);
            return true;
        }

        var gems = tries * Chest.gem_price;
        // A true result means the gems fall short, so nothing is taken or logged and the popup
        // stays, unless Hide is called on the way to the shop.
        if (Shortage.OfGems(gems, goingToShop: Hide))
            return false;

        Player.ConsumCash(gems);
        ChestDraws.OpenBoxLog(ChestDraws.PaidWithGems, chestIdx, tries, gems);
        return true;
    }
}
