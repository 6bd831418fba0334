/*
 * Shows the tower from the floor the player has reached and lets each point buy one jump.
 * OnShowBefore lays out the floors, and OnShowAfter sets the cat on its floor and enables the
 * button. A click steps the player up and grants the prize at once, then plays the leap and the
 * scroll. DrawPoints copies the player's points into curPoint, which the floor count and the click
 * check rely on, so it runs before both.
 */
namespace Clinkworks;

/// <summary>Every store purchase earns a point, and every point makes the cat jump up one floor, to its prize.</summary>
[UIPath("UI/Popup/PopupIAPTower")]
public sealed partial class PopupIAPTower : UIBase
{
    /// <summary>
    /// Floors built beyond those that the points can reach, so the tower still rises above the last
    /// jump.
    /// </summary>
    private const int extraTower = 5;
    private const float JumpHeight = 100;
    private const float JumpSeconds = 0.5f;
    private const float ScrollSeconds = 0.5f;

    internal readonly List<ItemTower> itemList = [];
    internal Node towerObj = null!;
    private Node towerTrans = null!;
    private Node ground = null!;
    private ItemTower floorBelow = null!;
    internal Node catObj = null!;
    internal Button JumpBtn = null!;
    private Plate pointsPlate = null!;
    private Label remainPointText = null!;
    private int curPoint;
    private Tween? jump;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        // Jumps scroll the tower down, and BuildFloors numbers from the current step again, so the
        // scroll has to start from zero.
        towerObj.Position = Vector2.Zero;
        DrawPoints();
        BuildFloors(Math.Max(Player.IAPTowerStep, 1));
        catObj.Active = false;
        JumpBtn.Enabled = false;
    }

    public override void OnShowAfter()
    {
        base.OnShowAfter();
        catObj.Active = true;
        // At step 0 no floor carries that number, so the cat starts at the foot of the tower.
        catObj.LocalPosition = SeenByCat(FloorNumbered(Player.IAPTowerStep)?.JumpPosition() ?? towerTrans);
        catObj.Punch();
        JumpBtn.Enabled = true;
    }

    // The back key still works in mid-jump, and the jump must not run on into the next showing.
    public override void OnHideBefore()
    {
        base.OnHideBefore();
        jump?.Complete();
    }

    private void DrawPoints()
    {
        curPoint = Player.IAPPoint;
        // With no jumps left the count stays on the button, greyed at 0, so the grey button says why it will not jump.
        JumpBtn.Interactable = curPoint > 0;
        pointsPlate.Tone = curPoint > 0 ? Tone.Red : Tone.Grey;
        remainPointText.Text = $"{curPoint}";
    }

    /// <summary>
    /// Floors stay in the list between showings and are only renumbered. With 3 points and lowest
    /// 4, at least 8 floors carry the numbers 4 to 11, and three jumps end on 7.
    /// </summary>
    private void BuildFloors(int lowest)
    {
        while (itemList.Count < curPoint + extraTower)
        {
            var floor = Create<ItemTower>(towerTrans);
            floor.Node.At(0, FirstFloorHeight + itemList.Count * ItemTower.Height);
            itemList.Add(floor);
        }

        for (var i = 0; i < itemList.Count; i++)
            itemList[i].Set(lowest + i);

        ground.Active = lowest == 1;
        floorBelow.Active = lowest > 1;
        floorBelow.Set(lowest - 1);
    }

    private ItemTower? FloorNumbered(int floor) => itemList.Find(item => item.Floor == floor);

    private Vector2 SeenByCat(Node place) => catObj.Parent!.ToLocal(place.WorldPosition);

    private void OnClickJump()
    {
        if (curPoint <= 0)
            return;

        Player.StepUpIAPTower();
        DrawPoints();
        var next = FloorNumbered(Player.IAPTowerStep)!;
        var prize = Tables.Get<PaymentReward>().GetData(next.Table_Idx);
        if (prize.reward_type >= 0)
            Player.SetReward(prize.reward_type, prize.reward_idx, prize.reward_value, refreshHUD: true);

        EnableButtons(false);
        // The target is in the space of the cat's parent, which scrolls too, so the cat stays on
        // its floor. Floor 1 is already lowest and needs no scroll.
        var sequence = this.Sequence().Append(Leap(SeenByCat(next.JumpPosition())));
        if (next.Floor > 1)
            sequence.Append(towerObj.TweenPosition(towerObj.Position - new Vector2(0, ItemTower.Height), ScrollSeconds));

        jump = sequence.OnComplete(() =>
        {
            next.SetEarn();
            EnableButtons(true);
        });
    }

    private Tween Leap(Vector2 target)
    {
        var start = catObj.LocalPosition;
        SoundPlayer.Instance.PlaySound("whoosh");
        return catObj.TweenValue(0, 1, JumpSeconds, t =>
        {
            // A parabola: 0 at both ends and 1 halfway. At t = 0.25 it is 0.75, a lift of 75 and a
            // tilt of 13.5 degrees.
            var arc = 4 * t * (1 - t);
            catObj.LocalPosition = Vector2.Lerp(start, target, t) + new Vector2(0, JumpHeight * arc);
            catObj.Rotation = -18 * arc * Math.Sign(target.X - start.X);
        }).SetEase(Ease.Linear);
    }

    private void EnableButtons(bool enabled) => JumpBtn.Enabled = closeBtn!.Enabled = enabled;
}
