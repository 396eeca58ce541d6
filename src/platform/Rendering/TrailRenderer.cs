namespace Platform;

/// <summary>A ribbon that fades along the way its object has come.</summary>
public sealed class TrailRenderer : Behaviour
{
    private const float ShortestSegment = 0.05f;

    private static readonly List<TrailRenderer> running = [];

    private readonly List<(Vector3 Position, float Time)> points = [];

    public static IReadOnlyList<TrailRenderer> Running => running;

    public float Seconds { get; set; } = 0.4f;

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Oldest first, each with the game time at which it was passed.</summary>
    public IReadOnlyList<(Vector3 Position, float Time)> Points => points;

    public void Clear() => points.Clear();

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    protected override void LateStep()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Seconds) points.RemoveAt(0);
        Vector3 here = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, here) >= ShortestSegment) points.Add((here, Clock.Time));
    }
}
