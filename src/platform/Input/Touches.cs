namespace Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger in this frame. The position is in pixels from the screen's bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);

/// <summary>The touch screen. The host reports fingers between frames; the game reads <see cref="Current"/>.</summary>
public static class Touches
{
    private static readonly List<Contact> contacts = [];
    private static readonly List<Touch> current = [];

    /// <summary>Where there is no touch screen and nothing stands in for one, the game reads the mouse.</summary>
    public static bool Supported { get; set; } = true;

    /// <summary>When off, only the oldest finger is reported.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>This frame's fingers, oldest first.</summary>
    public static IReadOnlyList<Touch> Current => current;

    /// <summary>Puts a finger down and returns its id, the lowest that is free.</summary>
    public static int Press(Vector2 position)
    {
        int id = 0;
        while (Find(id) is not null) id++;
        contacts.Add(new Contact(id, position));
        return id;
    }

    public static void Move(int fingerId, Vector2 position)
    {
        if (Find(fingerId) is { Ending: null } contact) contact.Position = position;
    }

    /// <summary>A finger that is lifted before any frame has seen it still lasts one frame.</summary>
    public static void Lift(int fingerId) => Find(fingerId)?.Ending ??= TouchPhase.Ended;

    /// <summary>Takes a finger away without it counting as a release on what lies under it.</summary>
    public static void Cancel(int fingerId) => Find(fingerId)?.Ending ??= TouchPhase.Canceled;

    internal static void CancelAll() => contacts.ForEach(contact => Cancel(contact.Id));

    internal static void BeginFrame()
    {
        current.Clear();
        foreach (Contact contact in contacts)
        {
            Touch touch = contact.Report();
            if (MultiTouch || current.Count == 0) current.Add(touch);
        }

        contacts.RemoveAll(contact => contact.IsOver);
    }

    internal static void Reset()
    {
        contacts.Clear();
        current.Clear();
        Supported = MultiTouch = true;
    }

    private static Contact? Find(int id)
    {
        foreach (Contact contact in contacts)
        {
            if (contact.Id == id) return contact;
        }

        return null;
    }

    private sealed class Contact(int id, Vector2 start)
    {
        private readonly Vector2 start = start;
        private Vector2? reported;

        public int Id => id;

        public Vector2 Position { get; set; } = start;

        public TouchPhase? Ending { get; set; }

        public bool IsOver { get; private set; }

        // A finger begins where it went down, even if it has moved on before the frame.
        public Touch Report()
        {
            Touch touch = reported is null
                ? new Touch(id, start, TouchPhase.Began)
                : new Touch(id, Position, Ending ?? (reported == Position ? TouchPhase.Stationary : TouchPhase.Moved));
            reported = touch.Position;
            IsOver = touch.Phase == Ending;
            return touch;
        }
    }
}
