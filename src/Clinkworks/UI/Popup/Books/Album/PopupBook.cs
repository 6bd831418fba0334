/*
 * Runs the album: which room is shown, what a tap on a piece does, and the dots, progress and
 * cat's speech around it. The first opening loads the pages one after another, and later openings
 * reuse them; either way OpenAtSelectedWorld refreshes them and goes to selectWorld. A tap either
 * collects coins or opens PopupCollectionInfo, which installs a new piece, and the collection's
 * add event then redraws the page. selectWorld counts from 1 while the pager and RoomLst count
 * from 0.
 */
namespace Clinkworks;

/// <summary>The furniture album. Pieces are installed here, and then tapped for coins whenever their timers have run out.</summary>
[UIPath("UI/Popup/PopupBook")]
public sealed partial class PopupBook : UIBase
{
    private const string CatTalk = "CatTalk";
    private const float CatTalkSeconds = 3;

    // The bubble's tip below its card, and how near the card's corners it may go.
    private const float ToolTipTipHeight = 14;
    private const float ToolTipTipInset = 24;

    private readonly List<ItemBookRoom> RoomLst = [];
    private readonly CompositeDisposable disposables = [];

    internal int selectWorld;
    private bool pagesRequested;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static UISystem UI => GameRoot.Instance.UISystem;

    private static int WorldCount => Tables.Get<WorldInfo>().DataList.Count;

    /// <summary>
    /// Valid only once the selected world's page has loaded. Worlds must be numbered from 1 without
    /// gaps, as the index is simply the world less one.
    /// </summary>
    internal ItemBookRoom Page => RoomLst[selectWorld - 1];

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        ToolTipObj.Active = false;
        // StageIdx is the first stage not yet cleared. If a world had 10 stages, stage 10 would
        // give 9 / 10 + 1 = 1 and stage 11 would give 2; the cap below holds the result at the
        // last world once every stage is done.
        var stageWorld = (Player.StageIdx.Value - 1) / Album.Pieces + 1;
        selectWorld = GameRoot.Instance.TutorialSystem.IsActive() ? 1 : Math.Min(stageWorld, WorldCount);
        // When the album is reopened while pages are still loading, neither branch runs, and the
        // last page to arrive opens the room instead.
        if (!pagesRequested)
            LoadPage(Tables.Get<WorldInfo>().DataList[0].world);
        else if (RoomLst.Count == WorldCount)
            OpenAtSelectedWorld();

