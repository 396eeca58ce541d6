namespace Platform;

/// <summary>A finger or the mouse in this frame, in screen pixels.</summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A behaviour that is told of pointers. Events go to the nearest object with handlers, from the touched visual upward.
/// One that stops running while it is held is told that the press or drag is over, and nothing more.
/// </summary>
public interface IPointerHandler
{
    /// <summary>False passes pointers on to the handlers further up.</summary>
    bool Interactable => true;
}

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>A pointer went down and up on the object without dragging anything else.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}
