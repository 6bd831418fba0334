/*
 * Creates a cell for each distinct stage at the first showing and afterwards only redraws those
 * cells. A stage for which FirstEventOn finds an event goes to the grid of the event tab, the
 * others to the normal grid. Build fills Toggles and Scrolls, which the rest of the class indexes
 * with the same tab constants, so it has to run before OnShowBefore. Each showing starts on the
 * normal tab, scrolled to the top.
 */
namespace Clinkworks;

/// <summary>The mugshot of every stage's prisoner, the event stages on a tab of their own.</summary>
[UIPath("UI/Popup/PopupPrisonerBook")]
public sealed class PopupPrisonerBook : UIBase
{
    private const int NormalTab = 0;
    private const int EventTab = 1;

    internal readonly Toggle[] Toggles = new Toggle[2];
    private readonly ScrollView[] Scrolls = new ScrollView[2];
    private readonly List<ItemPrisoner> normalPrisonerLst = [];
    private readonly List<ItemPrisoner> eventPrisonerLst = [];
    internal Label hint = null!;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        // An empty normal list is the sign that no cells exist yet. Once they do, only the state
        // of each prisoner is read again, not the list of stages.
        if (normalPrisonerLst.Count == 0)
            DrawList();
        else
            SetList();

        // Stays disabled until OnShowAfter switches it on again; the event list is not touched by
        // either step.
        Scrolls[NormalTab].Enabled = false;
        // Set without notifying, so SetTap is called by hand below. That also covers the case in
        // which this toggle was on already.
        Toggles[NormalTab].SetWithoutNotify(true);
        SetTap(NormalTab);
    }

    public override void OnShowAfter()
    {
        base.OnShowAfter();
        Scrolls[NormalTab].Enabled = true;
    }

    protected override Node Build()
    {
        var tabs = new ToggleGroup();
        return Kit.Popup("str_prisoner_book_title", out closeBtn,
            Kit.Row(Tab(NormalTab, tabs, "ui/Map", "str_prisoner_book_stages"), Tab(EventTab, tabs, "ui/Flag", "str_prisoner_book_events"))
                .FullWidth(),
            Kit.Paper().FullWidth().Tall(830).With(StageList(), EventList()),
            Kit.Body(out hint).InSize(22)).Roomy(700);
    }

    private Toggle Tab(int tab, ToggleGroup group, string icon, string captionKey) =>
        Kit.Tab(out Toggles[tab], group, Kit.Icon(icon, 42), Kit.Value(captionKey).UpTo(220)).OnChange(isOn =>
        {
            // The toggle that goes off reports a change as well; only the one that comes on may
            // choose the list.
            if (isOn)
                SetTap(tab);
        });

    private ScrollView StageList() => Scrolls[NormalTab] = new ScrollView(Kit.Grid(3).Spaced(12).Padded(0, 14)).Stretched(3).FadingAtEdges();

    // There is only one prisoner for each theme, so they are shown larger, with the warden keeping an eye on them.
    private ScrollView EventList() => Scrolls[EventTab] = new ScrollView(Kit.Grid(2).Spaced(12).Padded(0, 14).Scaled(1.45f)).Stretched(3)
        .Backed(new Node(Kit.Showcase(Tone.Gold, 380,
                new Rig("rigs/Warden", "Point").Scaled(1.1f).At(-150, -180),
                Kit.Card(22).Sized(330, 200).At(95, 40).With(Kit.Heading("str_prisoner_book_events_more", 24).Stretched(18))
                    .Having(Idle.Bob(3, 2.4f)))
            .Docked(Anchor.Bottom, 0, 14).FullWidth(14)));

    private void SetTap(int tab)
    {
        // An event's prisoner is not freed by a stage but by the whole ladder of its event.
        hint.Localized(tab == EventTab ? "str_prisoner_book_hint_event" : "str_prisoner_book_hint");
        // Leaves exactly one list active. Both jump to the top, so a tab does not keep its scroll
        // position while the other is open.
        foreach (var (index, list) in Scrolls.Index())
        {
            list.Active = index == tab;
            list.JumpTo(0);
        }
    }

    private void DrawList()
    {
        foreach (var stage in Tables.Get<StageInfo>().DataList.Select(row => row.idx).Distinct())
        {
            var isEvent = ItemPrisoner.FirstEventOn(stage) != null;
            // Set has to follow at once, because SetData reads the stage number that Set stores in
            // the cell.
            var cell = Create<ItemPrisoner>(Scrolls[isEvent ? EventTab : NormalTab].Content);
            cell.Set(stage);
            (isEvent ? eventPrisonerLst : normalPrisonerLst).Add(cell);
        }
    }

    private void SetList()
    {
        foreach (var cell in normalPrisonerLst.Concat(eventPrisonerLst))
            cell.SetData();
    }
}
