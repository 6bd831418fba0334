/*
 * Draws the piggy bank's count and icon and opens its popup at two milestones. OnShowBefore
 * subscribes DrawPiggyIcon to the saved gems; it picks one of three icons by two table thresholds
 * and passes the amount to CountPiggyTo, which animates a rise and writes anything else at once.
 */
namespace Clinkworks;

public sealed partial class HUDBottom
{
    private const float CountUpSeconds = 0.3f;
    private const float CountUpPause = 0.2f;

    internal Label PiggyCashText = null!;
    private Image PiggyIcon = null!;
    private Node PiggyEffect = null!;
    private IDisposable? piggyWatch;
    private Tween? countUp;
    private int shownPiggyCash;

    public Vector2 GetPiggyPos() => PiggyBtn.WorldPosition;

    public void OpenPiggyBank() => Open<PopupPiggyBank>();

    public void DrawPiggyIcon(int gems)
    {
        var isFull = gems >= Tables.DefineValue("piggy_bank_save_max");
        var isForSale = gems >= Tables.DefineValue("piggy_bank_active");
        PiggyIcon.Sprite = Config.Instance.GetDynamicIcon(
            isFull ? "Dynamic_Icon_Piggy_03" : isForSale ? "Dynamic_Icon_Piggy_02" : "Dynamic_Icon_Piggy_01");
        PiggyEffect.Active = isFull;
        CountPiggyTo(gems);

        // Both are worked out before the test, so a balance that passes both thresholds in one
        // step marks both keys and opens the popup once.
        var isFirstFull = isFull && IsFirstTime(Config.PiggyMaxPopupKey);
        var isFirstForSale = isForSale && IsFirstTime(Config.PiggyActivePopupKey);
        if (isFirstFull || isFirstForSale)
            OpenPiggyBank();
    }

    /// <summary>True once per device.</summary>
    private static bool IsFirstTime(string preference)
    {
        if (Prefs.GetInt(preference) != 0)
            return false;

        Prefs.SetInt(preference, 1);
        return true;
    }

    private void CountPiggyTo(int gems)
    {
        var tab = PiggyCashText.Parent!;
        countUp?.Kill();
        // A killed sequence may have left the tab enlarged.
        tab.Scale = Vector2.One;
        if (shownPiggyCash >= gems)
        {
            WritePiggyCount(gems);
            return;
        }

        // From 10 to 30 it waits 0.2, counts while growing for 0.3, waits 0.2 and shrinks for 0.3.
        // Each step updates shownPiggyCash, so an interrupted count goes on from the figure on
        // screen.
        countUp = tab.Sequence()
            .AppendInterval(CountUpPause)
            .Append(tab.TweenScale(1.2f, CountUpSeconds))
            .Join(tab.TweenValue(shownPiggyCash, gems, CountUpSeconds, count => WritePiggyCount((int)count)))
            .AppendInterval(CountUpPause)
            .Append(tab.TweenScale(1, CountUpSeconds));
    }

    private void WritePiggyCount(int gems) => (shownPiggyCash, PiggyCashText.Text) = (gems, $"{gems}");
}
