/*
 * Builds one world's page from its layout and keeps its pieces and their overlays in step with the
 * player's collection. Build fills two parallel arrays, in which entry idx sits at idx - 1 and the
 * cat comes last. Set then redraws each entry and ends in RefreshTimer, which ties the installed
 * pieces' timers to their cells. PopupBook calls Set again whenever the page may be out of date.
 */
namespace Clinkworks;

/// <summary>One page of the album: a room in which furniture that isn't installed yet is only a ghost.</summary>
public sealed class ItemBookRoom(int world) : View
{
    public const float Width = 600;
    public const float Height = 520;

    private const string AddressStem = "BookItem/Room";

    /// <summary>
    /// Tint of a piece that is not installed, used together with the greyscale effect.
    /// </summary>
    private static readonly Color UnlockColor = new(0.512f, 0.512f, 0.512f, 0.6f);

    /// <summary>
    /// Build fills these by idx, not by drawing order, so the layout must list each idx from 1 to
    /// Album.Statue for this world; a gap would leave a null that Set trips over.
    /// </summary>
    private readonly Image[] FurnitureLst = new Image[Album.Statue];
    private readonly CollectionFurnitureUI[] UIObjLst = new CollectionFurnitureUI[Album.Statue];
    private readonly CompositeDisposable disposables = [];

    public int WorldIdx => world;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public static string AddressOf(int world) => $"{AddressStem}{world:D2}";

    /// <summary>
    /// World 3 has the address BookItem/Room03, and its number part parses back to 3. A suffix that
    /// is no number yields no template.
    /// </summary>
    public static void RegisterPages() =>
        Assets.RegisterFamily(AddressStem,
            number => int.TryParse(number, out var world) ? new Template(() => new ItemBookRoom(world).Assemble()) : null);

    /// <summary>Redraws the entries, and gives their taps to a listener when there is one.</summary>
    public void Set(Action<int, int>? onClick = null)
    {
        foreach (var idx in Enumerable.Range(1, Album.Statue))
        {
            // The cat is drawn solid even before it is earned; only its overlay tells the
            // difference.
            var isSolid = idx == Album.Statue || Player.GetCollectionData(world, idx) != null;
            (FurnitureLst[idx - 1].Color, FurnitureLst[idx - 1].Effect) =
                isSolid ? (Color.White, (ColorEffect?)null) : (UnlockColor, ColorEffect.Greyscale);
            UIObjLst[idx - 1].Set(world, idx);
            if (onClick != null)
                UIObjLst[idx - 1].Btn.SetListener(() => onClick(world, idx));
        }

        // This has to follow the loop, since each cell's Set hides the coin and ring that the
        // timers bring back.
        RefreshTimer();
    }

    public void ReddotOnOff(int idx, bool value) => UIObjLst[idx - 1].ReddotOn = value;

    public Image getFurnitureTrans(int idx) => FurnitureLst[idx - 1];

    public CollectionFurnitureUI GetCell(int idx) => UIObjLst[idx - 1];

    public void ShowCatHeartEffect(Vector2 goal) => GetCell(Album.Statue).ThrowReward(goal);

    protected override void OnDestroy() => disposables.Dispose();

    // The cells lie over all the furniture, so that no piece hides another's timer.
    protected override Node Build()
    {
        var (furniture, cells) = (new Node(), new Node());
        foreach (var (idx, centre, size) in FurniturePlace.OnPage(world))
        {
            FurnitureLst[idx - 1] = furniture.Add(new Image(Album.Picture(world, idx)).Named($"{idx:D2}").At(centre.X, centre.Y));
            cells.Add(Embed(out UIObjLst[idx - 1]).Sized(size.X, size.Y).At(centre.X, centre.Y));
        }

        if (world == 1)
            GetCell(1).Node.Marked(TutorialIdent.Book_1World_1Idx);

        return Kit.Group(Width, Height, new Image(Config.Instance.GetBookIcon($"Page_{world:D2}")), furniture, cells)
            .Named($"Room_{world}");
    }

    private void RefreshTimer()
    {
        // Set runs many times on the same page, so the old subscriptions go first; otherwise each
        // redraw would add another one per piece.
        disposables.Clear();
        foreach (var piece in Player.CollectionData.Where(piece => piece.WorldIdx == world))
            disposables.Add(piece.RemainTimeProperty.Subscribe(GetCell(piece.Idx).SetRemainTime));
    }
}
