namespace Clinkworks;

// Over a damaged save, the box that says so offers the cloud's copy itself, when there is one: the first lesson of the new game
// that would start instead hides the settings, and the cloud load in them, for minutes.
public sealed partial class ServerDataManager
{
    // A sign-in that takes longer than this leaves the box as it is; the settings still load the copy later.
    private const float SignInSeconds = 10;

    /// <summary>True from the player's choice of the cloud's copy until it has replaced the damaged save, or failed to.</summary>
    public bool IsRescuing { get; private set; }

    /// <summary>Asks the cloud for a copy behind the box, and adds the button that loads it when one would load.</summary>
    public void OfferCopyIn(PopupMessage box) => StartRoutine(OfferCopy(box));

    private IEnumerator<Wait> OfferCopy(PopupMessage box)
    {
        if (!CurrentCenter.IsLoggedIn)
        {
            CurrentCenter.Activate();
            CurrentCenter.LogIn(null);
        }

        var giveUpAt = Time.RealNow + SignInSeconds;
        yield return Wait.Until(() => CurrentCenter.IsLoggedIn || !box.IsShown || Time.RealNow > giveUpAt);
        if (!CurrentCenter.IsLoggedIn || !CurrentCenter.IsValidateID || !box.IsShown)
            yield break;

        string? copy = null;
        yield return Wait.For(PostJson(CloudProtocol.LoadFunction, CloudProtocol.Write(new SendLoadData(CurrentCenter.UserId)),
            reply => copy = reply is null ? null : CloudProtocol.Read<ResultLoadData>(reply)?.items?.binary));
        if (copy is not null && box.IsShown && Player.ReadCopy(copy) is not null)
            box.Offer("str_save_damaged_load", () => StartRoutine(Rescue(copy)));
    }

    // The game is started as over any damaged save, but for the welcome of a new player, and then rebuilt from the copy.
    private IEnumerator<Wait> Rescue(string copy)
    {
        IsRescuing = true;
        yield return Wait.Until(() => GameRoot.Instance.HasStarted);

        IsRescuing = false;
        LockScreen(true);
        if (!FinishLoad(copy))
        {
            ToastMessagePopup.Refuse("toast_data_load_fail");
            GameRoot.Instance.GreetNewPlayer();
        }
    }
}
