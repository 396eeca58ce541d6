namespace Platform;

/// <summary>One made-up finger, on the screen or off it.</summary>
internal class StandInFinger
{
    private const int SearchSteps = 4;

    private int? id;

    public bool IsDown => id is not null;

    public Vector2 Position { get; private set; }

    /// <summary>Where the finger last went down.</summary>
    public Vector2 Origin { get; private set; }

    public void Press(Vector2 position)
    {
        Lift();
        (id, Origin, Position) = (Touches.Press(position), position, position);
    }

    public void MoveTo(Vector2 position)
    {
        Position = position;
        if (id is int down) Touches.Move(down, position);
    }

    public void Lift()
    {
        if (id is int down) Touches.Lift(down);
        id = null;
    }

    public void Cancel()
    {
        if (id is int down) Touches.Cancel(down);
        id = null;
    }

    /// <summary>Goes down where no interface is, at the preferred point or else anywhere in the region, or stays up.</summary>
    protected void PressOffInterface(Vector2 preferred, Rect region)
    {
        Vector2 point = Vector2.Clamp(preferred, region.Min, region.Max);
        for (int tried = 0; Pointers.IsInterfaceAt(point); tried++)
        {
            if (tried == SearchSteps * SearchSteps) return;
            point = region.Min + region.Size * new Vector2(tried % SearchSteps + 0.5f, tried / SearchSteps + 0.5f) / SearchSteps;
        }

        Press(point);
    }
}
