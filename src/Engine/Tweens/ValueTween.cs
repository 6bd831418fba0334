/*
 * Blends from a value read once, after any delay, to a fixed end.
 */
namespace Clinkworks.Engine;

internal sealed class ValueTween<T>(SceneObject target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
    : Tween(target, duration)
{
    private T start = default!;

    private protected override void Begin() => start = read();

    /// <summary>
    /// From 1 on, the end itself is written, free of rounding in the blend.
    /// </summary>
    private protected override void Apply(float progress) => write(progress >= 1 ? end : blend(start, end, Ease.At(progress)));
}
