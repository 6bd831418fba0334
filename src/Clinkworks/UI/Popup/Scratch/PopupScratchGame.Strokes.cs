/*
 * Turns drags into strokes, strokes into damage, and broken boxes into coins. OnDrag moves the
 * sponge, lets FollowStroke count strokes in dragCnt, and works out the box's remaining health
 * from that count. DressForProgress changes the prisoner's look as health falls, and at zero
 * NextLevel adds the coins, brings a tougher or equal box from the table and sends a picture to
 * the tally. Nothing counts until isGameStart is set, and the coins stay in earnMiniCoin until the
 * clock runs out.
 */
namespace Clinkworks;

// The strokes, and the boxes that they open.
public sealed partial class PopupScratchGame : IDragHandler
{
    private const int StrokeLength = 300;
    private const int NoDrag = -1;
    private const int FirstDressingLayer = 2;

    private Node scratchEffect = null!;
    private Particles CompFx = null!;
    private Image ThrowPrisonerImg = null!;
    private Image coinImg = null!;

    private int dragId = NoDrag;
    private Vector2 startPos;
    private Utility.DIRECTION dragDir = Utility.DIRECTION.CENTER;
    private int dragCnt;
    private float attackPower = 1;
    private int openBoxCnt;
    private float fullBoxHp;
    private float remainBoxHp;
    private int earnMiniCoin;
    private int stepCnt;
    private int lookStep;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!isGameStart)
            return;

        (dragId, startPos) = (pointer.Id, pointer.Position);
        HoldSponge(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // An eager player is already scrubbing when the countdown ends.
        if (dragId == NoDrag)
            OnBeginDrag(pointer);
        // Only the pointer that took hold of the sponge may scrub, so a second finger adds no
        // strokes.
        if (!isGameStart || pointer.ClickCount > 1 || pointer.Id != dragId)
            return;

        HoldSponge(pointer.Position);
        FollowStroke(pointer.Position);
        remainBoxHp = fullBoxHp - attackPower * dragCnt;
        DressForProgress();
        if (remainBoxHp <= 0)
            NextLevel();
    }

    public void OnEndDrag(PointerEvent pointer) => LetGo();

    /// <summary>
    /// Levels start at 1, and those past the end of the table reuse its last row, so the boxes
    /// never run out.
    /// </summary>
    private static MinigameData BoxOf(int level) =>
        Tables.Get<Minigame>().GetData(Math.Min(level, Tables.Get<Minigame>().DataList.Count));

    private void HoldSponge(Vector2 position) => (scratchEffect.Active, scratchEffect.WorldPosition) = (true, position);

    private void LetGo() => (dragDir, startPos, dragId, scratchEffect.Active) = (Utility.DIRECTION.CENTER, Vector2.Zero, NoDrag, false);

    private void FollowStroke(Vector2 position)
    {
        var direction = Utility.GetDirectionEightWay(startPos, position, StrokeLength);
        // A stroke counts when the direction changes to anything but CENTER. CENTER is remembered
        // too, so the same direction can count again after it. The start moves to the present
        // position at each change, so that the next stroke is measured from there.
        if (direction == dragDir)
            return;

        (dragDir, startPos) = (direction, position);
        if (direction == Utility.DIRECTION.CENTER)
            return;

        dragCnt++;
        prisonerSpine.Punch(0.1f, 0.2f);
        SoundPlayer.Instance.PlaySound($"minigame_scratch{Dice.Range(1, 4)}");
    }

    private void DressForProgress()
    {
        // Finds the lowest band that health has fallen below. With 4 steps and 100 health, 80 left
        // gives look 0, 60 gives look 1 and 10 gives look 3. At full health no band matches and
        // the look stays as it is.
        for (var i = 1; i <= stepCnt; i++)
        {
            if (fullBoxHp / stepCnt * i <= remainBoxHp)
                continue;

            if (lookStep != stepCnt - i)
                SetPrisonerSpine(stepCnt - i);
            return;
        }
    }

    private void SetPrisonerSpine(int step)
    {
        lookStep = step;
        prisonerSpine.Skin = PrisonerLooks.After(ClearedStage, FirstDressingLayer, step + 1);
    }

    private void NextLevel()
    {
        CompFx.Play();
        SoundPlayer.Instance.PlaySound("get_money");
        // Raised first, so that BoxOf pays for the box just opened, while BringBox goes on to load
        // the one after it.
        openBoxCnt++;
        earnMiniCoin += BoxOf(openBoxCnt).reward_count;
        BringBox();
        ThrowToTally();
    }

    private void BringBox()
    {
        // A percentage that grows from the second cleared stage on: with 10 extra per stage, stage
        // 3 gives 120, and a box of 50 health gets 60.
        var toughness = 100 + Math.Max(0, ClearedStage - 1) * Tables.DefineValue("minigame_stage_hp_additional");
        dragCnt = 0;
        fullBoxHp = remainBoxHp = (float)BoxOf(openBoxCnt + 1).hp * toughness / 100;
        openCntTxt.Text = Texts.Level(openBoxCnt + 1);
    }

    private void ThrowToTally()
    {
        // A throw that is still in the air lands now.
        Tween.CompleteAll(ThrowPrisonerImg);
        (ThrowPrisonerImg.Position, ThrowPrisonerImg.Scale, ThrowPrisonerImg.Active) = (prisonerSpine.Position, new Vector2(0.6f), true);
        // The picture flies to the coin, which then swells and settles, about 0.9 seconds in all.
        // The tally's text changes only at the end, though earnMiniCoin has already risen.
        ThrowPrisonerImg.Sequence()
            .AppendInterval(0.1f)
            .Append(ThrowPrisonerImg.TweenWorldPosition(coinImg.WorldPosition, 0.5f).SetEase(Ease.InQuad))
            .Join(ThrowPrisonerImg.TweenScale(0.1f, 0.1f))
            .Append(coinImg.TweenScale(1.2f, 0.2f))
            .Append(coinImg.TweenScale(1, 0.1f))
            .OnComplete(() => (ThrowPrisonerImg.Active, totalEarnCntText.Text) = (false, $"{earnMiniCoin}"));
    }
}
