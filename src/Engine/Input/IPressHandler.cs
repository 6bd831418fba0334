namespace Clinkworks.Engine;

/// <summary>A widget or component that hears of presses on its node, or on nodes below it that have no such handler.</summary>
public interface IPressHandler
{
    /// <summary>While false, presses go to the next handler above.</summary>
    bool TakesPresses => true;

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended: let go anywhere, or taken over by a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Let go over the node that was pressed, after <see cref="OnPointerUp"/>.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnHover(bool isOver) { }
}
