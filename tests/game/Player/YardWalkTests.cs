namespace Game.Tests;

/// <summary>The yard of each level, walked from the spawn in every direction with the joystick held, and searched for room to stand in what is drawn.</summary>
public sealed class YardWalkTests : LevelFixture
{
    /// <summary>Where the boundary's inside face stands, beyond the pit's edge.</summary>
    private const float Boundary = 9;

    /// <summary>What is drawn this close to the body's axis or the eye is walked into; the body's radius is 0.35 m.</summary>
    private const float Clearance = 0.2f;

    /// <summary>Lower than this, a thing is stepped over or on.</summary>
    private const float Ankle = 0.3f;

    /// <summary>Higher than this, a thing passes over the eye.</summary>
    private const float Crown = PlayerRig.EyeHeight + Clearance;

    private const float SecondsPerLeg = 6;

    public static TheoryData<int> Levels => [1, 2, 3, 4, 5, 6];

    [Theory, MemberData(nameof(Levels))]
    public void Walking_from_the_spawn_for_long_in_any_direction_stays_in_the_yard_and_out_of_all_that_stands_there(int levelNo)
    {
        Start(levelNo);
        Host.Run(1);
        var player = new ScriptedPlayer(Game);
        var drawn = new DrawnSolids(StandingTriangles());
        List<string> faults = [];
        for (int bearing = 0; bearing < 360; bearing += 20)
        {
            MoveTo(Game.Level.Spawn);
            // The second leg turns off, so that the walk slides along whatever stopped the first.
            foreach (int turn in (ReadOnlySpan<int>)[0, 100])
            {
                Vector3 direction = Rotations.Euler(0, bearing + turn, 0).Rotate(Vector3.UnitZ);
                for (float time = 0; time < SecondsPerLeg; time += Host.FrameTime)
                {
                    player.Fingers.Steer(direction);
                    Game.Step();
                    if (Fault(drawn) is { } fault) faults.Add($"Walking at {bearing}° then {(bearing + turn) % 360}°: {fault}");
                }
            }

            player.Fingers.LetGo();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }

    [Theory, MemberData(nameof(Levels))]
    public void Wherever_the_body_fits_in_the_yard_nothing_is_drawn_in_its_way(int levelNo)
    {
        Start(levelNo);
        Host.Run(1);
        var drawn = new DrawnSolids(StandingTriangles());
        CharacterMotor body = Game.Motor;
        float reach = Game.Level.pitWidth / 2 + Boundary - body.Radius;
        List<string> faults = [];
        for (float x = -reach; x <= reach; x += 0.25f)
        {
            for (float z = -reach; z <= reach; z += 0.25f)
            {
                Vector3 feet = Game.Level.Middle + new Vector3(x, 0, z);
                if (!Fits(feet)) continue;
                for (float height = body.Radius; height <= PlayerRig.EyeHeight; height += 0.2f)
                {
                    if (drawn.Within(feet + Vector3.UnitY * height, Clearance) is { } inside) faults.Add(inside);
                }
            }
        }

        Assert.True(faults.Count == 0, $"The body fits into {faults.Count} places where something is drawn:\n{string.Join("\n", faults.Take(12))}");

        // A little thinner than the body, since the motor keeps a skin's width off what it touches.
        bool Fits(Vector3 feet) => new[] { body.Radius, body.Height / 2, body.Height - body.Radius }.All(height =>
            Physics.OverlapSphere(feet + Vector3.UnitY * height, body.Radius * 0.95f, body.CollidableLayers)
                .TrueForAll(collider => collider.IsTrigger || IsPartOf(collider.Transform, body.Transform)));
    }

    private string? Fault(DrawnSolids drawn)
    {
        Vector3 feet = Game.Feet;
        if (FromPit(feet) > Boundary - Game.Motor.Radius + 0.05f || feet.Y < -0.5f) return $"the feet at {feet:F2} left the yard";
        for (float height = Game.Motor.Radius; height < PlayerRig.EyeHeight; height += 0.2f)
        {
            if (drawn.Within(feet + Vector3.UnitY * height, Clearance) is { } inside) return $"walked into {inside}";
        }

        return drawn.Within(Game.Eye, Clearance) is { } seen ? $"the eye went into {seen}" : null;
    }

    private float FromPit(Vector3 point)
    {
        Vector3 fromMiddle = point - Game.Level.Middle;
        return MathF.Max(MathF.Abs(fromMiddle.X), MathF.Abs(fromMiddle.Z)) - Game.Level.pitWidth / 2;
    }

    /// <summary>The drawn triangles in the yard at a person's height, apart from the player's own.</summary>
    private IEnumerable<(string Name, Vector3 A, Vector3 B, Vector3 C)> StandingTriangles()
    {
        Transform body = Game.Motor.Transform, view = Game.View;
        foreach (Renderer renderer in Renderer.Running)
        {
            if (renderer.VisibleMesh is not { } mesh || IsPartOf(renderer.Transform, body) || IsPartOf(renderer.Transform, view)) continue;
            foreach ((Vector3 a, Vector3 b, Vector3 c) in Gathered.From(mesh).Triangles(renderer.Transform.LocalToWorld))
            {
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < Ankle || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > Crown) continue;
                if (MathF.Min(FromPit(a), MathF.Min(FromPit(b), FromPit(c))) > Boundary) continue;
                yield return (renderer.Object.Name, a, b, c);
            }
        }
    }

