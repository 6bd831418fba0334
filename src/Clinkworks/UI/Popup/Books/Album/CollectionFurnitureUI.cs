/*
 * Draws the state of one album entry above its picture. Set chooses between the installed side
 * (timer ring or coin) and the locked side (padlock or plus), and SetRemainTime then drives the
 * installed side from the piece's timer. Set must come first, because it loads the row whose
 * cooltime the ring divides by and hides both ring and coin until a time arrives. ThrowReward is
 * independent of both and only animates the heart.
 */
namespace Clinkworks;

/// <summary>What lies over an album entry: its lock, its install marker, or the timer of its coins.</summary>
public sealed class CollectionFurnitureUI : View
{
    private Node OpenObj = null!;
    private Node LockObj = null!;
    private Node padlock = null!;
    private Label stageText = null!;
    private Node AddFurniture = null!;
    private Node ProgressBG = null!;
    private Image CoolTimeImg = null!;
    private Node coinBubble = null!;
    private Image RewardImg = null!;
    private Node CatHeart = null!;
    private Node Reddot = null!;

    private Kiv.CollectionData CollectionTd;

    public Button Btn { get; private set; } = null!;

    public bool ReddotOn
    {
        get => Reddot.Active;
        set => Reddot.Active = value;
    }

    public void Set(int worldIdx, int idx)
    {
        var isInstalled = GameRoot.Instance.UserData.GetCollectionData(worldIdx, idx) != null;
        CollectionTd = Tables.Get<Collection>().GetData(worldIdx, idx);
        OpenObj.Active = isInstalled;
        LockObj.Active = !isInstalled;
        // The plus and the padlock both sit inside LockObj, so an installed entry shows neither,
        // even though it still counts as earned.
        AddFurniture.Active = Album.IsEarned(worldIdx, idx);
        padlock.Active = !AddFurniture.Active;
        // The cat belongs to no stage, so its padlock carries no number.
        stageText.Active = idx != Album.Statue;
        stageText.Text = $"{Album.StageOf(worldIdx, idx)}";
        coinBubble.Active = ProgressBG.Active = Reddot.Active = false;
        RewardImg.Sprite = CollectionTd.CoinIcon();
    }

    public void SetRemainTime(int remainTime)
    {
        // Exactly one of coin and ring shows: the ring down to and including zero, the coin below
        // it. With a cooltime of 600, 150 seconds left fill the ring to 0.75.
        coinBubble.Active = remainTime < 0;
        ProgressBG.Active = !coinBubble.Active;
        CoolTimeImg.FillAmount = Math.Clamp(1 - (float)remainTime / CollectionTd.cooltime, 0, 1);
    }

    /// <summary>A heart pops up here and flies to a point of the screen.</summary>
    public void ThrowReward(Vector2 goal)
    {
        // A heart still in flight is stopped and put back to the centre at scale zero, so that a
        // second throw starts cleanly.
        Tween.KillAll(this);
        (CatHeart.Position, CatHeart.Scale, CatHeart.Active) = (Vector2.Zero, Vector2.Zero, true);
        this.Sequence()
            .Append(CatHeart.TweenScale(1, 0.2f).SetEase(Ease.OutBounce))
            .Append(CatHeart.TweenWorldPosition(goal, 1).SetEase(Ease.InQuart))
            .OnComplete(() =>
            {
                CatHeart.Active = false;
                SoundPlayer.Instance.PlaySound("get_item");
            });
    }

    protected override Node Build() => Btn = Kit.Tappable(0, 0,
        new Node(
            new Box(Palette.Night.WithAlpha(0.8f), Box.Round).Sized(36, 36).Out(out ProgressBG).With(
                Kit.Icon("card/TimerRing", 32).Tinted(Tone.Gold.Base)
                    .Setup(ring => ring.FillMethod = FillMethod.Clockwise).Out(out CoolTimeImg)),
            Kit.Card(Box.Round).Sized(62, 62).Having(Idle.Bob(4, 1.1f))
                .Out(out coinBubble).With(Kit.Icon(out RewardImg, 46))).Out(out OpenObj),
        new Node(
            Kit.Row(Kit.Icon("ui/Lock", 34), Kit.Value(out stageText, 22)).Spaced(0).Out(out padlock),
            new Plate(Tone.Green).Sized(58, 58).Having(Idle.Pulse())
                .With(Kit.Icon("ui/Plus", 38).At(0, 2)).Out(out AddFurniture)).Out(out LockObj),
        Badges.Dot().At(24, 24).Out(out Reddot),
        Kit.Icon("book/Heart", 72).Hidden().Having(new Canvas(SortingLayer.Top)).Out(out CatHeart));
}
