namespace Clinkworks;

/// <summary>The front of a manager card, owned or not: grade frame, portrait, kind and name. Scale it to any size.</summary>
public sealed partial class CardFace : View
{
    public const float Width = 156;
    public const float Height = 224;

    /// <summary>The top of the name's band once the card has a foot: what covers the portrait stops here.</summary>
    public const float FootedNameTop = -20;

    private const float NameBandHeight = 50;
    private const int FirstShiningGrade = 3;
    private const int TopGrade = 4;

    private Box CardBG = null!;
    private Box CardFrame = null!;
    private Box CardCharBG = null!;
    private Node portraitRim = null!;
    private Image CardImg = null!;
    private Image TypeImg = null!;
    private Label CardName = null!;
    private Image trim = null!;
    private Node rays = null!;
    private Node sparkles = null!;

    public void Show(int cardIdx)
    {
        var card = Tables.Get<Card>().GetData(cardIdx);
        Paint(card.grade, card.type, card.name);
        CardImg.Sprite = Config.Instance.GetCardIcon(card.img) ?? Config.Instance.GetCardIcon("Card_Manager_01_Normal");
    }

    /// <summary>A card that is still to be drawn. A grade or kind of 0 or less stands for any.</summary>
    public void ShowUnknown(int grade, int cardType, string? nameKey)
    {
        Paint(Math.Max(grade, 0), cardType, nameKey);
        CardImg.Sprite = Sprite.Get("card/Card_Unknown");
        if (grade <= 0)
        {
            CardBG.BottomColor = CardCharBG.BottomColor = null;
            CardBG.Color = CardFrame.Color = CardCharBG.Color = Config.Instance.GetColor("Default_White");
        }
    }

    /// <summary>The middle of the portrait once the card has a foot: badges and picks that belong on the face go round it.</summary>
    public static Vector2 FootedPortrait => new(0, 41);

    /// <summary>
    /// Shortens the portrait to give the name a band of its own, in two lines, and puts something of up to 134 x 30 under it.
    /// </summary>
    public CardFace WithFoot(Node foot)
    {
        // Two lines at a size that still reads when the card is drawn small, in grids and seats, rather than one line shrunk.
        var portrait = new Vector2(130, 118);
        CardCharBG.Sized(portrait.X, portrait.Y).At(FootedPortrait.X, FootedPortrait.Y);
        portraitRim.Sized(portrait.X + 4, portrait.Y + 4).At(FootedPortrait.X, FootedPortrait.Y);
        CardImg.Sized(109, 118);
        sparkles.Sized(112, 84).At(0, 50);
        CardName.InSize(22).Sized(142, NameBandHeight).At(0, FootedNameTop - NameBandHeight / 2);
        Node.Add(foot.At(0, -86));
        return this;
    }

    private void Paint(int grade, int cardType, string? nameKey)
    {
        var (config, gradeName) = (Config.Instance, Config.CARD_GRADE_STR[grade]);
        var tone = Tone.Of(CardLooks.GradeColor(grade));
        (CardBG.Color, CardBG.BottomColor) = (tone.Light, tone.Base);
        CardFrame.Color = config.GetColor($"Card_{gradeName}_Frame");
        CardCharBG.Color = config.GetColor($"Card_Character_{gradeName}_Bg");
        CardCharBG.BottomColor = tone.Light;
        TypeImg.Active = cardType > 0;
        TypeImg.Sprite = CardLooks.KindIcon(cardType);
        CardName.Text = Texts.Get(nameKey);
        trim.Sprite = config.GetCardIcon($"Trim_{gradeName}");
        rays.Active = grade >= FirstShiningGrade;
        sparkles.Active = grade >= TopGrade;
    }
}
