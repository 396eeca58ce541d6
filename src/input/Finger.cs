namespace Vorel.Input;

/// <summary>One finger in one frame. Positions are pixels from the screen's bottom left.</summary>
public struct Finger
{
    private const int UndefinedId = -1;
    private const float EditorDpi = 500;
    private const float UnknownDpi = 128;

    public Vector2 pos;
    public Vector2 oldPos;
    public Vector2 startPos;
    public bool downThisFrame;
    public bool upThisFrame;
    public bool down;
    public bool onUI;
    public bool inputStartedOnUI;

    /// <summary>Seconds of game time since the press.</summary>
    public float duration;
    public int id;

    /// <summary>Pixels travelled since the press.</summary>
    public float totalDelta;

    public readonly bool downNoUI => down && !inputStartedOnUI;

    public static float DPI()
    {
        if (Application.IsEditor) return EditorDpi;
        return Screen.Dpi > 0 ? Screen.Dpi : UnknownDpi;
    }

    public static Finger Default(int id) => new() { id = id };

    public static Finger UnDefined() => Default(UndefinedId);

    /// <summary>This frame's movement in inches.</summary>
    public readonly Vector2 DeltaInch() => (pos - oldPos) / DPI();
}
