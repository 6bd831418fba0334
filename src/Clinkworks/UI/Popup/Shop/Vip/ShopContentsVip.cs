/*
 * Embeds the VIP component in a padded card with a purple title ribbon pinned to the top, enlarged
 * by a tenth.
 */
namespace Clinkworks;

public sealed class ShopContentsVip : IShopContents
{
    private ShopComponentVip vip = null!;

    protected override Node Build() =>
        new Node(Kit.Column(Embed(out vip)).Padded(new Insets(24, 58, 24, 24)).Backed(Kit.Card(26))
                .With(Kit.Ribbon(Kit.Title("str_product_vip"), Tone.Purple).Pinned(Anchor.Top))
                .Scaled(1.1f).At(0, -30))
            .Stretched();
}
