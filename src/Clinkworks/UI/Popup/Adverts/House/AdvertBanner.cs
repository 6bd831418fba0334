namespace Clinkworks;

/// <summary>The strip at the top or bottom of the screen. It steps aside for as long as a control can be reached beneath it.</summary>
public sealed class AdvertBanner(JokeAdvert advert, BannerPosition position) : View
{
    /// <summary>The strip and a little air: what the bars leave free at its edge of the screen.</summary>
    public const float Band = Margin + Height + 6;

    private const float Height = 76;

    // The strip stands off the screen's edge like a card, not glued to it.
    private const float Margin = 8;
    private const float SecondsBetweenLooks = 0.15f;
    private const float FadeSeconds = 0.2f;
    private const float ProbeSpacing = 40;
    private const float ProbeInset = 4;

    private float untilLook;
    private bool isInTheWay;
    private bool holdsBand;

    public BannerPosition Position => position;

    protected override Node Build() =>
        Kit.Shaded(advert.Tone).Sized(640, Height).Docked(position == BannerPosition.TopCenter ? Anchor.Top : Anchor.Bottom, 0,
                position == BannerPosition.TopCenter ? -Margin : Margin).With(
                Kit.Icon(advert.Picture, 72).Docked(Anchor.Left, 14).Having(Idle.Sway()),
                Kit.Value(advert.NameKey, 24).Aligned(Anchor.Left).Sized(410, 34).Docked(Anchor.TopLeft, 98, -6),
                Kit.Value(advert.SloganKey, 18).Aligned(Anchor.Left).Sized(528, 28).Docked(Anchor.BottomLeft, 98, 8),
                Kit.Tag(Tone.Gold, Kit.Value("str_advert_label", 18).UpTo(110)).Padded(new Insets(18, 2, 18, 5)).Tall(40)
                    .Docked(Anchor.TopRight, -10, -8))
            .Faded(0).Having(new Canvas(SortingLayer.System)).Having(new Landmark());

    protected override void LateUpdate()
    {
        untilLook -= Time.RealDelta;
        if (untilLook <= 0)
        {
            (untilLook, isInTheWay) = (SecondsBetweenLooks, CoversAControl());
            HoldBand(!isInTheWay);
        }

        Node.Alpha = isInTheWay ? 0 : Math.Min(Node.Alpha + Time.RealDelta / FadeSeconds, 1);
    }

    protected override void OnDestroy() => HoldBand(false);

    // While the strip shows, the bars keep clear of it; once it has stepped aside they come back.
    private void HoldBand(bool hold)
    {
        if (hold == holdsBand)
            return;

        holdsBand = hold;
        World.Current.Find<InGameBase>()?.MakeRoomForBanner(hold ? position : null, Band);
    }

    // A tap area that spans the screen, such as "tap to go on", is not hidden by a strip.
    private static bool IsControlAt(float x, float y) =>
        World.Current.Input.PressTargetAt(new Vector2(x, y)) is Selectable control && control.Height < Screen.Height / 2;

    // Under a lesson's shade, or while a popup springs in, a press reaches none of the top popup's buttons, but the player sees
    // them. Those of the popups beneath lie under its dim, and may be covered.
    private static bool IsPopupButton(Selectable control, Rect area) =>
        control is { ActiveInScene: true, Interactable: true } && control.Height < Screen.Height / 2 && control.WorldRect.Overlaps(area);

    private static bool CoversAPopupButton(Rect area) =>
        Landmark.TopPopup() is { } top
        && top.Node.GetAll<Selectable>().Exists(control => IsPopupButton(control, area));

    private bool CoversAControl()
    {
        var area = Node.WorldRect.Inset(ProbeInset);
        if (CoversAPopupButton(area))
            return true;

        for (var x = area.Left; x < area.Right + ProbeSpacing; x += ProbeSpacing)
        {
            var within = Math.Min(x, area.Right);
            if (IsControlAt(within, area.Top) || IsControlAt(within, area.Centre.Y) || IsControlAt(within, area.Bottom))
                return true;
        }

        return false;
    }
}
