namespace Clinkworks;

/// <summary>Paces the work that a system does once a second.</summary>
public sealed class SecondTicker
{
    private float deltaTime;

    /// <summary>Call once a frame: true in the frame after a whole second has gathered.</summary>
    public bool Tick()
    {
        var isDue = deltaTime >= 1;
        deltaTime += isDue ? -1 : Time.Delta;
        return isDue;
    }

    /// <summary>Makes the next frame tick.</summary>
    public void Hurry() => deltaTime += 1;
}
