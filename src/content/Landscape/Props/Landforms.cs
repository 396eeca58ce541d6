/*
 * Makes rock formations, many of them from a profile of rings, each with a radius, a height and a
 * colour. Crags places the corners of the rings, and Mass joins neighbouring rings with triangles
 * and closes the top; Mesa, Hoodoo, Karst, Peak and Volcano supply profiles. The corners follow
 * from the arguments alone, so Volcano can ask Crags for the rings of its own cone again and lay
 * lava on them. Several shapes are 1 high, which lets the caller's scale set their height.
 */
using static Content.Solids;

namespace Content;

/// <summary>Rock of every size.</summary>
internal static class Landforms
{
    /// <summary>A craggy lathe without an underside. Each colour runs from its ring up to the next, or covers the top.</summary>
    public static Shape Mass(int seed, int sides, params (float Radius, float Y, Color Color)[] profile)
    {
        Vector3[][] rings = Crags(seed, sides, profile);
        List<Face> faces = [];
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int i = 0; i < sides; i++)
            {
                Vector3[] low = rings[ring - 1], high = rings[ring];
                // The last side wraps round to corner 0 and closes the ring.
                int next = (i + 1) % sides;
                // Both triangles of a side share one shade, so they read as a single facet.
                Color color = profile[ring - 1].Color.Shaded(0.95f + 0.1f * Noise.Hash(ring, i, seed));
                // Where a ring has radius 0 its corners fall together, and the triangle with two
                // corners on it would have no area. A tip thus costs one triangle a side instead
                // of two.
                if (profile[ring].Radius > 0) faces.Add(new Face([low[i], high[i], high[next]], color));
                if (profile[ring - 1].Radius > 0) faces.Add(new Face([low[i], high[next], low[next]], color));
            }
        }

        // The top ring is level, so it can be a single flat face. A profile that ends at radius 0
        // is closed already, and its last colour goes unused.
        if (profile[^1].Radius > 0) faces.Add(new Face(rings[^1], profile[^1].Color).Flipped());
        return new Shape(faces);
    }

    public static Shape Boulder(Color color, int seed) => Group(
        Rock(color, 0.8f, seed).Scaled(1.1f, 0.8f, 1).At(0, 0.3f, 0),
        Rock(color.Shaded(0.92f), 0.38f, seed + 1).At(0.85f, 0.1f, 0.35f));

    /// <summary>A peak 1 high, with a lower one at its shoulder.</summary>
    public static Shape Mountain(Color foot, Color rock, Color cap, int seed) =>
        Group(Peak(foot, rock, cap, seed), Peak(foot, rock, cap, seed + 9).Scaled(0.72f).At(0.55f, 0, 0.1f));

    /// <summary>A table of banded sandstone, 1 high, on a skirt of scree.</summary>
    public static Shape Mesa(float radius, int seed)
    {
        Color scree = Color.Hex(0xdb8650), red = Color.Hex(0xc65d3b), pale = Color.Hex(0xf3bf86), rust = Color.Hex(0xd9744a);
        // The radii grow by fixed amounts rather than in proportion, so a scale applied afterwards
        // widens the skirt too: radius 0.45 scaled by 8 gives a foot of about 8 and a top of about
        // 3.2.
        return Mass(seed, 9, (radius + 0.55f, -0.05f, scree), (radius + 0.1f, 0.36f, red), (radius + 0.04f, 0.58f, pale),
            (radius + 0.03f, 0.66f, rust), (radius, 0.88f, pale), (radius, 0.93f, red), (radius * 0.9f, 1, scree));
    }

    public static Shape Hoodoo(int seed)
    {
        Color red = Color.Hex(0xcf6740), pale = Color.Hex(0xf3bf86);
        // The neck of 0.45 at 3.5 flares to 1.1 at 3.8, which makes the overhanging cap.
        return Mass(seed, 6, (1.5f, -0.6f, red), (0.85f, 1.3f, pale), (0.9f, 1.9f, red), (0.45f, 3.5f, red), (1.1f, 3.8f, pale),
            (0.8f, 4.5f, pale));
    }

    /// <summary>A sandstone arch, 26 m across.</summary>
    public static Shape Arch()
    {
        // Half the arch, from its foot at (11, -2) at i = 0 to its crown at (0, 17) at i = 6.
        Vector3[] span =
            [.. Enumerable.Range(0, 7).Select(i => new Vector3(11 * float.CosPi(i / 12f), 19 * float.SinPi(i / 12f) - 2, 0))];
        // The extra point lies beyond the middle, so that the half and its mirror image overlap at
        // the crown instead of leaving a seam. Varied comes after Painted, which would otherwise
        // replace the varied colours.
        return Group(
            Tube(Color.White, 3.8f, 1.9f, 6, [.. span, new(-1.5f, 16.8f, 0)]).Paired().Roughened(0.5f)
                .Painted(face => Color.Hex(face.Centre.Y is > 7 and < 11 ? 0xf0b47cu : 0xd0653fu)).Varied(0.07f),
            Mesa(0.45f, 5).Scaled(8).At(13, -1.5f, 0),
            Mesa(0.6f, 6).Scaled(6).At(-13, -1.5f, 1));
    }

    /// <summary>A limestone tower with forest on top, 1 high.</summary>
    public static Shape Karst(int seed)
    {
        Color forest = Color.Hex(0x23884e), cliff = Color.Hex(0x66898c);
        return Mass(seed, 8, (0.62f, -0.05f, forest), (0.34f, 0.32f, cliff), (0.29f, 0.55f, cliff), (0.28f, 0.74f, forest),
            (0.19f, 0.93f, forest.Shaded(1.15f)), (0, 1, forest));
    }

    /// <summary>A cluster of crystals, 1.8 m high.</summary>
    public static Shape Crystals(Color color) => Group(
        Crystal(color, 0.3f, 2, 5).Turned(roll: 6),
        Repeat(3, i => Crystal(color.Shaded(1.08f), 0.22f, 1 + 0.2f * i, 4).Turned(pitch: 28).At(0, 0, 0.2f).Turned(yaw: 125 * i)))
        .At(0, -0.2f, 0).Bright();

    /// <summary>A six-sided column of basalt.</summary>
    public static Shape Column(float radius, float height) => Cylinder(Color.White, radius, height + 0.4f, 6).At(0, -0.4f, 0)
        .Painted(face => Color.Hex(face.Normal.Y > 0.5f ? 0xb0a0b4u : 0x7a6e92u)).Varied(0.08f);

    /// <summary>A cone 1 high with lava running down its sides.</summary>
    public static Shape Volcano()
    {
        // Both calls of Mass and the call of Crags share these. If the cone and the rings used
        // different values, the lava would float off the slopes or sink into them.
        const int Sides = 18, Seed = 4;
        Color ash = Color.Hex(0x80587a), scorched = Color.Hex(0x5c3c60), lava = Color.Hex(0xff6a1f), hot = Color.Hex(0xffc83d);
        (float, float, Color)[] profile =
        [
            (1.7f, -0.05f, ash), (1.15f, 0.17f, ash), (0.8f, 0.38f, ash),
            (0.55f, 0.6f, scorched), (0.37f, 0.82f, scorched), (0.27f, 1, lava),
        ];
        Vector3[][] rings = Crags(Seed, Sides, profile);
        // The pool starts at 0.95, inside the cone, and swells through its rim at 1 up to 1.08.
        // Each stream is two strips, the narrow hot one lifted higher so that it shows on top of
        // the wide one.
        return Group(
            Mass(Seed, Sides, profile),
            Mass(Seed, Sides, (0.3f, 0.95f, lava), (0.26f, 1.02f, hot), (0, 1.08f, hot)).Glowing(),
            Group(new[] { 2, 4, 6, 9, 13, 16 }.Select(side =>
                Group(Stream(side, lava, 0.3f, 0.012f), Stream(side, hot, 0.1f, 0.02f)))).Glowing());

        // Follows a ridge, lying on the slopes to both sides of it.
        Shape Stream(int side, Color color, float width, float lift) => Repeat(rings.Length - 1, ring =>
        {
            // With no step sideways, Bank gives the corner of the ridge itself, slightly lifted.
            // Each piece ends on the points where the next begins, so a stream has no breaks.
            Vector3 low = Bank(ring, 0), high = Bank(ring + 1, 0);
            return Group(
                Polygon(color, Bank(ring, -1), Bank(ring + 1, -1), high, low),
                Polygon(color, low, high, Bank(ring + 1, 1), Bank(ring, 1)));

            // The neighbour is looked up without wrapping round, so a stream's side must lie
            // between 1 and Sides - 2, here 16. The share of the way to the neighbour grows with
            // height because the rings shrink: at a width of 0.3 and a hash of 0.5 it is 0.105 at
            // the foot and 0.345 at the rim.
            Vector3 Bank(int at, int way) => Vector3.UnitY * lift + (1 + lift) * Vector3.Lerp(
                rings[at][side], rings[at][side + way], width * (0.35f + 0.16f * at) * (0.5f + Noise.Hash(at, side, way)));
        });
    }

    /// <summary>A column of smoke that widens as it winds up, about 10 high.</summary>
    public static Shape Plume(Color low, Color high) => Repeat(9, i =>
        Rock(Color.Lerp(low, high, i / 8f), 0.9f + 0.26f * i, i).At(0.2f * i, 0.55f * i + 0.07f * i * i, 0)
            .Turned(yaw: 140 * i)).Bright();

    private static Shape Peak(Color foot, Color rock, Color cap, int seed) =>
        Mass(seed, 7, (1.1f, -0.1f, foot), (0.72f, 0.24f, rock), (0.48f, 0.47f, rock), (0.3f, 0.67f, cap), (0, 1, cap));

    /// <summary>
    /// Gives the corners ring by ring, in the order of the profile, with the same number in each so
    /// that Mass can join them by index.
    /// </summary>
    private static Vector3[][] Crags(int seed, int sides, (float Radius, float Y, Color Color)[] profile)
    {
        var rings = new Vector3[profile.Length][];
        for (int ring = 0; ring < rings.Length; ring++)
        {
            rings[ring] = Circle(profile[ring].Radius, profile[ring].Y, sides);
            // A ring may wander up and down, but not past its neighbours; the first and the last stay level.
            float below = profile[Math.Max(ring - 1, 0)].Y, above = profile[Math.Min(ring + 1, rings.Length - 1)].Y;
            // For hashes from 0 to 1 a ring moves at most 0.35 of the smaller gap, so two
            // neighbours cannot meet. The ring at 0.93 in Mesa has gaps of 0.05 and 0.07 and moves
            // by 0.0175 at most. The first and last rings count as their own neighbour, which
            // makes their play 0.
            float play = 0.7f * MathF.Min(MathF.Abs(profile[ring].Y - below), MathF.Abs(above - profile[ring].Y));
            for (int i = 0; i < sides; i++)
            {
                // The first hash leaves out the ring, so a side bulges or recedes over its whole
                // height and forms ridges and gullies; the second roughens each ring by itself.
                // Hashes from 0 to 1 give a reach of 0.8 to 1.2.
                float reach = 0.8f + 0.28f * Noise.Hash(i, 0, seed) + 0.12f * Noise.Hash(i, ring + 1, seed);
                // Scaling x and z alike moves a corner along its own spoke, so the corners keep
                // their order around the ring.
                rings[ring][i] *= new Vector3(reach, 1, reach);
                rings[ring][i].Y += play * (Noise.Hash(ring, i, seed + 1) - 0.5f);
            }
        }

        return rings;
    }
}
