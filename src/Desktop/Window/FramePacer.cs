using static SDL.SDL3;

namespace Clinkworks.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due;

    public void Wait(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it came, keeps oversleeping from lowering the rate.
        var now = SDL_GetTicksNS();
        due = Math.Max(now, due + NanosecondsPerSecond / (ulong)framesPerSecond);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
