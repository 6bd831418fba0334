namespace Clinkworks;

/// <summary>The parts that every advert-funded offer is made of.</summary>
public static class AdvertKit
{
    /// <summary>The blue button that plays an advert.</summary>
    public static ToneButton AdvertButton<T>(out T button, string captionKey) where T : Button? =>
        Kit.Button(out button, Tone.Blue, Kit.Icon("ui/Advert", 56)).Captioned(captionKey).Sized(274, 96);

    /// <summary>The gold button that takes the advert button's place for a VIP.</summary>
    public static ToneButton VipButton<T>(out T button, string captionKey) where T : Button? =>
        Kit.Button(out button, Tone.Gold, Kit.Icon("ui/Vip", 56)).Captioned(captionKey).Sized(274, 96);

    /// <summary>The purple button that sells the same offer for gems.</summary>
    public static ToneButton GemButton<T>(out T button, string captionKey, out Label price) where T : Button? =>
        GemButton(out button, captionKey, out price, out _);

    /// <inheritdoc cref="GemButton{T}(out T, string, out Label)"/>
    public static ToneButton GemButton<T>(out T button, string captionKey, out Label price, out Image gem) where T : Button? =>
        Kit.Button(out button, Tone.Purple,
                Kit.Icon("dynamic/Dynamic_Icon_Gem", 38).Out(out gem), Kit.Value(out price).Having(new GemShortfall()),
                Kit.Value(captionKey, 28).UpTo(150))
            .Sized(274, 96);

    /// <summary>Writes a gem price; a price of nothing reads "Free", without a gem beside it, and one beyond the purse is red.</summary>
    public static void ShowGemPrice(Label price, Image gem, int gems)
    {
        price.Text = gems > 0 ? $"{gems}" : Texts.Get("str_shop_free");
        gem.Active = gems > 0;
        price.Get<GemShortfall>()?.Price = gems;
    }

    /// <summary>The strip that offers VIP; its click should call <see cref="VipOffer.Open"/>.</summary>
    public static Button VipBanner(out Button button) => button =
        Kit.Tappable(PopupFrame.BodyWidth, 84,
            Kit.Shaded(Tone.Navy).Stretched(),
            Kit.Icon("ui/Vip", 64).Docked(Anchor.Left, 14).Having(Idle.Sway()),
            Kit.Value("str_vip_banner_title", 24).Tinted(Tone.Gold.Light)
                .Aligned(Anchor.Left).Sized(410, 34).Docked(Anchor.TopLeft, 92, -10),
            Kit.Value("str_vip_banner_desc", 20).Aligned(Anchor.Left).Sized(410, 30).Docked(Anchor.BottomLeft, 92, 11),
            Kit.Icon("ui/Next", 40).Docked(Anchor.Right, -14));

    /// <summary>Shows a VIP the VIP button, and everybody else the advert button and the VIP strip.</summary>
    public static void ShowForPlayer(Node advertButton, Node vipButton, Node? vipBanner = null)
    {
        var isVip = GameRoot.Instance.ShopSystem.VIP;
        advertButton.Active = !isVip;
        vipButton.Active = isVip;
        vipBanner?.Active = !isVip;
    }
}
