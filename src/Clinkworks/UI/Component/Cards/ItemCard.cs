namespace Clinkworks;

/// <summary>A card as the player holds it: its face, its level and its copies. Screens that trade copies also count picks on it.</summary>
public sealed partial class ItemCard : View
{
    private const float CountUpSeconds = 1;
    private const float GainWidth = 46;
    private const float GainGap = 4;
    private const float DeselectSize = 44;

    private static readonly ColorEffect Unowned = new(Saturation: 0.1f, Brightness: 0.6f);

    private Button button = null!;
    private CardFace face = null!;
    private CopiesBar copies = null!;
    private Node levelHolder = null!;
    private Label CardLevel = null!;
    private Node EnableUpgradeObj = null!;
    private Label GachaCnt = null!;
    private Node gainTag = null!;
    private Label gainText = null!;
    private Node DimObj = null!;
    private Node selectHolder = null!;
    private Label selectCntText = null!;
    internal Button deselectBtn = null!;

    private Action<int>? clickListener;
    private Action<int>? deselectListener;
    private CardData mInfo;
    private bool isEnableBtn;

    public int Idx => mInfo.idx;

    public CardData Info => mInfo;

    public CardFace Face => face;

    /// <summary>The copies bar under the name, which a screen may cover with a band of its own.</summary>
    public Node Copies => copies;

    public int SelectCnt { get; private set; }

    /// <summary>The level, or a lock where the card is not owned yet.</summary>
    internal Node LevelPlace => levelHolder.Active ? levelHolder : DimObj;

    internal Node GainTag => gainTag;

    public bool DimEnabled
    {
        get => DimObj.Active;
        set => (DimObj.Active, face.Node.Effect) = (value, value ? Unowned : null);
    }

    private (int Spare, int Needed) Held => Tables.Get<Card>().CopiesInLevel(Idx);

    public void Init(int idx, bool btnEnabled)
    {
        (mInfo, isEnableBtn, SelectCnt) = (Tables.Get<Card>().GetData(idx), btnEnabled, 0);
        DrawInfo();
        SetInfo();
    }

    public void DrawInfo() => face.Show(Idx);

    public void SetInfo()
    {
        Tween.KillAll(copies);
        var level = CardExtension.OwnedLevel(Idx);
        var (spare, needed) = Held;
        var hasEnough = spare >= needed;
        DimEnabled = level == 0;
        button.Enabled = level > 0 && isEnableBtn;
        levelHolder.Active = level > 0;
        CardLevel.Text = $"{level}";
        copies.Active = true;
        copies.MakeWay(0);
        var atTop = level >= mInfo.MaxLevel();
        if (atTop)
        {
            copies.ShowTop();
        }
        else
        {
            copies.ShowCount(spare - SelectCnt, needed);
            copies.CardExpSlider.Value = hasEnough ? 1 : (float)(spare - SelectCnt) / needed;
            copies.Ripen(hasEnough ? 1 : 0);
        }

        EnableUpgradeObj.Active = hasEnough && !atTop;
        GachaCnt.Active = gainTag.Active = false;
        selectCntText.Text = $"{SelectCnt}";
        selectHolder.Active = deselectBtn.Active = SelectCnt > 0;
    }

    /// <summary>Counts up copies that a box is about to grant. The first copy of a new card is the card itself.</summary>
    public void StartGachaAni(int cnt)
    {
        Tween.KillAll(copies);
        var level = CardExtension.OwnedLevel(Idx);
        var (spare, needed) = Held;
        var from = spare - SelectCnt;
        var to = from + (level > 0 ? cnt : cnt - 1);
        CardLevel.Text = $"{Math.Max(level, 1)}";
        gainText.Text = $"+{cnt}";
        levelHolder.Active = copies.Active = gainTag.Active = true;
        copies.MakeWay(GainWidth + GainGap);
        DimEnabled = EnableUpgradeObj.Active = false;
        gainTag.Punch(0.5f);
        copies.TweenFill(spare < needed ? (float)to / needed : 1, CountUpSeconds);
        copies.TweenValue(from, to, CountUpSeconds, count =>
        {
            copies.ShowCount((int)count, needed);
            copies.Ripen(count >= needed ? 1 : 0);
        });
    }

    /// <summary>Shows a number of copies in place of the level and the bar.</summary>
    public void SetGachaStyle(int cnt)
    {
        levelHolder.Active = copies.Active = DimEnabled = EnableUpgradeObj.Active = false;
        GachaCnt.Active = true;
        GachaCnt.Text = $"x{cnt}";
    }

    /// <summary>Puts a screen's own badge at the crest's right end, in the place of the kind's.</summary>
    public void ShowInCrest(Node badge)
    {
        face.ShowsKind = face.KindBadge.Active = false;
        Node.Add(badge.Pivoted(Anchor.Right).At(CardFace.CrestEnd.X, CardFace.CrestEnd.Y));
    }

    public void SetItemListener(Action<int>? listener) => clickListener = listener;

    public void SetDeselectListener(Action<int>? listener) => deselectListener = listener;

    /// <summary>Picks one more copy; false when no spare one is left.</summary>
    public bool CountingSelect()
    {
        if (SelectCnt >= Held.Spare)
            return false;

        Select(SelectCnt + 1);
        return true;
    }

    public void DeSelect() => Select(Math.Max(SelectCnt - 1, 0));

    public void CancelAllSelect() => Select(0);

    private void Select(int count)
    {
        SelectCnt = count;
        SetInfo();
    }

    private void onClickItem() => clickListener?.Invoke(Idx);

    private void onClickDeselect()
    {
        DeSelect();
        deselectListener?.Invoke(Idx);
    }
}
