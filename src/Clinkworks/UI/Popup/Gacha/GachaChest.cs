/*
 * Animates the box screen's chest through its four states. The owner calls Dress for the pictures,
 * Hold for the next card, and Play for each change of state. Play stops the running motion, resets
 * the pose and starts the new one, so a single tween in motion drives the body at a time. Opening
 * runs in two stages: Throw strains the chest, then Burst swaps the picture and PoseBurst moves
 * the card out.
 */
using static Clinkworks.PopupGacha;

namespace Clinkworks;

/// <summary>The chest on the box screen and the card that leaps out of it. The better the card, the longer the chest strains.</summary>
public sealed partial class GachaChest : View
{
    private const float FloorY = -430;
    private const float ChestScale = 2.4f;
    private const float CardScale = 2.1f;
    private const int FirstFanfareGrade = 3;

    private static readonly Vector2 CardRest = new(0, 200);
    private static readonly Vector2 Mouth = new(0, -250);

    private Node body = null!;
    private Image picture = null!;
    private Image light = null!;
    private Image halo = null!;
    private Image ring = null!;
    private Node flash = null!;
    private Node CardTweenAni = null!;
    private ItemCard cardPrefab = null!;
    private Label gradeText = null!;
    private Particles dust = null!;
    private Particles stars = null!;
    private Particles confetti = null!;

    private Sprite? shut;
    private Sprite? open;
    private Tween? motion;

    /// <summary>Takes the look of a chest; one without a picture of its own looks like the free one.</summary>
    public void Dress(string boxName)
    {
        var name = Config.Instance.GetShopIcon("Shop_Chest_" + boxName) != null ? "Shop_Chest_" + boxName : "Shop_Chest_Free";
        (shut, open) = (Config.Instance.GetShopIcon(name), Config.Instance.GetShopIcon(name + "_Open"));
    }

    /// <summary>Puts in the card that the next opening throws out.</summary>
    public void Hold(int cardIdx)
    {
        // Must come before Play with BoxState.Open, because Throw reads the grade from this card.
        cardPrefab.Init(cardIdx, false);
        cardPrefab.SetGachaStyle(1);
        gradeText.Text = CardLooks.GradeName(cardPrefab.Info.grade);
    }

    /// <summary>
    /// Reports completion for Show and Open only: Idle loops until the next call, and End has
    /// nobody waiting on it. The pose is reset first because an interrupted motion can leave the
    /// chest squashed, tilted or in mid-air.
    /// </summary>
    public void Play(BoxState state, Action completed)
    {
        motion?.Kill();
        (body.Position, body.Scale, body.Rotation) = (new Vector2(0, FloorY), new Vector2(ChestScale), 0);
        (flash.Alpha, ring.Alpha, CardTweenAni.Active) = (0, 0, false);
        picture.Sprite = state == BoxState.End ? open : shut;
        light.Color = Tone.Gold.Light;
        motion = state switch
        {
            BoxState.Show => Drop().OnComplete(completed),
            BoxState.Idle => Rattle(),
            BoxState.Open => Throw(cardPrefab.Info.grade).OnComplete(completed),
            _ => Settle(),
        };
    }

    protected override void OnDeactivate() => motion?.Kill();

    private Sequence Drop()
    {
        (body.Position, light.Alpha) = (new Vector2(0, Screen.Height * 0.55f), 0);
        SoundPlayer.Instance.PlaySound("whoosh");
        return this.Sequence()
            .AppendInterval(0.15f)
            .Append(body.TweenPosition(new Vector2(0, FloorY), 0.32f).SetEase(Ease.InQuad))
            .AppendCallback(Land)
            .Append(body.TweenScale(new Vector2(1.25f, 0.7f) * ChestScale, 0.07f))
            .Append(body.TweenScale(ChestScale, 0.3f).SetEase(Ease.OutBack))
            .Join(light.TweenAlpha(0.7f, 0.3f));
    }

