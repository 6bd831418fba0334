/*
 * Shows an ability's present effect, its next step and the price, and sells that step for mini
 * coins. SetInfo picks the table row and must run first, since the rest reads it. SetData then
 * works out the texts and the price from the saved level, while UpdateBtnActive refreshes only
 * what depends on the coin balance. A click pays, raises the saved level and runs SetData again,
 * so that the row moves on to the following step.
 */
namespace Clinkworks;

/// <summary>One ability's row: what it does now, what the next level adds, and its price.</summary>
public sealed partial class ItemAbility : View
{
    private Image buffIcon = null!;
    private Label titleText = null!;
    internal Label descText = null!;
    private Label levelText = null!;
    internal Label buffValueText = null!;
    private Label lvUpPriceText = null!;
    internal Button lvUpBtn = null!;
    private Image currencyIcon = null!;
    private Particles cheer = null!;

    private Kiv.AbilityData AbilityTd;
    private int needPrice;

    public int abilityIdx { get; private set; }

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>
    /// An ability without a saved record counts as level 0, which the row treats as not learnt yet.
    /// </summary>
    private int Level => Player.GetAbilityData(abilityIdx)?.AbilityLv ?? 0;

    // The table counts the upgrades that follow learning it.
    private bool IsAtTop => Level >= AbilityTd.max_level + 1;

    private bool CanLevelUp => !IsAtTop && Player.MiniCoin.Value >= needPrice;

    /// <summary>How the ability's value is told: the text of a step, the value that means "no change", and the value of one unit.</summary>
    private (string StepKey, int Base, int Unit) Scale => AbilityTd.type_idx switch
    {
        BuffManager.FlyAdCoolTimeAbility => ("str_reduce_time2", 0, 1),
        BuffManager.OfflineTimeAbility => ("str_add_time", 0, 60),
        BuffManager.ChestCoolTimeAbility => ("str_reduce_time", 0, 60),
        BuffManager.CardRefreshAbility => ("str_number_of_time", 0, 1),
        _ => ("str_increment", 100, 1),
    };

    public void SetInfo(int idx)
    {
        (abilityIdx, AbilityTd) = (idx, Tables.Get<Ability>().GetData(idx));
        titleText.Text = Texts.Get(AbilityTd.name);
        buffIcon.Sprite = Config.Instance.GetDynamicIcon(AbilityTd.img);
        SetData();
    }

    public void UpdateBtnActive()
    {
        lvUpBtn.Interactable = CanLevelUp;
        lvUpPriceText.Affordable(IsAtTop || CanLevelUp);
    }

    private void SetData()
    {
        var isLearnt = Level > 0;
        var value = isLearnt ? GameRoot.Instance.BuffManager.GetAbilityBuffValue(AbilityTd.type_idx).buffValue : AbilityTd.basic_value;
        // Before it is learnt, the step is the whole basic effect: on the default scale a basic
        // value of 110 gives 110 - 100 = 10. Afterwards it is the table's upgrade value, which
        // needs no base taken off.
        var step = isLearnt ? AbilityTd.upgrade_value : value - Scale.Base;
        descText.Text = Texts.Format(isLearnt ? AbilityTd.desc + "_1" : AbilityTd.desc, (value - Scale.Base) / Scale.Unit);
        buffValueText.Text = IsAtTop ? Texts.Get("str_hud_max") : Texts.Format(Scale.StepKey, step / Scale.Unit);
        levelText.Text = isLearnt ? Texts.Level(Level) : null;

        // With a cost of 50 and an upgrade cost of 20, learning costs 50, and the step from level
        // 2 costs 50 + 2 * 20 = 90.
        needPrice = AbilityTd.cost + Level * AbilityTd.upgrade_cost;
        lvUpPriceText.Text = $"{needPrice}";
        currencyIcon.Active = lvUpPriceText.Active = !IsAtTop;
        UpdateBtnActive();
    }

    private void onClickLvUp()
    {
        if (!CanLevelUp)
            return;

        // Paying changes the balance, and the popup answers by refreshing its rows while this one
        // still has its old level and price; SetData below brings it up to date.
        Player.ConsumMiniCoin(needPrice);
        // Learning finds no record to raise, so one is added to the player's data first.
        if (Player.GetAbilityData(abilityIdx) is not { } record)
            Player.AbilityData.Add(record = new AbilityData { AbilityIdx = abilityIdx });

        record.IncreaseLevel();
        SetData();
        buffIcon.Punch(0.4f);
        cheer.Play();
        SoundPlayer.Instance.PlaySound("upgrade");
    }
}
