/*
 * Tests the collider's pieces around a volume one by one, then falls back on Encloses. Both
 * overloads share one list, so what PiecesOf returns holds only until its next call.
 */
namespace Platform;

/// <summary>Whether a volume holds some of a collider. Of a mesh only the surface counts.</summary>
internal static class Overlap
{
    private static readonly List<Piece> pieces = [];

    public static bool Between(in OrientedBox box, Collider collider)
    {
        foreach (Piece piece in PiecesOf(collider, box.Bounds))
        {
            if (box.Touches(piece)) return true;
        }

        // With no surface touched, the box is wholly inside or wholly outside, so one point
        // decides.
        return collider.Encloses(box.Center);
    }

    public static bool Between(in Capsule capsule, Collider collider)
    {
        foreach (Piece piece in PiecesOf(collider, capsule.Bounds))
        {
            if (piece.ContactWith(capsule).Gap <= 0) return true;
        }

        return collider.Encloses(capsule.A);
    }

    private static List<Piece> PiecesOf(Collider collider, Bounds region)
    {
        pieces.Clear();
        collider.Gather(new SweptBox(region), pieces);
        return pieces;
    }
}
