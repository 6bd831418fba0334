/*
 * Lays out the entry popup, with the spotlit picture and its effects above a card of name, coins,
 * timer and gem button. The gem button and the next-coins row are both 92 high and DrawReward
 * shows one at a time, so they trade places without changing the card's height. Set fills the
 * fields and then calls Spotlight to animate the picture.
 */
namespace Clinkworks;

public sealed partial class PopupCollectionInfo
{
    private const float SpotlitScale = 1.4f;

    private Label NameText = null!, TimeText = null!, RewardText = null!, RemainTimeText = null!;
    private Label GemRewardText = null!, NewFurnitureTxt = null!;
    private Image FurnitureImg = null!, RewardIcon = null!;
    /// <summary>
    /// Particle and newRibbon belong to a first opening only; Set switches both off for a piece
    /// that was already installed.
    /// </summary>
    private Node NewFurnitureAni = null!, Particle = null!, newRibbon = null!, remainTimeObj = null!;
    internal Button GemRewardBtn = null!;

    protected override Node Build() => Kit.Overlay(
        new Node(
            Kit.Glow(420, Tone.Gold.Light).Faded(0.8f),
            new Node(Kit.Rays(560, 0.8f), Kit.Burst("fx/Star", Palette.Confetti), Kit.Confetti(), Kit.Sparkles(240, 240)).Out(out Particle),
            new Image().Out(out FurnitureImg)).Out(out NewFurnitureAni),
        Kit.Ribbon(Kit.Title(out NewFurnitureTxt), Tone.Green, 520).At(0, 480).Out(out newRibbon),
        Kit.Column(
            Kit.Heading(out NameText, 34).Sized(480, 50),
            Kit.Row(
                Kit.Chip(Kit.Icon(out RewardIcon, 40), Kit.Value(out RewardText, 28)).Tall(54),
                Kit.Heading("str_album_every", 24).Tinted(Palette.Muted),
                Kit.Chip(Kit.Icon("ui/Clock", 36), Kit.Value(out TimeText, 28)).Tall(54)),
            Kit.Button(out GemRewardBtn, Tone.Green,
                Kit.Value("str_collect", 28).UpTo(200), Kit.Icon("dynamic/Dynamic_Icon_Gem", 48), Kit.Value(out GemRewardText, 30))
                .Sized(380, 92).OnClick(OnClickGetGem).Marked(TutorialIdent.CollectionPopupRewardBtn),
            Kit.Row(Kit.Heading("str_album_next_coins").UpTo(300), Kit.Heading(out RemainTimeText).Tinted(Tone.Blue.Shade))
                .Sized(520, 92).Backed(Kit.Paper()).Out(out remainTimeObj),
            Kit.CloseButton(out closeBtn).Pinned(Anchor.TopRight, -14, -10))
            .Wide(600).Padded(22).Backed(Kit.Card(28)).At(0, -430));

    /// <summary>A new piece drops into its place; an old one only steps forward.</summary>
    private void Spotlight(Vector2 place, bool isNew)
    {
        // The image keeps its scale and any running tween from the previous opening, so both are
        // reset before the new animation starts.
        Tween.KillAll(FurnitureImg);
        // The whole group moves to the piece's place, and the picture is then animated relative to
        // it. A new piece starts 420 above and bounces down in 0.8 seconds; an old one starts at
        // zero, so its position tween moves nothing and only the growth to 1.4 is seen.
        NewFurnitureAni.Position = place;
        (FurnitureImg.Position, FurnitureImg.Scale) = (new Vector2(0, isNew ? 420 : 0), Vector2.One);
        FurnitureImg.TweenScale(SpotlitScale, 0.5f).SetEase(Ease.OutBack);
        FurnitureImg.TweenPosition(Vector2.Zero, 0.8f).SetEase(Ease.OutBounce);
    }
}
