namespace Clinkworks;

/// <summary>The front of a manager card, owned or not: grade frame, portrait, kind and name. Scale it to any size.</summary>
/// <remarks>
/// Top to bottom the card has a crest (the level on the left, badges on the right), the portrait, the name's band and, on a
/// card with a foot, the foot: each has a place of its own, so nothing lies over a face, a name or a count.
/// </remarks>
public sealed partial class CardFace : View
{
    public const float Width = 156;
    public const float Height = 224;

    /// <summary>The top of the name's band once the card has a foot: what covers the portrait stops here.</summary>
    public const float FootedNameTop = -17;

    private const float BadgeSize = 30;
    private const float CrestMiddle = 91;
    private const float PortraitTop = 74;
    private const float NameBandHeight = 48;
    private const float PlainNameCentre = -70;
    private const float FootCentre = -87;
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

    /// <summary>The left end of the crest, the band above the portrait, where a card's level stands.</summary>
    public static Vector2 Crest => new(-Width / 2 + 10, CrestMiddle);

    /// <summary>The portrait's size once the card has a foot.</summary>
    public static Vector2 FootedPortraitSize => new(130, PortraitTop - FootedNameTop - 4);

    /// <summary>The middle of the portrait once the card has a foot: what covers the face goes there.</summary>
    public static Vector2 FootedPortrait => new(0, PortraitTop - FootedPortraitSize.Y / 2);

    /// <summary>The right end of the crest, where the kind's badge stands, or a screen's own badge in its place.</summary>
    public static Vector2 CrestEnd => new(Width / 2 - 10, CrestMiddle);

    /// <summary>Whether the crest shows the kind's badge; a screen that needs the place for a badge of its own turns it off.</summary>
    public bool ShowsKind { get; set; } = true;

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

    /// <summary>
    /// Shortens the portrait to give the name a band of its own, in two lines, and puts something of up to 134 x 30 under it.
    /// </summary>
    public CardFace WithFoot(Node foot)
    {
        // Two lines at a size that still reads when the card is drawn small, in grids and seats, rather than one line shrunk.
        Lay(FootedPortraitSize, FootedNameTop - NameBandHeight / 2);
        Node.Add(foot.At(0, FootCentre));
        return this;
    }

    /// <summary>
    /// Puts the portrait under the crest and the name's band under the portrait. A short portrait keeps the figure's head and
    /// shoulders, whole and at the size of a tall one, and lets the rest of the figure go below its edge.
    /// </summary>
    private void Lay(Vector2 portrait, float nameCentre)
    {
        var middle = PortraitTop - portrait.Y / 2;
        CardCharBG.Sized(portrait.X, portrait.Y).At(0, middle);
        portraitRim.Sized(portrait.X + 4, portrait.Y + 4).At(0, middle);
        CardImg.Sized(105, 114).Docked(Anchor.Top, 0, -2);
        sparkles.Sized(112, portrait.Y - 20).At(0, middle + 6);
        CardName.Sized(142, NameBandHeight).At(0, nameCentre);
    }

    private void Paint(int grade, int cardType, string? nameKey)
    {
        var (config, gradeName) = (Config.Instance, Config.CARD_GRADE_STR[grade]);
        var tone = Tone.Of(CardLooks.GradeColor(grade));
        (CardBG.Color, CardBG.BottomColor) = (tone.Light, tone.Base);
        CardFrame.Color = config.GetColor($"Card_{gradeName}_Frame");
        CardCharBG.Color = config.GetColor($"Card_Character_{gradeName}_Bg");
        CardCharBG.BottomColor = tone.Light;
        TypeImg.Active = ShowsKind && cardType > 0;
        TypeImg.Sprite = CardLooks.KindIcon(cardType);
        CardName.Text = Texts.Get(nameKey);
        trim.Sprite = config.GetCardIcon($"Trim_{gradeName}");
        rays.Active = grade >= FirstShiningGrade;
        sparkles.Active = grade >= TopGrade;
    }
}
