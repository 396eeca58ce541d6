namespace Platform;

public enum CarveShape { Sphere }

public enum CarveAction { Dig }

/// <summary>One edit of the ground, for a <see cref="TerrainCarver"/>.</summary>
public record struct CarveRequest
{
    /// <summary>The strength from which one stroke removes its whole sphere.</summary>
    public const float FullStrength = 50;

    /// <summary>The centre, in world space.</summary>
    public Vector3 Position { get; set; }

    public CarveShape Shape { get; set; }

    public CarveAction Action { get; set; }

    /// <summary>The layer that the cut lies in. <see cref="Shader.Ground"/> finds it by depth, so the carver doesn't keep it.</summary>
    public int LayerIndex { get; set; }

    /// <summary>Below <see cref="FullStrength"/>, the cut goes that share of its radius deep from the present surface.</summary>
    public float Strength { get; set; }

    /// <summary>The sphere's radius is the largest of the three.</summary>
    public Vector3 Size { get; set; }

    /// <summary>A brush option that the sphere doesn't have; it must stay off.</summary>
    public bool Mirrored { get; set; }

    /// <summary>A brush option that the sphere doesn't have; it must stay off.</summary>
    public bool Hollow { get; set; }

    /// <summary>A brush in place of <see cref="Shape"/>. The carver knows none, so it must stay empty.</summary>
    public Asset? CustomBrush { get; set; }

    /// <summary>Runs on the main thread once picture, colliders and journal have the edit.</summary>
    public Action? Completed { get; set; }

    internal readonly Cut ToCut()
    {
        if (Shape != CarveShape.Sphere || Action != CarveAction.Dig || Mirrored || Hollow || CustomBrush is not null)
        {
            throw new NotSupportedException("The carver digs plain spheres only.");
        }

        var cut = new Cut(Position, MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z)), Scalars.Clamp01(Strength / FullStrength));
        return float.IsFinite(Vector3.Sum(cut.Centre) + cut.Radius + cut.Share)
            ? cut
            : throw new ArgumentException($"A cut needs finite numbers, not position {Position}, size {Size}, strength {Strength}.");
    }
}

/// <summary>What an edit does to the ground: it digs <paramref name="Share"/> (0 to 1) of a sphere's radius deep.</summary>
internal readonly record struct Cut(Vector3 Centre, float Radius, float Share);
