/*
 * Draws one row of the ladder, with the free reward on the left, the pass reward under its padlock
 * on the right and the level's gauge between them. The number exists twice because the gold badge,
 * shown once the level is reached, covers the plain one.
 */
namespace Clinkworks;

public sealed partial class ItemPassReward
{
    /// <summary>How far to either side of the middle the two rewards stand.</summary>
    public const float ColumnOffset = 180;

    /// <summary>
    /// Also the height of the connector, which is centred on the row's lower edge and so runs from
    /// this gauge to the next.
    /// </summary>
    private const float RowHeight = 124;

    protected override Node Build() =>
        Kit.Group(610, RowHeight,
            lastHideObj = new Box(Tone.Navy.Light).Outlined(Palette.Ink, 3).Sized(20, RowHeight).At(0, -RowHeight / 2),
            new Box(Tone.Navy.Light).Outlined(Palette.Ink, 3).Sized(2 * ColumnOffset, 14),
            Kit.Shaded(Tone.Blue).Sized(220, 114).At(-ColumnOffset, 0).With(ItemGoodsReward.Embed(out normalReward, 98)),
            Kit.Shaded(Tone.Purple).Sized(220, 114).At(ColumnOffset, 0).With(ItemGoodsReward.Embed(out passReward, 98), Padlock()),
            new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, Kit.Line).Sized(84, 84),
            new TimerDial().Tinted(Tone.Green.Light).Sized(76, 76).Out(out progressGauge),
            Kit.Shaded(Tone.Navy, Box.Round).Sized(58, 58).With(Kit.Value(out RewardStep, 28)),
            compObj = Kit.Shaded(Tone.Gold, Box.Round).Sized(58, 58).With(Kit.Value(out RewardStep2, 28)));

    private Node Padlock()
    {
        var padlock = Kit.Icon("ui/Lock", 54);
        var stars = Kit.Burst("fx/Star", Tone.Gold.Light, Color.White).OnCue();
        // The locked state poses the padlock at t = 0: upright, at full size and opaque.
        lockAnimator = new Animator(
            new AnimatorState(LockedState, 0, _ => Spring(0)),
            new AnimatorState(UnlockTrigger, 0.9f, Spring).At(0.45f, stars.Play));
        return LockIcon = new Node(padlock, stars).At(74, 22).Having(lockAnimator);

        // It rattles for the first half, and bursts in the second.
        void Spring(float t)
        {
            // Stays 0 until t = 0.5. At t = 0.75 it is 0.5, which gives scale 1.5, alpha 0.5 and
            // half the swing; at 1 the padlock is twice its size and invisible.
            var burst = Math.Max(2 * t - 1, 0);
            (padlock.Rotation, padlock.Scale, padlock.Alpha) = (18 * float.SinPi(10 * t) * (1 - burst), new Vector2(1 + burst), 1 - burst);
        }
    }
}
