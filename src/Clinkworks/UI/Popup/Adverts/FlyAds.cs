/*
 * Flies a tappable bag from left to right across the screen and opens its reward popup on a tap.
 * Show starts TakeOff, which sets the bag beyond the left edge and tweens it past the right one;
 * EndPos then hides it and restarts the wait for the next offer. The popup is handed this view,
 * and holds the flight with Pause and Resume while it is open.
 */
namespace Clinkworks;

/// <summary>The money bag that flies across the screen.</summary>
[Template(Address)]
public sealed class FlyAds : View
{
    public const string Address = "UI/Component/FlyAds";
    public const string RigAddress = "rigs/FlyBag";

    private const float ObjectWidth = 200;
    private const float FlightHeight = 230;

    private Rig spine = null!;
    private Button clickBtn = null!;
    private Particles normalMoney = null!;
    private Particles eventMoney = null!;
    private Tween? MoveAni;

    /// <summary>The bag's clip in the game being played.</summary>
    public static string Clip => GameRoot.isEventMode
        ? $"Fly_Money_Event_{Tables.Get<EventInfo>().GetData(GameRoot.Instance.UserData.EventIdx.Value).theme:D2}"
        : "Fly_Money";

    private static FlyADSystem Offers => GameRoot.Instance.FlyADSystem;

    public void Show() => GameRoot.Instance.StartRoutine(TakeOff());

    /// <summary>
    /// Before the first flight MoveAni is null, and Pause and Resume do nothing.
    /// </summary>
    public void Pause() => MoveAni?.Pause();

    public void Resume() => MoveAni?.Play();

    protected override Node Build() =>
        Kit.Tappable(170, 170,
                Kit.Rays(280, 1).Tinted(Tone.Gold.Light),
                Kit.Shaded(Tone.Blue, Box.Round).Outlined(Color.White, 5).Sized(156, 156).Having(Idle.Pulse(0.04f)),
                Coins("fx/Coin").Out(out normalMoney),
                Coins("dynamic/Dynamic_Icon_Event_Money").Out(out eventMoney),
                new Rig(RigAddress).Scaled(0.85f).Out(out spine))
            .Out(out clickBtn).OnClick(OnClick).At(0, FlightHeight).Hidden().Having(new Canvas(SortingLayer.Page, 50));

    // A flight left running would end later, and start the next wait over.
    protected override void OnDeactivate() => MoveAni?.Kill();

    private static Particles Coins(string sprite) =>
        new Particles(sprite) { Rate = 4, Loops = true, Speed = (60, 120), Direction = (180, 230), Gravity = 260, Spin = (-200, 200) }
            .Sized(40, 10).At(-10, -40);

    private IEnumerator<Wait> TakeOff()
    {
        yield return Wait.EndOfFrame;

        Active = true;
        spine.Play(Clip, loop: true);
        // Both coin streams are built, but only the one for the mode being played is shown.
        normalMoney.Active = !GameRoot.isEventMode;
        eventMoney.Active = GameRoot.isEventMode;

        // The tween moves the local position, so the screen's edges are turned into the parent's
        // space. With edges at -360 and 360, the bag flies from -560 to 560, starting and ending
        // one ObjectWidth outside.
        var (left, right) = (Node.Parent!.ToLocal(Screen.Bounds.Min).X, Node.Parent.ToLocal(Screen.Bounds.Max).X);
        Node.LocalPosition = Node.LocalPosition with { X = left - ObjectWidth };
        // An earlier flight is killed first, or two tweens would move the bag and both would call
        // EndPos.
        MoveAni?.Kill();
        MoveAni = Node.TweenLocalPosition(Node.LocalPosition with { X = right + ObjectWidth }, Offers.fly_ads_flytime)
            .SetEase(Ease.Linear).OnComplete(EndPos);
    }

    private void EndPos()
    {
        Active = false;
        Offers.ResetCoolTime(false);
    }

    private void OnClick() => GameRoot.Instance.UISystem.OpenUI<PopupAdsCurrency>(popup => popup.Set(this));
}
