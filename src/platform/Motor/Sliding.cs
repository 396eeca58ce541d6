namespace Platform;

internal static class Sliding
{
    /// <summary>What is left of a motion that may go into none of some planes: it follows one, or a crease of two, or stops.</summary>
    public static Vector3 Along(ReadOnlySpan<Vector3> normals, Vector3 motion)
    {
        float tolerance = 1e-5f * motion.Length();
        if (IsFree(normals, motion, tolerance)) return motion;
        Vector3 best = Vector3.Zero;
        for (int i = 0; i < normals.Length; i++)
        {
            for (int k = 0; k <= i; k++)
            {
                Vector3 crease = Vector3.Cross(normals[i], normals[k]).Normalized();
                Vector3 slide = k == i ? motion.ProjectedOnPlane(normals[i]) : crease * Vector3.Dot(motion, crease);
                if (slide.LengthSquared() > best.LengthSquared() && IsFree(normals, slide, tolerance)) best = slide;
            }
        }

        return best;
    }

    private static bool IsFree(ReadOnlySpan<Vector3> normals, Vector3 motion, float tolerance)
    {
        foreach (Vector3 normal in normals)
        {
            if (Vector3.Dot(motion, normal) < -tolerance) return false;
        }

        return true;
    }
}
