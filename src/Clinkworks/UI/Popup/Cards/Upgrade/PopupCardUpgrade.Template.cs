/*
 * Lays out the card popup from top to bottom: the card with its figure, its skill, the level
 * blocks, the production timer and the level-up button. The title starts as null because DrawInfo
 * writes it for each card.
 */
namespace Clinkworks;

public sealed partial class PopupCardUpgrade
{
    /// <summary>
    /// The next level's block is fixed at x 155 and 250 wide, so it spans 30 to 280, the right edge
    /// of the 560 group. The current block mirrors it on the left, leaving 60 for the 48 wide
    /// arrow, but is placed by DrawNextStep because it moves at the top level.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            Kit.Showcase(Tone.Navy, 380,
                Embed(out CardItem).Scaled(1.42f).At(-134, -6).Marked(TutorialIdent.CardInfoImg),
                new Image().Pivoted(Anchor.Bottom).Scaled(2).At(135, -62).Having(Idle.Sway(1.5f, 3)).Out(out figure),
                Kit.Column(
                    Kit.Chip(Kit.Icon("ui/Star", 30), Kit.Value(out GradeText, 24).UpTo(180)),
                    Kit.Chip(Kit.Icon(out typeIcon, 32), Kit.Value(out TypeText, 24).UpTo(180))).Spaced(8).At(135, -122)),
            Embed(out SkillObj),
            Kit.Column(
                Kit.Heading(out perkName).Sized(PopupFrame.BodyWidth, 34),
                Kit.Group(max_width, CardLevelBlock.Height,
                    Embed(out curLevelObj),
                    Kit.Icon("ui/ArrowRight", 48).Having(Idle.Pulse()).Out(out arrowObj),
                    Embed(out nextLevelObj).Wide(min_width).At(-levelPosX, 0).Setup(_ => nextLevelObj.Highlight()))).Spaced(6),
            Kit.Chip(Kit.Icon("ui/Clock", 30), Kit.Value("str_card_next_find", 22), Kit.Value(out remainTimeTxt, 22))
                .Out(out RemainTimeObj),
            Kit.Button(out upgradeBtn, Tone.Green,
                Kit.Value("str_card_level_up", 30).UpTo(230), Kit.Icon(out upgradeCurrencyIcon, 52), Kit.Value(out PriceText, 30))
                .Sized(440, 96).OnClick(UpgradeCard).Marked(TutorialIdent.CardInfoUpgradeBtn))
        .CloseMarked(TutorialIdent.CardInfoCloseBtn).TitleOut(out TitleText);
}
