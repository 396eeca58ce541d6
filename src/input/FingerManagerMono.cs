/*
 * Keeps one Finger for each touch, or one for the mouse, and updates them all once a frame.
 * FrameStep drops the fingers released last frame, gathers raw events, discards those that fit no
 * pressed finger, and folds the rest into the current list through GetNewFingerState. Each fold
 * starts from the old list, which is overwritten with the current one at the very end, so the
 * order of these steps matters. FingerInput reads the result from fingerStates.
 */
namespace Vorel.Input;

/// <summary>Turns the raw touches, or the mouse where there is no touch screen, into fingers before any game logic runs.</summary>
[ExecutionOrder(-999)]
public sealed class FingerManagerMono : Behaviour
{
    public static FingerManagerMono instance = null!;

    public readonly State fingerStates = new();
    public readonly List<TouchEvent> events = [];
    public readonly HashSet<int> fingersWithEvents = [];

    /// <summary>
    /// The object outlives scene loads, so the same instance serves every scene.
    /// </summary>
    [OnStartup(StartupPhase.BeforeFirstScene)]
    public static void InitRuntime() =>
        instance = SceneObject.Spawn("[Vorel] FingerManagerMono").KeepAcrossLoads().Add<FingerManagerMono>();

    public static Finger GetNewFingerState(Finger oldState, Vector2 screenPos, TouchEvent touchEvent)
    {
        // A press sets it, a release clears it, and a held finger keeps it from the frame before.
        bool down = (oldState.down && !touchEvent.upThisFrame) || touchEvent.downThisFrame;
        if (!down && !touchEvent.upThisFrame) return Finger.Default(oldState.id);

        // A press starts from zero duration and distance and fixes inputStartedOnUI, which later
        // frames carry over unchanged. Otherwise the travel adds up: moving from (0, 0) to (3, 4)
        // adds 5 to totalDelta, and the frame of the release still counts.
        Finger finger = touchEvent.downThisFrame
            ? new Finger { id = oldState.id, oldPos = screenPos, startPos = screenPos, inputStartedOnUI = touchEvent.onUI }
            : oldState with
            {
                oldPos = oldState.pos,
                duration = oldState.duration + Clock.DeltaTime,
                totalDelta = oldState.totalDelta + Vector2.Distance(oldState.pos, screenPos),
            };
        return finger with
        {
            pos = screenPos,
            down = down,
            downThisFrame = touchEvent.downThisFrame,
            upThisFrame = touchEvent.upThisFrame,
            onUI = touchEvent.onUI,
        };
    }

    public void CreateEvents()
    {
        events.Clear();
        if (Touches.Supported) AddTouchEvents();
        else AddMouseEvents();

        fingersWithEvents.Clear();
        foreach (TouchEvent touchEvent in events) fingersWithEvents.Add(touchEvent.fingerId);

        // A finger that vanished without ending is released where it was last seen.
        foreach (Finger finger in fingerStates.fingerCurrentStates)
        {
            // Only fingers still down are left in the list here, because FrameStep has already
            // removed the released ones.
            if (!fingersWithEvents.Contains(finger.id)) events.Add(new TouchEvent(false, true, finger.onUI, finger.id, finger.pos));
        }
    }

    protected override void FrameStep()
    {
        // A released finger stays listed for one frame, so that game code can read upThisFrame,
        // and goes here.
        fingerStates.fingerCurrentStates.RemoveAll(finger => !finger.down);
        CreateEvents();
        DropEventsOfFingersNotDown();
        foreach (TouchEvent touchEvent in events)
        {
            // If a finger has several events, each starts from the same old state and the last one
            // wins.
            Finger old = fingerStates.GetOld(touchEvent.fingerId);
            fingerStates.SetCurrent(touchEvent.fingerId, GetNewFingerState(old, touchEvent.screenPosition, touchEvent));
        }

        // Finger is a struct, so this copies the values, and next frame's changes to the current
        // list leave the old one alone.
        fingerStates.fingerOldStates.Clear();
        fingerStates.fingerOldStates.AddRange(fingerStates.fingerCurrentStates);
    }

    private void AddTouchEvents()
    {
        for (int i = 0; i < Touches.Current.Count; i++)
        {
            // Caught for each touch, so one failure doesn't lose the others. A finger that was
            // down and gets no event this way is released by CreateEvents.
            try
            {
                (int id, Vector2 position, TouchPhase phase) = Touches.Current[i];
                bool onUI = Pointers.IsOverInterface(id);
                // Phases other than Began and Ended set neither flag and count as held.
                events.Add(new TouchEvent(phase == TouchPhase.Began, phase == TouchPhase.Ended, onUI, id, position));
            }
            catch (Exception error)
            {
                Log.Error("[Vorel] FingerManagerMono Exception" + error.Message);
            }
        }
    }

    private void AddMouseEvents()
    {
        // The mouse takes id 0, the one FingerInput.Default asks for.
        var held = new TouchEvent(false, false, Pointers.IsMouseOverInterface(), 0, Mouse.Position);
        if (Mouse.Buttons.WentDown(MouseButton.Left)) events.Add(held with { downThisFrame = true });
        if (Mouse.Buttons.WentUp(MouseButton.Left)) events.Add(held with { upThisFrame = true });
        if (Mouse.Buttons.IsHeld(MouseButton.Left)) events.Add(held);
    }

    private void DropEventsOfFingersNotDown()
    {
        // Runs backwards so that a removal doesn't shift events still to be checked.
        for (int i = events.Count - 1; i >= 0; i--)
        {
            // Only a press may come from a finger that wasn't down. A mouse click that goes down
            // and up within one frame therefore keeps just its press, and the next frame, finding
            // no event for the finger, releases it.
            bool isPress = events[i] is { downThisFrame: true, upThisFrame: false };
            if (!isPress && !fingerStates.GetOld(events[i].fingerId).down) events.RemoveAt(i);
        }
    }

    /// <summary>One raw event of the frame. With neither flag, the finger is held.</summary>
    public record struct TouchEvent(bool downThisFrame, bool upThisFrame, bool onUI, int fingerId, Vector2 screenPosition);

    /// <summary>The fingers of this frame and of the one before, each oldest first.</summary>
    public sealed class State
    {
        public readonly List<Finger> fingerCurrentStates = [];
        public readonly List<Finger> fingerOldStates = [];

        public int FingerCount => fingerCurrentStates.Count;

        /// <summary>The index of the finger with that id, or -1.</summary>
        public static int Find(List<Finger> fingers, int fingerId)
        {
            for (int i = 0; i < fingers.Count; i++)
            {
                if (fingers[i].id == fingerId) return i;
            }

            return -1;
        }

        public Finger GetCurrent(int fingerId) => Get(fingerCurrentStates, fingerId);

        public Finger GetOld(int fingerId) => Get(fingerOldStates, fingerId);

        /// <summary>
        /// New fingers go to the end and known ones keep their place, which keeps the list oldest
        /// first.
        /// </summary>
        public void SetCurrent(int fingerId, Finger finger)
        {
            int index = Find(fingerCurrentStates, fingerId);
            if (index < 0) fingerCurrentStates.Add(finger);
            else fingerCurrentStates[index] = finger;
        }

        /// <summary>
        /// An unknown id gives a blank finger that isn't down, so callers need no check of their
        /// own.
        /// </summary>
        private static Finger Get(List<Finger> fingers, int fingerId) =>
            Find(fingers, fingerId) is >= 0 and var index ? fingers[index] : Finger.Default(fingerId);
    }
}
