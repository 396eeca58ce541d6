/*
 * Adds a curved move to a tween. UIMoveCurved picks two random control points once, when it is
 * called, and stores them in an interpolation; Update then evaluates the curve at the tween's
 * normalized time, so the path stays fixed while it plays.
 */
using Vorel.Tween;

namespace Vorel.UI;

/// <summary>Moves along a cubic Bezier curve on a canvas's plane.</summary>
public sealed class UICurvedMovementInterpolation : IInterpolation
{
    public Vector2 startPosRectWorld;
    public Vector2 endPosRectWorld;
    public Vector2 midPosRectWorld1;
    public Vector2 midPosRectWorld2;

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Scalars.Clamp01(t);
        float rest = 1 - t;
        // The four weights sum to 1. At t = 0.5 they are 1/8, 3/8, 3/8 and 1/8, so the curve is
        // drawn towards the middle points without passing through them.
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// The curve is flat, so Z stays as the tween has it.
    /// </summary>
    public void Update(ref TweenState state, float normalizedTime) =>
        state.pos = new Vector3(
            GetPoint(startPosRectWorld, midPosRectWorld1, midPosRectWorld2, endPosRectWorld, normalizedTime), state.pos.Z);
}

public static class UICurvedMovementExtensions
{
    /// <summary>
    /// Shared by all calls and overwritten by each, so the corners are copied out at once.
    /// </summary>
    private static readonly Vector3[] cornerBuffer = new Vector3[4];

    /// <summary>Appends a move that swerves at random to either side, within the parent rectangle.</summary>
    public static TweenRunner UIMoveCurved(
        this TweenRunner tweenRunner, float duration, RectTransform parentRectTransform, Vector2 startPos, Vector2 endPos)
    {
        Vector2 travel = endPos - startPos;
        Vector2 side = new Vector2(-travel.Y, travel.X).Normalized();
        parentRectTransform.GetWorldCorners(cornerBuffer);
        Vector2 bottomLeft = cornerBuffer[0].XY(), topRight = cornerBuffer[2].XY();
        // The rectangle's extent along the sideways direction: for travel along X in an 800 by 600
        // rectangle it is 600.
        float reach = Vector2.Dot(side, topRight - bottomLeft);

        // Clamping keeps the control points in the rectangle, and a Bezier curve stays within the
        // hull of its points, so the path stays inside if both ends do.
        Vector2 Swerve(float along) =>
            Vector2.Clamp(startPos + along * travel + side * RandomSource.Shared.Range(-reach, reach), bottomLeft, topRight);

        tweenRunner.AddInterpolation(duration, new UICurvedMovementInterpolation
        {
            startPosRectWorld = startPos,
            endPosRectWorld = endPos,
            midPosRectWorld1 = Swerve(0.25f),
            midPosRectWorld2 = Swerve(0.75f),
        });
        return tweenRunner;
    }
}