    private static bool IsPartOf(Transform? node, Transform root)
    {
        while (node is not null && node != root) node = node.Parent;
        return node is not null;
    }

    /// <summary>Triangles filed by the metre squares that they cross, for a quick look-up of those near a point.</summary>
    private sealed class DrawnSolids
    {
        private readonly Dictionary<(int, int), List<(string Name, Vector3 A, Vector3 B, Vector3 C)>> cells = [];

        public DrawnSolids(IEnumerable<(string Name, Vector3 A, Vector3 B, Vector3 C)> triangles)
        {
            foreach (var triangle in triangles)
            {
                Vector3 low = Vector3.Min(triangle.A, Vector3.Min(triangle.B, triangle.C)) - new Vector3(Clearance);
                Vector3 high = Vector3.Max(triangle.A, Vector3.Max(triangle.B, triangle.C)) + new Vector3(Clearance);
                for (int x = (int)MathF.Floor(low.X); x <= (int)MathF.Floor(high.X); x++)
                {
                    for (int z = (int)MathF.Floor(low.Z); z <= (int)MathF.Floor(high.Z); z++)
                    {
                        if (!cells.TryGetValue((x, z), out var list)) cells[(x, z)] = list = [];
                        list.Add(triangle);
                    }
                }
            }
        }

        /// <summary>The name of what is drawn within a distance of a point, if anything is.</summary>
        public string? Within(Vector3 point, float distance)
        {
            if (!cells.TryGetValue(((int)MathF.Floor(point.X), (int)MathF.Floor(point.Z)), out var list)) return null;
            foreach ((string name, Vector3 a, Vector3 b, Vector3 c) in list)
            {
                if (Vector3.DistanceSquared(point, ClosestOnTriangle(point, a, b, c)) < distance * distance) return $"{name} at {point:F2}";
            }

            return null;
        }

        private static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 ab = b - a, ac = c - a, ap = p - a;
            float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
            if (d1 <= 0 && d2 <= 0) return a;
            Vector3 bp = p - b;
            float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
            if (d3 >= 0 && d4 <= d3) return b;
            float vc = d1 * d4 - d3 * d2;
            if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + ab * (d1 / (d1 - d3));
            Vector3 cp = p - c;
            float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
            if (d6 >= 0 && d5 <= d6) return c;
            float vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + ac * (d2 / (d2 - d6));
            float va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
            float denominator = 1 / (va + vb + vc);
            return a + ab * (vb * denominator) + ac * (vc * denominator);
        }
    }
}
