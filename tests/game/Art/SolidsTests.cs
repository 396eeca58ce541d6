/*
 * Turns each solid into a mesh and compares its signed volume with the expected one, which shows
 * at once whether the surface is closed and its faces point outward.
 */
using static Content.Solids;

namespace Game.Tests;

public sealed class SolidsTests
{
    [Fact]
    public void Solids_are_closed_and_face_outward()
    {
        // The expected volumes are those of the ideal shapes where these are simple: the rod runs
        // from the origin to (0, -3, 4), so its length is 5 and its volume 5π. Round solids have
        // flat sides, hence the 5% tolerance.
        Color c = Color.White;
        (string Name, Shape Solid, float Volume)[] cases =
        [
            ("box", Box(c, 1, 2, 3), 6),
            ("mirrored box", Box(c, 1, 2, 3).Scaled(-1, 1, 1), 6),
            ("chamfered box", ChamferedBox(c, 1, 2, 3), 6),
            ("cone", Cone(c, 1, 3, sides: 32), MathF.PI),
            ("ball", Ball(c, 1, sides: 32), 4.19f),
            ("faceted ball", FacetedBall(c, 1, detail: 3), 4.19f),
            ("rock", Rock(c, 1, seed: 1, detail: 2), 4.1f),
            ("torus", Torus(c, 2, 0.5f, 32, 32), 9.87f),
            ("rod", Rod(c, Vector3.Zero, new(0, -3, 4), 1, sides: 32), 5 * MathF.PI),
            ("tube", Tube(c, 1, 1, 32, Vector3.Zero, new(0, 1, 0), new(0, 2, 0)), 2 * MathF.PI),
            ("concave extrusion", Extrusion(c, 1, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 3),
            ("reversed extrusion", Extrusion(c, 1, (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (0, 0)), 3),
        ];

        // Away from the origin, any missing or reversed face throws the signed volume far off.
        Assert.All(cases, test => Assert.InRange(SignedVolume(test.Solid.At(20, 30, 40).ToMesh()) / test.Volume, 0.95f, 1.05f));
    }

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, and the dot product is six times its
    /// signed volume. Over a closed surface the parts outside the solid cancel out.
    /// </summary>
    private static float SignedVolume(Mesh mesh) => mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3)
        .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1] - t[0], t[2] - t[0]))) / 6;
}
