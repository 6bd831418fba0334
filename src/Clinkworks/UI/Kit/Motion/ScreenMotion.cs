namespace Clinkworks;

/// <summary>How screens come and go. A template can hang events on the states: <c>animator["Init"].At(0.2f, ...)</c>.</summary>
public static class ScreenMotion
{
    private const float ShowSeconds = 0.28f;
    private const float HideSeconds = 0.14f;

    /// <summary>The backdrop fades in while the panel springs up.</summary>
    public static Animator Spring(Node backdrop, Node panel) => Of(
        panel,
        show: t =>
        {
            backdrop.Alpha = Ease.OutQuad.At(t);
            panel.Alpha = Math.Min(t * 4, 1);
            panel.Scale = new Vector2(float.Lerp(0.7f, 1, Ease.OutBack.At(t)));
        },
        hide: t =>
        {
            backdrop.Alpha = 1 - t;
            panel.Alpha = 1 - Ease.InQuad.At(t);
            panel.Scale = new Vector2(float.Lerp(1, 0.85f, Ease.InQuad.At(t)));
        });

    /// <summary>The panel rises into place.</summary>
    public static Animator Slide(Node panel)
    {
        return Of(panel, show: t => Place(Ease.OutCubic.At(t)), hide: t => Place(1 - Ease.InQuad.At(t)));

        void Place(float shown) => (panel.Alpha, panel.Position) = (Math.Min(shown * 1.5f, 1), new Vector2(0, (shown - 1) * 160));
    }

    /// <summary>
    /// An animator with the states that a screen needs, for a motion of its own. The panel takes no clicks while it leaves.
    /// </summary>
    public static Animator Of(
        Node panel, Action<float> show, Action<float> hide, float showSeconds = ShowSeconds, float hideSeconds = HideSeconds) => new(
        new AnimatorState(UIBase.InitState, showSeconds, t => Pose(panel, show, t, leaving: false)) { Next = UIBase.IdleState }
            .At(0, () => SoundPlayer.Instance?.PlaySound("popup_open")),
        new AnimatorState(UIBase.IdleState),
        new AnimatorState(UIBase.HideState, hideSeconds, t => Pose(panel, hide, t, leaving: true)) { Next = "Hidden" }
            .At(0, () => SoundPlayer.Instance?.PlaySound("popup_close")),
        new AnimatorState("Hidden"));

    private static void Pose(Node panel, Action<float> pose, float t, bool leaving)
    {
        panel.IgnoresPointer = leaving;
        pose(t);
    }
}
