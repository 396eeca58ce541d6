using static Content.Geography;

namespace Content;

/// <summary>What a theme stands on its land. Shapes have their foot on the origin and their front towards +z.</summary>
internal sealed class Scenery(Site site, Land land)
{
    private const int TriesPerCopy = 6;

    /// <summary>Animals are no taller than this, so only what grows lower can stand in one.</summary>
    private const float AnimalHeight = 1.5f;

    /// <summary>What is lower is stepped over, and what is higher passes over the player's head.</summary>
    private const float WalkedOver = 0.15f, HeadHeight = 1.9f;

    private readonly Sectors sectors = new(count: 12, nearRange: site.HalfPit + 25);
    private readonly RandomSource random = new(1);
    private readonly List<SceneObject> objects = [];
    private readonly List<(Vector3 Place, float Radius)> bare = [];
    private readonly List<Spot> taken = [];
    private readonly Dictionary<Shape, (float Height, float Reach)[]> outlines = [];

    /// <summary>Closes the yard with panels of the given length, which run along x and stay behind z = 0.15.</summary>
    public void Boundary(float panelLength, params Shape[] panels)
    {
        float reach = site.HalfPit + Site.YardWidth + 0.15f;
        int count = Scalars.RoundToInt(2 * reach / panelLength);
        float length = 2 * reach / count;
        for (int side = 0; side < 4; side++)
        {
            for (int i = 0; i < count; i++)
            {
                Vector3 place = Rotations.Euler(0, 90 * side, 0).Rotate(new Vector3((i + 0.5f) * length - reach, 0, -reach));
                Put(Any(panels), place, 90 * side, new Vector3(length / panelLength, 1, 1));
            }
        }
    }

    /// <summary>
    /// Stands something in the yard, facing the pit, in a solid box of at least the given size that holds all it draws
    /// below the head of a person, so that walking into any part of it stops the eye outside.
    /// </summary>
    public void Prop(Shape shape, float bearing, float fromPit, float width, float height)
    {
        Vector3 place = site.Around(bearing, fromPit);
        Put(shape, place, FacingPit(bearing), Vector3.One);
        bare.Add((place, width * 0.7f));
        Bounds solid = Bounds.Around([
            new Vector3(-width / 2, 0, -width / 2), new Vector3(width / 2, height, width / 2),
            .. shape.Faces.Where(face => face.Corners.Max(corner => corner.Y) > WalkedOver).SelectMany(face => Below(face, HeadHeight))]);
        objects.Add(Authoring.Block(LayerC.EnvironmentLayer, solid.Center with { Y = solid.Max.Y / 2 }, solid.Size with { Y = solid.Max.Y })
            .Posed(place, new(0, FacingPit(bearing), 0)));
    }

    /// <summary>Lays something flat in the yard, to be walked over.</summary>
    public void Decal(Shape shape, float bearing, float fromPit, float radius)
    {
        Vector3 place = site.Around(bearing, fromPit);
        Put(shape, place, FacingPit(bearing), Vector3.One);
        bare.Add((place, radius));
    }

    /// <summary>Stands something beyond the boundary, facing the pit, with a clearing around and before it.</summary>
    /// <returns>Its own space, for parts that move.</returns>
    public SceneObject Landmark(Shape shape, Vector3 place, float clearing = 0, float turn = 0)
    {
        Vector3 foot = land.Under(place);
        foot.Y = MathF.Max(foot.Y, Flood.Level);
        float yaw = FacingPit(BearingOf(place)) + turn;
        Put(shape, foot, yaw, Vector3.One);
        for (int step = 10; step > 2 && clearing > 0; step--) taken.Add(new(place * step / 10, clearing * step / 10, 0, Animal: false));
        objects.Add(new SceneObject("Landmark").Posed(foot, new(0, yaw, 0)));
        return objects[^1];
    }

