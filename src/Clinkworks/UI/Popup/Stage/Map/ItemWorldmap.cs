/*
 * Draws one numbered spot as a chest, a cleared prison or a lock, and passes taps to the callback
 * that SetStage was given. PopupWorldmap creates the cells once and calls SetStage again for each
 * world it shows.
 */
namespace Clinkworks;

/// <summary>One stage's spot on the world map.</summary>
public sealed class ItemWorldmap : View
{
    private Node objClear = null!;
    private Node objUnClear = null!;
    private Node objReward = null!;
    private Button ClickBtn = null!;
    private Label number = null!;
    private Action? touchCallback;
    private bool isClearMode;

    public int StageNum { get; private set; }

    public void SetStage(int idx, Action? touchEvt, bool bClear)
    {
        (StageNum, touchCallback, isClearMode) = (idx, touchEvt, bClear);
        // The chest takes precedence over the cleared state: with ten stages to a world, stage 10
        // shows it before and after its clear. Elsewhere the present stage still counts as
        // uncleared, so with StageIdx 5, stage 4 shows the prison and stage 5 the lock.
        var holdsReward = Worlds.SpotOf(idx) == Config.STAGES_PER_WORLD;
        var isCleared = idx < GameRoot.Instance.UserData.StageIdx.Value;
        objReward.Active = holdsReward;
        objClear.Active = !holdsReward && isCleared;
        objUnClear.Active = !holdsReward && !isCleared;
        ClickBtn.Enabled = touchEvt != null && !bClear;
        number.Text = $"{idx}";
    }

    public void onClickItem()
    {
        if (!isClearMode)
            touchCallback?.Invoke();
    }

    protected override Node Build() =>
        ClickBtn = Kit.Tappable(120, 130,
            objClear = new Image("pictures/Map_Prison").At(0, 32),
            objUnClear = Kit.Icon("ui/Lock", 48).At(0, 16),
            objReward = new Node(Kit.Rays(190, 0.9f), Kit.Icon("shop/Shop_Chest_Gold", 112).Having(Idle.Sway(4))).At(0, 34),
            Kit.Chip(Kit.Value(out number, 22)).Tall(32).At(0, -36)).OnClick(onClickItem);
}
