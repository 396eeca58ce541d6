namespace Platform;

/// <summary>How much work goes into a picture. Changes to the active settings show in the next frame.</summary>
public sealed class RenderSettings : Asset
{
    /// <summary>The project's settings for its one quality level, 0. Change a copy rather than these.</summary>
    public static RenderSettings Project { get; } = new() { Name = "RenderSettings" };

    public static RenderSettings Active { get; set; } = Project;

    /// <summary>The world's resolution as a fraction of the screen's. The interface always has all of it.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Samples per pixel; 1 turns multisampling off.</summary>
    public int Samples { get; set; } = 2;
}