    /// <summary>Spreads big things evenly over an arc of the horizon.</summary>
    public void Skyline(int count, (float From, float To) bearings, (float Min, float Max) range, (float Min, float Max) scale,
        params Shape[] shapes)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 place = Towards(float.Lerp(bearings.From, bearings.To, (i + random.Range(0.2f, 0.8f)) / count), Within(range));
            Put(shapes[i % shapes.Length], place with { Y = Flood.Level }, random.Range(0f, 360f), new Vector3(Within(scale)));
        }
    }

    /// <summary>Strews dry land with copies in loose groves, between two distances beyond the boundary.</summary>
    public void Scatter(int count, (float Min, float Max) beyond, (float Min, float Max) scale, params Shape[] shapes) =>
        Strew(count, beyond, scale, shapes, animals: false);

    /// <summary>
    /// Lets animals roam dry land between two distances beyond the boundary. Plants and stones may crowd each other, but
    /// not an animal: it keeps clear of all that stands as low as it does, whichever of them comes first.
    /// </summary>
    public void Herd(int count, (float Min, float Max) beyond, (float Min, float Max) scale, params Shape[] animals) =>
        Strew(count, beyond, scale, animals, animals: true);

    /// <summary>Whether something in the yard stands or lies on a point, so that nothing can grow there.</summary>
    public bool Covers(Vector3 point) => Crowds(bare, point, room: 0);

    public SceneObject ToObject() => sectors.ToObject("Scenery").WithChildren([.. objects]);

    private static float FacingPit(float bearing) => bearing - 90;

    /// <summary>The corners of the part of a flat face that lies below a height.</summary>
    private static IEnumerable<Vector3> Below(Face face, float height)
    {
        Vector3[] corners = face.Corners;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 corner = corners[i], next = corners[(i + 1) % corners.Length];
            if (corner.Y < height) yield return corner;
            if (corner.Y < height != next.Y < height) yield return Vector3.Lerp(corner, next, (height - corner.Y) / (next.Y - corner.Y));
        }
    }

    private float Within((float Min, float Max) range) => random.Range(range.Min, range.Max);

    private Shape Any(Shape[] shapes) => shapes[random.Range(0, shapes.Length)];

    private static bool Crowds(List<(Vector3 Place, float Radius)> others, Vector3 place, float room) => others.Exists(other =>
        Vector3.DistanceSquared(place, other.Place) < (room + other.Radius) * (room + other.Radius));

    private static bool Within(Vector3 place, Vector3 other, float distance) => Vector3.DistanceSquared(place, other) < distance * distance;

    private void Strew(int count, (float Min, float Max) beyond, (float Min, float Max) scale, Shape[] shapes, bool animals)
    {
        for (int tries = count * TriesPerCopy; tries > 0 && count > 0; tries--)
        {
            Vector3 place = site.Around(random.Range(0f, 360f), Site.YardWidth + Within(beyond));
            float size = Within(scale), room = size * 0.8f;
            if (Patches(place, 16, 11) < random.Range(0f, 0.6f) || taken.Exists(spot => Within(place, spot.Place, room + spot.Room))) continue;
            place = land.Under(place);
            if (!land.IsDry(place)) continue;
            Shape shape = Any(shapes);
            float reach = LowReach(shape, size);
            if (taken.Exists(spot => (animals || spot.Animal) && Within(place with { Y = 0 }, spot.Place, reach + spot.Reach))) continue;
            Put(shape, place, random.Range(0f, 360f), new Vector3(size));
            taken.Add(new(place with { Y = 0 }, room, reach, animals));
            count--;
        }
    }

    /// <summary>How far from its foot a copy of this size reaches with its parts below an animal's height.</summary>
    private float LowReach(Shape shape, float size)
    {
        (float Height, float Reach)[] outline = outlines.Once(shape, () => [.. shape.Faces.SelectMany(face => face.Corners)
            .Select(corner => (corner.Y, new Vector2(corner.X, corner.Z).Length()))]);
        float reach = 0;
        foreach ((float height, float across) in outline)
        {
            if (height * size < AnimalHeight) reach = MathF.Max(reach, across * size);
        }

        return reach;
    }

    /// <summary>A copy's spacing from others of its kind, and the reach of its low parts, which animals keep clear of.</summary>
    private readonly record struct Spot(Vector3 Place, float Room, float Reach, bool Animal);

    private void Put(Shape shape, Vector3 place, float yaw, Vector3 scale)
    {
        Matrix4x4 pose = Rotations.Pose(place, Rotations.Euler(0, yaw, 0), scale);
        sectors.At(place).AddRange(shape.Warped(point => Vector3.Transform(point, pose)).Faces);
    }
}
