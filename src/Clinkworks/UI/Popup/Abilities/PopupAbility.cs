/*
 * Lists a row for each ability in the table, and keeps the coin balance and the rows' buttons
 * current while the popup is open. OnShowBefore fills the rows and subscribes to the mini coins;
 * Hide drops the subscription, and the next showing makes a new one.
 */
namespace Clinkworks;

/// <summary>The permanent upgrades that mini coins buy.</summary>
[UIPath("UI/Popup/PopupAbility")]
public sealed partial class PopupAbility : UIBase
{
    private readonly CompositeDisposable disposable = [];
    internal readonly List<ItemAbility> buffList = [];
    private Label minigameCoinTxt = null!;
    private ScrollView scrollView = null!;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        var abilities = Tables.Get<Ability>().DataList;
        // Rows are kept from one showing to the next, so only missing ones are created.
        while (buffList.Count < abilities.Count)
            buffList.Add(Create<ItemAbility>(scrollView.Content));
        foreach (var (row, ability) in buffList.Zip(abilities))
            row.SetInfo(ability.idx);

        disposable.Add(GameRoot.Instance.UserData.MiniCoin.Subscribe(UpdateMinigameCoin));
    }

    public override void Hide()
    {
        // Clear, unlike Dispose, leaves the collection usable for the next showing.
        disposable.Clear();
        base.Hide();
    }

    protected override void OnDestroy() => disposable.Dispose();

    private void UpdateMinigameCoin(int coins)
    {
        minigameCoinTxt.Text = $"{coins}";
        buffList.ForEach(row => row.UpdateBtnActive());
    }
}
