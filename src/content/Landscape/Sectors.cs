namespace Content;

/// <summary>Faces merged by direction, so that what lies behind the camera is culled. Only the near ones deal in shadows.</summary>
internal sealed class Sectors(int count, float nearRange)
{
    private readonly List<Face>[] near = Lists(count), far = Lists(count);

    /// <summary>The faces of the sector that a point lies in.</summary>
    public List<Face> At(Vector3 point) =>
        (Geography.RangeOf(point) < nearRange ? near : far)[(int)(Geography.BearingOf(point) / 360 * count) % count];

    public SceneObject ToObject(string name) => new SceneObject(name).WithChildren(
    [
        .. near.Where(faces => faces.Count > 0).Select(faces => new Shape(faces).ToObject("Near")),
        .. far.Where(faces => faces.Count > 0).Select(faces => new Shape(faces).ToBackdrop("Far")),
    ]);

    private static List<Face>[] Lists(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<Face>())];
}

internal static class Backdrops
{
    /// <summary>An object too far away to cast or catch a shadow.</summary>
    public static SceneObject ToBackdrop(this Shape shape, string name)
    {
        SceneObject backdrop = shape.ToObject(name, ShadowCasting.Off);
        backdrop.Get<MeshRenderer>().ReceivesShadows = false;
        return backdrop;
    }

    /// <summary>A holder that turns the object about one of its own axes for ever.</summary>
    public static SceneObject Spinning(this SceneObject target, Vector3 axis, float secondsPerTurn)
    {
        var spin = new AnimationClip(secondsPerTurn, loops: true)
            .Turn(target.Name, Ease.Linear, (0, Vector3.Zero), (secondsPerTurn, 360 * axis));
        return new SceneObject("Spinner").With(new Animator().WithState("Spin", spin)).WithChildren(target);
    }
}
