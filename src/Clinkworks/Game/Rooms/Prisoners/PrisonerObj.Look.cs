/*
 * Handles the look of a pooled prisoner: outfit, clips, balloon, value text, pips and the swing on
 * the stairs. DressAsNewcomer starts a new life, DressAfter and ShowProgress mark each processed
 * room, and Undress clears what the next life must not inherit. The movement code calls these
 * after it has updated cur_level and ObjectValue, which are read here but not changed.
 */
namespace Clinkworks;

// What the prisoner wears and shows.
public sealed partial class PrisonerObj
{
    /// <summary>The parts that every prisoner wears, whatever the rooms add.</summary>
    public static readonly IReadOnlyList<string> spineSkinDefault =
        ["npc_Aura", "npc_Face", "npc_Hair", "npc_Lower", "npc_Tatoo", "npc_Upper", "npc_Weapon"];

    private const float BalloonTime = 2;
    private const float StairWidth = 16;
    private const float StairTurnsPerUnit = MathF.Tau / 130;

    private int maxLevel;
    private string raceType = "W";
    private string curAniName = "Walk_W";
    private Tween? ShakeTween;
    private Tween? hideBalloon;

    public Rig Figure => spine;

    private string WalkClip => "Walk_" + raceType;

    private string IdleClip => "Idle_" + raceType;

    /// <summary>True lets the figure's animation run; false holds its pose.</summary>
    public void Freeze(bool value) => spine.Frozen = !value;

    public void ChangeAni(string aniName, bool save)
    {
        spine.Play(aniName, loop: true);
        // Saved clips are what Resume goes back to. Pause plays the idle clip unsaved, so a
        // prisoner stopped on the way walks on afterwards.
        if (save)
            curAniName = aniName;
    }

    private void DressAsNewcomer(PrisonRoom entrance)
    {
        raceType = Tables.Get<StageNpc>().GetData(GameRoot.CurStageIdx).color;
        // The entrance and the end room do not count as processing: a stage of 6 rooms gives 4
        // pips.
        maxLevel = Tables.Get<StageInfo>().GetRoomCount(GameRoot.CurStageIdx) - 2;
        spine.Data = entrance.PrisonerSpineAsset;
        // The entrance's own key holds the default outfit. The lookup throws if SetUpEntrance has
        // not yet filled the cache.
        spine.Skin = entrance.GetSkinCache(entrance.RoomName);
        ChangeAni(WalkClip, save: true);
        SetObjectLevel();
        Node.Alpha = 0;
        Node.TweenAlpha(1, 0.25f);
    }

    private void DressAfter(string roomName)
    {
        StopShaking();
        // The room at order 0 is asked because the entrance fills the cache; the skin found there
        // already includes the pieces of earlier rooms.
        spine.Skin = Board.GetPrisonRoomByOrder(0)!.GetSkinCache(roomName);
        spine.Punch();
        ChangeAni(WalkClip, save: true);
        balloonImage.Sprite = Config.Instance.GetDynamicIcon("Dynamic_Icon_State_" + roomName);
    }

    private void Undress()
    {
        StopShaking();
        // A timer left running would hide the balloon of the prisoner that uses this object next.
        hideBalloon?.Kill();
        valueText.Active = balloonObj.Active = compParticle.Active = false;
    }

    private void ShowProgress()
    {
        ShowObjectValue();
        balloonObj.Active = true;
        balloonObj.Punch(0.4f);
        // Drops the timer of the room before, which could otherwise cut this balloon's 2 seconds
        // short.
        hideBalloon?.Kill();
        hideBalloon = this.Delay(BalloonTime, () => balloonObj.Active = false);
        SetObjectLevel();
    }

    private void ShowObjectValue()
    {
        valueText.Active = true;
        // Shows the whole value gathered so far, not just what the last room added.
        valueText.Show("+" + Utility.CalculateMoneyToString(ObjectValue));
    }

    private void SetObjectLevel()
    {
        // The test for more than 0 keeps a newcomer from counting as complete in a stage without
        // processing rooms.
        var complete = cur_level > 0 && cur_level == maxLevel;
        var lit = Config.Instance.GetColor(complete ? "Default_Blue" : "Card_Unique_Bg");
        levelObj.Show(cur_level, maxLevel, lit, Config.Instance.GetColor("Default_White_50"));
        compParticle.Active = complete;
    }

    // The figure is drawn facing left. It turns by itself, so that its texts need no turning back.
    private void ChangeDir(Vector2 target) => spine.Face(target.X > Node.Position.X ? -1 : 1);

    /// <summary>The walk between floors is a straight drop; the figure swings round the pole, so that it takes the spiral stair.</summary>
    private void WindDownStairs(Vector2 way)
    {
        // Holds for the second waypoint of a walk, when it lies more steeply down than sideways.
        var onStairs = cur_wayPoint == 1 && way.Y < -Math.Abs(way.X);
        // The angle reaches 0 at the arrival distance, so the figure ends the stair in the middle.
        // With 42.5 units to go it is a quarter turn, 16 to the left; with 75 to go, half a turn
        // and centred again.
        var turn = (way.Y + ArrivalRadius) * StairTurnsPerUnit;
        // Moves the body and not the node, whose position is what the walk measures its distance
        // from.
        body.Position = new Vector2(onStairs ? MathF.Sin(turn) * StairWidth : 0, 0);
        if (onStairs)
            spine.Face(MathF.Cos(turn) > 0 ? -1 : 1);
    }

    private void StartShaking()
    {
        StopShaking();
        ShakeTween = spine.Shake(2, strength: 3).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    private void StopShaking()
    {
        ShakeTween?.Kill();
        // Killing the tween leaves the figure wherever the shake had moved it, so it is put back
        // by hand.
        spine.Position = Vector2.Zero;
    }
}