        GameAnalytics.LogPlain("m_furniture_open", GameAnalytics.Stage);
    }

    public Image GetFurnitureInCurPage(int idx) => Page.getFurnitureTrans(idx);

    public Node GetHeartTrans() => ProgressValue;

    public void ChangeRoom()
    {
        // OpenAtSelectedWorld sets selectWorld before it moves the pager, so that move ends here
        // without a sound or a second redraw.
        if (selectWorld == snapScroll.Page + 1)
            return;

        selectWorld = snapScroll.Page + 1;
        SoundPlayer.Instance.PlaySound("whoosh");
        SetCurWorld();
    }

    public void OnClickFurniture(int world, int idx)
    {
        // Until the album has turned to the player's own room, and while a swipe shows a neighbour, the piece under the
        // finger belongs to another room than the one the album names: it would pay that room's coins, or a page not yet there.
        if (world != selectWorld)
            return;

        var record = Player.GetCollectionData(selectWorld, idx);
        // A null record fails this pattern and falls through to the next test, where an earned
        // piece opens as new and an unearned one does nothing. A piece still cooling down opens
        // its entry, unless one is already open.
        if (record is { RemainTimeProperty.Value: <= 0 })
            CollectCoins(idx);
        else if ((record != null || Album.IsEarned(selectWorld, idx)) && UI.GetUI<PopupCollectionInfo>() is not { Active: true })
            OpenEntry(selectWorld, idx, isNew: record == null);
    }

    protected override void Update()
    {
        if (ToolTipObj.Active && Input.PointerWentUp && Input.Selected == null)
            ToolTipObj.Active = false;
    }

    protected override void OnDeactivate()
    {
        // The add subscription lasts only while the album is active; SetCurWorld makes a new one
        // at the next opening.
        disposables.Clear();
        base.OnDeactivate();
    }

    private void LoadPage(int world)
    {
        pagesRequested = true;
        // The next page is requested only after this one is added, which keeps RoomLst in world
        // order. If the album was closed meanwhile, the last page opens nothing and OnShowBefore
        // does it next time.
        Assets.Load<Template>(ItemBookRoom.AddressOf(world), this, template =>
        {
            RoomLst.Add(template.Instantiate<ItemBookRoom>(snapScroll.Content));
            RoomLst[^1].Set(OnClickFurniture);
            if (Tables.Get<WorldInfo>().Contains(world + 1))
                LoadPage(world + 1);
            else if (IsShown)
                OpenAtSelectedWorld();
        });
    }

    private void OpenAtSelectedWorld()
    {
        // The neighbours show during a swipe, so they are brought up to date too.
        RoomLst.ForEach(page => page.Set());
        snapScroll.GoTo(selectWorld - 1, instantly: true);
        // Called directly, because ChangeRoom returns early for a room that is already selected.
        SetCurWorld();
    }

    private void SetCurWorld()
    {
        PrevBtn.Active = selectWorld > 1;
        NextBtn.Active = selectWorld < WorldCount;
        RoomTitle.Text = Texts.Get($"str_name_collection_room{selectWorld}");
        disposables.Clear();
        disposables.Add(Player.CollectionData.ObserveAdd().Subscribe(_ => DrawPage()));
        DrawPage();
        ShowToolTip();
    }

    private void DrawPage()
    {
        var installed = Album.InstalledPieces(selectWorld);
        // Page.Set turns off the dot on every cell, so RefreshReddot has to come after it.
        Page.Set();
        // Without the cast, integer division would keep the bar at 0 until the page was full.
        Progress.Value = (float)installed / Album.Pieces;
        ProgressValue.Text = $"{installed}";
        RefreshReddot();
    }

    private void RefreshReddot()
    {
        // A piece calls from another page for an unclaimed gem reward or a timer below zero. On
        // the open page the dot marks only the gem reward, since the coin itself shows a finished
        // timer.
        var calling = Player.CollectionData.Where(piece => piece.isReceive == 0 || piece.RemainTimeProperty.Value < 0).ToList();
        PrevReddot.Active = calling.Exists(piece => piece.WorldIdx < selectWorld);
        NextReddot.Active = calling.Exists(piece => piece.WorldIdx > selectWorld);
        foreach (var piece in Player.CollectionData.Where(piece => piece.WorldIdx == selectWorld))
            Page.ReddotOnOff(piece.Idx, piece.isReceive == 0);

        // An empty album has nothing cooling down, but nothing to collect either.
        allDueDot.Active = Player.CollectionData.Count > 0;
    }

    private void ShowToolTip()
    {
        var cat = Page.getFurnitureTrans(Album.Statue);
        // The count leaves out the cat, so the script numbers run from 0 to Album.Pieces.
        ToolTipText.Text = Texts.Get($"str_cat_script{Album.InstalledPieces(selectWorld)}");
        PlaceToolTip(cat.Position + new Vector2(0, cat.Height / 2));
        ToolTipObj.Active = true;
        ToolTipObj.Punch();
        SoundPlayer.Instance.PlaySound("talk");
        // The previous bubble's delay is cancelled, or a page turned after two seconds would lose
        // its new bubble one second later.
        Tween.KillAll(CatTalk);
        this.Delay(CatTalkSeconds, () => ToolTipObj.Active = false).SetId(CatTalk);
    }

    // The tip stays over the cat's head while the card slides or narrows to leave the pieces' locks and timers in view.
    private void PlaceToolTip(Vector2 head)
    {
        var marks = Enumerable.Range(1, Album.Pieces).Select(idx => Page.getFurnitureTrans(idx).Position).ToList();
        var place = CatSpeech.Place(head, marks, new Vector2(ItemBookRoom.Width, ItemBookRoom.Height));
        // The tip stays 24 inside the card's edges. For a head at x 280 and a card from -42 to
        // 288, it lands at 264, and the card's centre is set 123 - 264 = -141 from it.
        var tip = Math.Clamp(head.X, place.Left + ToolTipTipInset, place.Right - ToolTipTipInset);
        ToolTipObj.Position = new Vector2(tip, place.Bottom - ToolTipTipHeight);
        ToolTipCard.Position = new Vector2(place.Centre.X - tip, ToolTipTipHeight + place.Height / 2);
        ToolTipCard.SizeDelta = place.Size;
    }

    private void CollectCoins(int idx)
    {
        var (row, furniture) = (Tables.Get<Collection>().GetData(selectWorld, idx), Page.getFurnitureTrans(idx));
        Player.EarnBookReward(selectWorld, idx);
        // The coins are granted at once but the HUD is left alone; its refresh is handed to the
        // flying coin effect below.
        Player.SetReward(Config.RewardType.Currency, row.CoinIdx(), row.count, refreshHUD: false);
        furniture.Punch();
        UtilitySolvane.GoodsGetEffect(
            furniture.WorldPosition, Vector2.Zero, RouletteBtn.WorldPosition,
            (int)Config.RewardType.Currency, row.CoinIdx(), $"{row.count}",
            Player.RefreshUICurrency);
        RefreshReddot();
    }

    private void OpenEntry(int world, int idx, bool isNew) => UI.OpenUI<PopupCollectionInfo>(popup => popup.Set(world, idx), () =>
    {
        RefreshReddot();
        // When the page is complete but its cat is missing, the cat's entry is queued to open
        // after this one hides. isNew travels along, so the heart for the last piece is thrown
        // after the cat is installed, when this test fails and the next branch runs.
        if (Album.IsEarned(world, Album.Statue) && Player.GetCollectionData(world, Album.Statue) == null)
            UI.GetUI<PopupCollectionInfo>()!.OnUIHideAfter = () => WelcomeCat(world, isNew);
        else if (isNew)
            Page.ShowCatHeartEffect(GetHeartTrans().WorldPosition);
    });

    private void WelcomeCat(int world, bool afterNewPiece)
    {
        // The album may have been closed by the time the entry has hidden.
        if (IsShown)
            OpenEntry(world, Album.Statue, afterNewPiece);
    }
}
