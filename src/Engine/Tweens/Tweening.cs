namespace Clinkworks.Engine;

/// <summary>Starts tweens. The object that one is called on is its target.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        /// <summary>Calls an action after some scaled seconds.</summary>
        public Tween Delay(float seconds, Action action) => target.TweenValue(0, 0, seconds, static _ => { }).OnComplete(action);

        /// <summary>Feeds a changing number to a setter.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            new ValueTween<float>(target, () => from, write, to, seconds, float.Lerp);

        /// <summary>An empty timeline to append to.</summary>
        public Sequence Sequence() => new(target);
    }

    extension(Node node)
    {
        /// <summary>Moves <see cref="Node.Position"/>, the offset from the anchor.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            new ValueTween<Vector2>(node, () => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            new ValueTween<Vector2>(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector2.Lerp);

        public Tween TweenWorldPosition(Vector2 to, float seconds) =>
            new ValueTween<Vector2>(node, () => node.WorldPosition, value => node.WorldPosition = value, to, seconds, Vector2.Lerp);

        public Tween TweenScale(Vector2 to, float seconds) =>
            new ValueTween<Vector2>(node, () => node.Scale, value => node.Scale = value, to, seconds, Vector2.Lerp);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        /// <summary>Turns to an angle, through as many whole turns as lie between.</summary>
        public Tween TweenRotation(float degrees, float seconds) =>
            new ValueTween<float>(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, float.Lerp);

        public Tween TweenAlpha(float to, float seconds) =>
            new ValueTween<float>(node, () => node.Alpha, value => node.Alpha = value, to, seconds, float.Lerp);

        /// <summary>Swells and settles. It is only drawn, so punches may overlap without the scale drifting.</summary>
        public Tween Punch(float strength = 0.2f, float seconds = 0.3f) =>
            node.TweenValue(0, 1, seconds, t => node.Squash = 1 + strength * float.SinPi(2 * t) * (1 - t)).SetEase(Ease.Linear);

        /// <summary>Trembles about the present position and ends on it.</summary>
        public Tween Shake(float seconds, float strength, float shakesPerSecond = 13)
        {
            var rest = node.Position;
            var swings = seconds * shakesPerSecond;
            return node.TweenValue(0, 1, seconds, Tremble).SetEase(Ease.Linear);

            void Tremble(float t) =>
                node.Position = t >= 1 ? rest : rest + strength * new Vector2(float.SinPi(t * swings), float.SinPi(t * swings * 1.7f) / 2);
        }
    }

    /// <summary>Sets a label's text and types it out, character by character.</summary>
    public static Tween TypeOut(this Label label, string? text, float secondsPerCharacter = 0.1f)
    {
        var length = Math.Max(text?.Length ?? 0, 1);
        (label.Text, label.Typed) = (text, 0);
        return label.TweenValue(0, length, length * secondsPerCharacter, typed => label.Typed = MathF.Floor(typed) / length)
            .SetEase(Ease.Linear);
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        new ValueTween<Color>(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);
}
