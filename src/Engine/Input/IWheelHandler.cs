namespace Clinkworks.Engine;

/// <summary>A widget or component that hears of the mouse wheel over its node.</summary>
public interface IWheelHandler
{
    /// <summary>Notches are positive away from the player. False passes them to the next handler above.</summary>
    bool OnWheel(float notches);
}
