namespace Clinkworks;

/// <summary>An amount that pops up, rises and fades.</summary>
public sealed class GetPoint : View
{
    private const string RiseState = "Component_GetPointEffect";
    private const float RiseHeight = 44;

    private Node rising = null!, DoubleText = null!;
    private Label EarnMoneyText = null!;
    private Image boostIcon = null!;
    private Animator ani = null!;

    // The spot it rose from, on the ground its carrier moves over: a prisoner walks on past the room's buttons, and its
    // number must not ride along over them.
    private Node? ground;
    private Vector2 spot;

    /// <summary>Shows earned money, marked when the boost had a hand in it. It never has in the roulette station's coins.</summary>
    public void Show(string EarnMoneyTxt, bool isRoulette)
    {
        var player = GameRoot.Instance.UserData;
        Show(EarnMoneyTxt);
        DoubleText.Active = !isRoulette && player.isInBoost;
        boostIcon.Sprite = RoomUI.BoostSprite(Tables.Get<BoosterToken>().GetData(player.InUseBoostTokenIDX.Value).booster_increment);
    }

    public void Show(string text)
    {
        EarnMoneyText.Text = text;
        ground = Node.Parent?.Parent;
        spot = ground?.ToLocal(Node.WorldPosition) ?? Vector2.Zero;
        ani.Play(RiseState, 0);
    }

    /// <summary>Rises to one side of its spot, -1 left or 1 right, beside what it must not cover; 0 centres it over the spot.</summary>
    public void Lean(int side) => rising.Pivot = new Vector2(0.5f - 0.5f * Math.Sign(side), 0.5f);

    protected override Node Build() => new Node(
        rising = Kit.Row(Kit.Value(out EarnMoneyText, 32).Tinted(Tone.Gold.Light), DoubleText = Kit.Icon(out boostIcon, 40).Hidden())
            .Spaced(4).Faded(0))
        .Having(new Animator(new("Rest", 0, _ => rising.Alpha = 0), new(RiseState, 1.3f, Rise)), out ani);

    private void Rise(float progress)
    {
        rising.Position = SpotHere() + new Vector2(0, RiseHeight * Ease.OutCubic.At(progress));
        rising.Squash = Ease.OutBack.At(Math.Min(progress * 5, 1));

        // A number that drifts under the HUD's bars is gone, not half seen behind them.
        var underBar = Node.GetInParents<MapScroll>() is { } map && map.Cover.Hides(rising.WorldRect);
        rising.Alpha = underBar ? 0 : Math.Min((1 - progress) * 4, 1);
    }

    private Vector2 SpotHere() => ground == null ? Vector2.Zero : Node.ToLocal(ground.ToWorld(spot));
}
