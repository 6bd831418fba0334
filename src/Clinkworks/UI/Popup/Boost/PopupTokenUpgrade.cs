namespace Clinkworks;

/// <summary>Shows what becomes of the running boost before a stronger token replaces it.</summary>
[UIPath("UI/Popup/PopupTokenUpgrade")]
public sealed partial class PopupTokenUpgrade : UIBase
{
    internal Button confirmBtn = null!;
    private Image beforeTokenImage = null!;
    private Label beforeTokenTime = null!;
    private Image afterTokenImage = null!;
    internal Label afterTokenTime = null!;
    private Action? confirmCb;

    public void Set(int useToken, Action? okCb)
    {
        confirmCb = okCb;
        beforeTokenImage.Sprite = BoostToken.IconOf(BoostToken.InUse);
        afterTokenImage.Sprite = BoostToken.IconOf(useToken);

        var game = GameRoot.Instance;
        beforeTokenTime.ShowFull(game.UserData.RemainBoostTimeProperty.Value);
        afterTokenTime.ShowFull(game.BuffManager.preCalculateAfterBoostRemainTime(useToken));
    }

    private void OnClickConfirm()
    {
        // Taken, so that a second click while the popup hides spends no second token.
        (var confirmed, confirmCb) = (confirmCb, null);
        confirmed?.Invoke();
        Hide();
    }
}
