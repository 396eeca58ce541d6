namespace Platform;

public enum LightKind
{
    /// <summary>Shines along its object's forward axis from infinitely far away. Only a sun casts shadows.</summary>
    Sun,

    /// <summary>Shines from its object's position and fades to nothing at its range.</summary>
    Point,
}

public enum LightShadows { None, Hard }

public sealed class Light : Behaviour
{
    private static readonly List<Light> running = [];

    public static IReadOnlyList<Light> Running => running;

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    public LightShadows Shadows { get; set; }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