    private void Land()
    {
        dust.Play();
        SoundPlayer.Instance.PlaySound("box_shake");
    }

    private Tween Rattle() =>
        this.Sequence().AppendInterval(0.6f).Append(Tremble(0.5f, 4)).SetLoops(Tween.Forever);

    /// <summary>
    /// The first sine is zero at both ends, so the chest starts and finishes upright; the second
    /// one shakes it. Multiplying by the duration keeps the shaking at 11 swings a second however
    /// long it lasts, so half a second holds 5.5. The ease has to be linear for that rate to stay
    /// even.
    /// </summary>
    private Tween Tremble(float seconds, float degrees) =>
        body.TweenValue(0, 1, seconds, t => body.Rotation = degrees * float.SinPi(t) * float.SinPi(t * seconds * 22)).SetEase(Ease.Linear);

    private Sequence Throw(int grade)
    {
        // Each grade doubles the wait: 0.14 s for grade 1, 0.28 for 2, 0.56 for 3 and 1.12 for 4.
        // The tremble widens as well, from 4 degrees at grade 1 to 10 at grade 4.
        var strain = 0.14f * MathF.Pow(2, grade - 1);
        var color = CardLooks.GradeColor(grade);
        if (grade > 1)
            SoundPlayer.Instance.PlaySound("box_shake");

        return this.Sequence()
            .Append(body.TweenScale(new Vector2(1.16f, 0.8f) * ChestScale, strain))
            .Join(Tremble(strain, 2 + 2 * grade))
            .Join(light.TweenColor(color, strain))
            .AppendCallback(() => Burst(grade, color))
            .Append(body.TweenScale(ChestScale, 0.4f).SetEase(Ease.OutElastic))
            .Join(this.TweenValue(0, 1, 0.4f, t => PoseBurst(t, grade)).SetEase(Ease.Linear));
    }

    private void Burst(int grade, Color color)
    {
        picture.Sprite = open;
        halo.Color = ring.Color = gradeText.Color = Tone.Of(color).Light;
        stars.Colors = [color, Color.White];
        stars.Play();
        // Puts the card back at the chest's mouth before it becomes visible; otherwise it could
        // show for a moment where the last card came to rest.
        PoseBurst(0, grade);
        CardTweenAni.Active = true;
        SoundPlayer.Instance.PlaySound("box_open");
        if (grade < FirstFanfareGrade)
            return;

        confetti.Play();
        SoundPlayer.Instance.PlaySound("fanfare");
    }

    /// <summary>
    /// Takes linear time from 0 to 1 and lets each part apply its own ease, so card, ring and flash
    /// stay in step on one tween.
    /// </summary>
    private void PoseBurst(float t, int grade)
    {
        var risen = Ease.OutBack.At(t);
        CardTweenAni.Position = Vector2.Lerp(Mouth, CardRest, risen);
        CardTweenAni.Scale = new Vector2(float.Lerp(0.2f, 1, risen));
        // Fakes one full turn of the card by its width, which goes 1, 0, 1, 0, 1 as the eased time
        // passes each quarter. The absolute value keeps the face from being mirrored.
        cardPrefab.Node.Scale = new Vector2(Math.Abs(float.CosPi(2 * Ease.OutQuad.At(t))), 1) * CardScale;
        (ring.Scale, ring.Alpha) = (new Vector2(0.3f + 2.2f * Ease.OutCubic.At(t)), 1 - t);
        // Grade 1 gives no flash; grade 3 starts at 0.4 and fades to nothing.
        flash.Alpha = 0.2f * (grade - 1) * (1 - t);
    }

    /// <summary>
    /// Shrinks the open chest from 2.4 to 1.5 and lifts it a little, while the results are shown
    /// above it.
    /// </summary>
    private Sequence Settle() => this.Sequence()
        .Append(body.TweenScale(1.5f, 0.3f).SetEase(Ease.OutBack))
        .Join(body.TweenPosition(new Vector2(0, -365), 0.3f));
}
