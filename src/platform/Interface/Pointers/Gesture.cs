/*
 * Turns the successive touches of one pointer into press, click and drag calls on behaviours.
 * Follow hit-tests every touch; a beginning touch picks the nearest objects that take presses and
 * drags, and later ones move the drag on until Release or Cancel ends it. Handlers are held in two
 * lists from their first call to their last, and leaving a list is what keeps them from being told
 * of an end twice.
 */
namespace Platform;

/// <summary>What one pointer does to the interface between going down and going up.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 10;

    private readonly List<Behaviour> pressed = [], dragged = [];
    private SceneObject? pressTarget, dragTarget;
    private PointerEvent pointer;

    public bool IsOverInterface { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>The last frame in which the pointer was reported.</summary>
    public long Frame { get; private set; } = -1;

    public void Follow(Touch touch)
    {
        // Pointers cancels an active gesture whose frame has fallen behind, so this must be set on
        // each report.
        Frame = Clock.Frame;
        bool covered = Overlays.Cover(touch.Position);
        Visual? hit = covered ? null : HitTest.At(touch.Position);
        IsOverInterface = covered || hit is not null;
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch, hit);
            return;
        }

        pointer = pointer with { Position = touch.Position, Delta = touch.Position - pointer.Position };
        // Handlers that stopped running since the last report get their end call first, and so
        // miss this frame's drag.
        LetGo(all: false);
        Drag();
        if (touch.Phase == TouchPhase.Ended) Release(hit);
        else if (touch.Phase == TouchPhase.Canceled) Cancel();
    }

    public void Cancel()
    {
        LetGo(all: true);
        (pressTarget, dragTarget, IsActive) = (null, null, false);
    }

    private void Begin(Touch touch, Visual? hit)
    {
        // A touch can begin while an earlier one was never ended; its handlers are let go before
        // the lists are filled again.
        Cancel();
        IsActive = true;
        pointer = new PointerEvent(touch.FingerId, touch.Position, Vector2.Zero, touch.Position);
        pressTarget = Nearest(hit, TakesPresses);
        // Objects whose drag handlers are not running are passed over here, whereas a press target
        // may be chosen without a running handler and then blocks those above it.
        dragTarget = Nearest(hit, behaviour => behaviour.IsRunning && TakesDrags(behaviour));
        Collect(pressTarget, TakesPresses, pressed);
        foreach (Behaviour handler in pressed) Send<IPointerDownHandler>(handler, (to, pointer) => to.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (dragTarget is not null && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            // A list that starts to scroll takes the finger away from the button in it.
            if (dragTarget != pressTarget) LetGo(all: true);
            Collect(dragTarget, TakesDrags, dragged);
            // Clearing the target makes the drag begin only once per press; from here the dragged
            // list carries it.
            dragTarget = null;
            foreach (Behaviour handler in dragged) Send<IBeginDragHandler>(handler, (to, pointer) => to.OnBeginDrag(pointer));
        }

        if (pointer.Delta == Vector2.Zero) return;
        foreach (Behaviour handler in dragged) Send<IDragHandler>(handler, (to, pointer) => to.OnDrag(pointer));
    }

    private void Release(Visual? hit)
    {
        // A click needs the release to resolve to the object that was pressed, though not to the
        // same visual. If another object's drag has begun, the pressed list is already empty and
        // nobody is clicked.
        bool clicked = Nearest(hit, TakesPresses) == pressTarget;
        foreach (Behaviour handler in pressed)
        {
            Send<IPointerUpHandler>(handler, (to, pointer) => to.OnPointerUp(pointer));
            // OnPointerUp may have stopped the handler, so it is asked again before the click.
            if (clicked && handler.IsRunning) Send<IClickHandler>(handler, (to, pointer) => to.OnClick(pointer));
        }

        // These handlers have had their OnPointerUp; left in the list, they would get a second one
        // from Cancel, which is still needed to end the drag.
        pressed.Clear();
        Cancel();
    }

    /// <summary>Ends the press and the drag for every handler, or only for those that have stopped running.</summary>
    private void LetGo(bool all)
    {
        LetGo<IPointerUpHandler>(pressed, all, (to, pointer) => to.OnPointerUp(pointer));
        LetGo<IEndDragHandler>(dragged, all, (to, pointer) => to.OnEndDrag(pointer));
    }

    private void LetGo<T>(List<Behaviour> held, bool all, Action<T, PointerEvent> tell)
    {
        // Runs backward so that removing an entry does not shift those still to be visited.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (!all && held[i].IsRunning) continue;
            Send(held[i], tell);
            held.RemoveAt(i);
        }
    }

    // As with a step, a failure is logged and costs only this call.
    private void Send<T>(Behaviour behaviour, Action<T, PointerEvent> tell)
    {
        try
        {
            // A handler is collected if it has any one of the press or drag interfaces, so those
            // without this one are skipped.
            if (behaviour is T handler) tell(handler, pointer);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static bool TakesPresses(Behaviour behaviour) =>
        behaviour is IPointerHandler { Interactable: true } and (IPointerDownHandler or IPointerUpHandler or IClickHandler);

    private static bool TakesDrags(Behaviour behaviour) =>
        behaviour is IPointerHandler { Interactable: true } and (IBeginDragHandler or IDragHandler or IEndDragHandler);

    private static SceneObject? Nearest(Visual? hit, Predicate<Behaviour> takes)
    {
        for (Transform? node = hit?.Transform; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Object.Behaviours.Count; i++)
            {
                if (takes(node.Object.Behaviours[i])) return node.Object;
            }
        }

        return null;
    }

    private static void Collect(SceneObject? target, Predicate<Behaviour> takes, List<Behaviour> handlers)
    {
        // With no target the comparison against null is false, and nothing is collected.
        for (int i = 0; i < target?.Behaviours.Count; i++)
        {
            if (target.Behaviours[i] is { IsRunning: true } behaviour && takes(behaviour)) handlers.Add(behaviour);
        }
    }
}
