namespace Autoplay;

/// <summary>The player's memory of the way from the surface to where they are, without its loops.</summary>
internal sealed class Trail
{
    private const float Spacing = 0.7f;

    private readonly List<Vector3> crumbs = [];

    /// <summary>Places of the feet, the first of them on the surface.</summary>
    public IReadOnlyList<Vector3> Crumbs => crumbs;

    public void Note(Vector3 feet)
    {
        if (feet.Y > -0.1f) crumbs.Clear();

        // Someone who wakes underground knows only that the surface is above.
        if (crumbs.Count == 0) crumbs.Add(feet.Level());

        int known = crumbs.FindIndex(crumb => Vector3.Distance(crumb, feet) < Spacing);
        if (known < 0) crumbs.Add(feet);
        else crumbs.RemoveRange(known + 1, crumbs.Count - known - 1);
    }
}
