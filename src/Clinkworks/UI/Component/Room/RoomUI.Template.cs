namespace Clinkworks;

public sealed partial class RoomUI
{
    private const float InnerWidth = 124;
    private const float FooterY = -93;
    private const float CornerRadius = 18;
    private const float TooltipWidth = 330;

    // High enough above the upgrade button that the next level's plate on its corner stays off the longest seconds, which end
    // where the top speed's bolt begins.
    private const float SpeedY = 11;

    // Level with the buttons' row, below the upgrade button's level badge.
    private const float TailY = -34;

    // A panel's shadow and rounded corners may slip under a bar before anything on it does.
    private const float PanelEdge = 10;

    // Enough to clear the bottom bar's raised corners while the room beside the panel is still in view above them.
    private const float PanelRise = 40;

    private Box BG = null!;
    internal Label LevelTxt = null!, NextLevelTxt = null!, ObjectValueTxt = null!, SpeedTxt = null!, UpgradePriceTxt = null!;
    private Label AutoTooltipText = null!;
    private Image QuestIcon = null!, MoneyIcon = null!, PriceMoneyIcon = null!, BoostIcon = null!;
    private GradeFill LevelSlider = null!, NextLevelSlider = null!;
    private Plate nextLevelPlate = null!;
    private Node doubleObj = null!, SpeedMax = null!, AutoTooltip = null!, autoTooltipTail = null!, autoTooltipSeam = null!;
    private ButtonPressed pressedBtn = null!;

    public ToneButton UgradeBtn { get; private set; } = null!;

    public Button AutoBtn { get; private set; } = null!;

    public Button ManagerBtn { get; private set; } = null!;

    protected override Node Build() => Kit.Group(140, 244,
        new Box(Palette.Shadow, 18).Stretched().At(0, -5),
        BG = Kit.Card(CornerRadius).Stretched().Opaque(new Insets(0, CornerRadius)),
        Kit.Shaded(Tone.Navy, 18).Sized(140, 46).At(0, 99),
        new Box(Palette.Cream, Box.Round).Sized(36, 36).At(-46, 99).With(Kit.Icon(out QuestIcon, 32)),
        Kit.Value(out LevelTxt, 24).Sized(88, 34).At(20, 99),
        new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3).Sized(InnerWidth, 18).At(0, 63).With(
            NextLevelSlider = new GradeFill(Tone.Green).Stretched(3),
            LevelSlider = new GradeFill(Tone.Gold).Stretched(3)),
        new Box(Palette.Night, Box.Round).Sized(InnerWidth - 6, 27).At(3, 36),
        Kit.Icon(out MoneyIcon, 32).At(-48, 36),
        Kit.Heading(out ObjectValueTxt, 20).Sized(90, 27).At(14, 36),
        doubleObj = Kit.Icon(out BoostIcon, 34).Having(Idle.Pulse()).Hidden(),
        Kit.Icon("ui/Clock", 24).At(-48, SpeedY),
        Kit.Heading(out SpeedTxt, 20).Tinted(Palette.Muted).Aligned(Anchor.Left).Sized(74, 26).At(7, SpeedY),
        SpeedMax = Kit.Icon("ui/Bolt", 24).At(58, SpeedY).Hidden(),
        UpgradeButton().At(0, -39),
        ManagerBtn = Kit.IconButton("ui/Cards", Tone.Blue, 44).OnClick(OnClickManager),
        AutoBtn = Kit.IconButton("ui/Auto", Tone.Purple, 44).Wide(60).OnClick(onClickAutoTooltip).Hidden(),
        AutoTooltip = new Node(
            autoTooltipTail = new Box(Palette.Cream, 4).Outlined(Palette.Ink, Kit.Line).Sized(22, 22).Rotated(45),
            Kit.Card(16).Sized(TooltipWidth, 96).With(Kit.Heading(out AutoTooltipText, 20).Stretched(10)),
            autoTooltipSeam = new Box(Palette.Cream).Sized(8, 26)).Hidden().Having(new Canvas(order: 50)))
        .Having(new BarTuck { Edge = PanelEdge, Rise = PanelRise, OnTucked = ButtonPressedCancel }).Culled();

    // It clicks only when it buys, so it goes without the kit's click sound.
    private ToneButton UpgradeButton()
    {
        UgradeBtn = Kit.Button(Tone.Green, Kit.Icon(out PriceMoneyIcon, 26), Kit.Value(out UpgradePriceTxt, 22)).Sized(InnerWidth + 4, 60);
        UgradeBtn.Face.Spaced(2).Padded(2, 0);
        UgradeBtn.Get<PlaySoundButtonClick>()!.keySound = "";
        return UgradeBtn
            .Having(new ButtonPressed { click_interval = 0.2f, OnPressed = OnClickUpgrade }, out pressedBtn)
            .With(nextLevelPlate = new Plate(Tone.Orange).Sized(50, 30).With(Kit.Value(out NextLevelTxt, 18).Sized(48, 26).At(0, 1)));
    }

    // What sticks out does so towards the room, where there is space for it.
    private void Arrange()
    {
        AutoBtn.At(-32 * side, FooterY);
        ManagerBtn.Wide(AutoBtn.Active ? 60 : InnerWidth).At(AutoBtn.Active ? 32 * side : 0, FooterY);
        AutoTooltip.At(240 * side, -66);

        // The tooltip points back at the panel's buttons, so that it reads as their answer and not as a notice of the room's.
        autoTooltipTail.At(-TooltipWidth / 2 * side, TailY);
        autoTooltipSeam.At((4 - TooltipWidth / 2) * side, TailY);
        doubleObj.At(74 * side, 68);
        nextLevelPlate.At(side > 0 ? 54 : 46, 27);
    }
}
