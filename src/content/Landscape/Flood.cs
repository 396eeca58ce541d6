namespace Content;

/// <summary>Water, ice or lava. It takes the place of the ground that it covers, so nothing is drawn twice.</summary>
/// <param name="Bands">From the bank outwards, each colour with the depth at which it begins.</param>
internal sealed record Flood(Finish Finish, params (float Depth, uint Color)[] Bands)
{
    public const float Level = -0.25f;

    /// <summary>Adds the dry part of a facet as it is, and the rest as the flood's surface.</summary>
    public void Cover(Face facet, List<Face> faces)
    {
        float ripple = 0.96f + 0.08f * Noise.Hash(facet.Corners[0] + facet.Corners[2], 5);
        foreach ((float depth, uint color) in Bands)
        {
            if (!Array.Exists(facet.Corners, corner => corner.Y < Level - depth)) break;
            Add(facet with { Corners = Cut(facet.Corners, Level - depth, side: 1) });
            facet = new Face(Cut(facet.Corners, Level - depth, side: -1), Color.Hex(color).Shaded(ripple), Finish);
        }

        Add(facet);

        void Add(Face part)
        {
            if (part.Corners.Length < 3) return;
            Vector3[] afloat = Array.ConvertAll(part.Corners, corner => corner with { Y = MathF.Max(corner.Y, Level) });
            faces.Add(part with { Corners = afloat });
        }
    }

    /// <summary>The part of a polygon above (side 1) or below (side -1) a height.</summary>
    private static Vector3[] Cut(Vector3[] corners, float height, int side)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 from = corners[i], to = corners[(i + 1) % corners.Length];
            if (side * (from.Y - height) >= 0) kept.Add(from);
            if ((from.Y - height) * (to.Y - height) < 0) kept.Add(Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y)));
        }

        return [.. kept];
    }
}
