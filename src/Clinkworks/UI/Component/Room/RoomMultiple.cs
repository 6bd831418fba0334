/*
 * Plays a short balloon over a room from two entry points: a single reward, or a run of buffs with
 * optional texts around it. Both go through Begin, which restarts the rise and the sound, and then
 * fill either the icon row or the text, hiding the other. The run is laid out up front as separate
 * delays, all counted from the call, so a change to one time has to be weighed against the others.
 */
namespace Clinkworks;

/// <summary>The balloon that pops up over a room to show what has just changed: one reward, or buffs one after another.</summary>
[Template("UI/Component/RoomMultiple")]
public sealed class RoomMultiple : View
{
    private const string RiseState = "RoomMultiple";
    private const string TitleState = "RoomMultiple_Auto";
    private const float ani_time = 0.75f;
    private const float ItemTime = 0.4f;

    private Node bubble = null!, obj = null!;
    private Label EffectText = null!, EffectMainText = null!;
    private Image EffectIcon = null!;
    private Animator ani = null!;

    /// <summary>Shows a reward. The first start action is handed its icon.</summary>
    public void Show(int rewardType, int rewardIdx, BigInteger amount, IReadOnlyList<Action<Image?>?> startActions, Action? finish)
    {
        Begin();
        ShowItem(Config.Instance.GetRewardIcon(rewardType, rewardIdx), "x" + Utility.CalculateMoneyToString(amount));
        if (startActions is [{ } start, ..])
            start(EffectIcon);
        this.Delay(ani_time * 1.5f, () => finish?.Invoke());
    }

    /// <summary>
    /// Shows the first text, the buffs in turn and then the title; either text may be empty.
    /// Each buff hands its icon to the start action of the same position, and each text calls the last one with none.
    /// </summary>
    public void Show(
        string? title, IReadOnlyList<Config.buffInfo> buffs, IReadOnlyList<Action<Image?>?> startActions, string? firstText, Action? finish)
    {
        Begin();
        if (!string.IsNullOrEmpty(title))
        {
            this.Delay(buffs.Count * ItemTime, () =>
            {
                ani.Play(TitleState, 0);
                ShowText(title, startActions);
            });
        }

        // A first text takes a slot of its own, so the buffs then come at 0.4, 0.8 and so on;
        // without it the first is due at 0.
        var start = string.IsNullOrEmpty(firstText) ? 0 : ItemTime;
        if (start > 0)
            ShowText(firstText, startActions);
        foreach (var (i, buff) in buffs.Index())
        {
            this.Delay(start + i * ItemTime, () =>
            {
                ShowItem(IconOf(buff.buffType), "x" + Texts.Number(buff.buffValue / 100.0));
                startActions.ElementAtOrDefault(i)?.Invoke(EffectIcon);
            });
        }
        // Counted from the call too: three buffs give 0.75 + 4 * 0.45 = 2.55. Each buff adds 0.45,
        // more than its ItemTime, so the finish stays behind the last item however long the list.
        this.Delay(ani_time + (buffs.Count + 1) * 0.45f, () => finish?.Invoke());
    }

    protected override Node Build() => new Node(bubble = new Node(
        Kit.Rays(380, 0.7f).Tinted(Tone.Gold.Light),
        new Box(Palette.Cream, 5).Outlined(Palette.Ink, Kit.Line).Sized(30, 30).Rotated(45).At(0, -48),
        Kit.Card(34).Sized(270, 100),
        new Box(Palette.Cream).Sized(30, 8).At(0, -47),
        obj = Kit.Row(Kit.Icon(out EffectIcon, 68), Kit.Value(out EffectText, 42).Tinted(Tone.Gold.Light).UpTo(160)).Spaced(8),
        Kit.Value(out EffectMainText, 36).Tinted(Tone.Green.Light).Sized(244, 84)))
        .Having(new Animator(new(RiseState, 0.3f, Rise), new(TitleState, 0.4f, Swell)), out ani);

    /// <summary>
    /// The enum's number is the position in the icon list, so the two must keep the same order; a
    /// number past the end yields a null name instead of throwing.
    /// </summary>
    private static Sprite? IconOf(Config.E_BUFFTYPE kind) =>
        Config.Instance.GetDynamicIcon((GameRoot.isEventMode ? Config.EvtBuffIcon : Config.BuffIcon).ElementAtOrDefault((int)kind));

    private void Begin()
    {
        obj.Active = EffectMainText.Active = false;
        ani.Play(RiseState, 0);
        SoundPlayer.Instance.PlaySound("upgrade");
    }

    private void ShowText(string? text, IReadOnlyList<Action<Image?>?> startActions)
    {
        (obj.Active, EffectMainText.Active, EffectMainText.Text) = (false, true, text);
        // An empty list or a null last entry fails the pattern, and nothing is called.
        if (startActions is [.., { } last])
            last(null);
    }

    private void ShowItem(Sprite? icon, string text)
    {
        (obj.Active, EffectMainText.Active, EffectIcon.Sprite, EffectText.Text) = (true, false, icon, text);
        obj.TweenValue(0, 1, 0.25f, size => obj.Squash = size).SetEase(Ease.OutBounce);
    }

    private void Rise(float progress)
    {
        bubble.Squash = Ease.OutBack.At(progress);
        bubble.Position = new Vector2(0, 30 * Ease.OutQuad.At(progress));
    }

    /// <summary>
    /// Half a sine wave: the scale goes from 1 to 1.2 midway and back to 1, so the balloon is left
    /// at its usual size.
    /// </summary>
    private void Swell(float progress) => bubble.Squash = 1 + 0.2f * MathF.Sin(progress * MathF.PI);
}
