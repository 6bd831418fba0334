namespace Clinkworks.Engine;

/// <summary>A widget or component that hears of drags that start on its node or below it.</summary>
public interface IDragHandler
{
    /// <summary>Asked once the pointer has travelled a little; false passes the drag to the next handler above.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
