/*
 * Builds one row per sibling game, then the share row, inside a scroll list. The game rows keep
 * the order of SiblingGame.All, because Set pairs rows and games by position.
 */
namespace Clinkworks;

public sealed partial class PopupOneLink
{
    protected override Node Build()
    {
        gameRows = [.. SiblingGame.All.Select(RowOf)];
        shareRow = new PromotionRow("pictures/Share_Pigeon", "str_promo_share", "str_share_go", OnClickShared).Assemble();
        return Kit.Popup("str_promo_title", out closeBtn,
            ScrollView = Kit.Scroll(844, Kit.Column(gameRows.Append(shareRow).Select(row => row.Node)).Spaced(10))).Roomy();
    }

    private PromotionRow RowOf(SiblingGame game) =>
        new PromotionRow(
            $"pictures/Game_{game.Name}", $"str_promo_{game.Name.ToLowerInvariant()}", "str_promo_play", () => OnClickBtn(game)).Assemble();
}
