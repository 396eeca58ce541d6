namespace Content;

/// <summary>A shape as one mesh with a material for each finish. It is built on first use and shared by all its objects.</summary>
public sealed class Model(Func<Shape> describe)
{
    private readonly Lazy<(Mesh Mesh, Material[] Materials)> built = new(() => Build(describe()));

    public Mesh Mesh => built.Value.Mesh;

    /// <summary>A new sleeping object that shows the model.</summary>
    public SceneObject ToObject(string name, ShadowCasting shadows = ShadowCasting.On) => new SceneObject(name).With(
        new MeshFilter { Mesh = Mesh },
        new MeshRenderer { Materials = [.. built.Value.Materials], ShadowCasting = shadows });

    private static (Mesh, Material[]) Build(Shape shape)
    {
        IGrouping<Finish, Face>[] groups = [.. shape.Faces.GroupBy(face => face.Finish)];
        return (Shape.MeshOf(groups), [.. groups.Select(group => Materials.Of(group.Key))]);
    }
}

public static class ModelObjects
{
    /// <summary>A new sleeping object with a mesh of its own, for a shape that is shown once.</summary>
    public static SceneObject ToObject(this Shape shape, string name, ShadowCasting shadows = ShadowCasting.On) =>
        new Model(() => shape).ToObject(name, shadows);

    /// <summary>A new sleeping object that shows a mesh, matte unless a material is given.</summary>
    public static SceneObject ToObject(this Mesh mesh, string name, Material? material = null,
        ShadowCasting shadows = ShadowCasting.On) =>
        new SceneObject(name).With(
            new MeshFilter { Mesh = mesh },
            new MeshRenderer { SharedMaterial = material ?? Materials.Matte, ShadowCasting = shadows });

    /// <summary>Sets the local position and Euler angles, and returns the object.</summary>
    public static SceneObject Posed(this SceneObject target, Vector3 position, Vector3 angles = default)
    {
        target.Transform.LocalPosition = position;
        target.Transform.LocalRotation = Rotations.Euler(angles);
        return target;
    }
}
