namespace Vorel.Tween;

/// <summary>Moves along a parabola that is the whole <see cref="jumpMovement"/> off the straight way at its middle.</summary>
public sealed class JumpInterpolation : IInterpolation
{
    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 jumpMovement;

    public void Update(ref TweenState state, float normalizedTime)
    {
        float fromPeak = 1 - 2 * normalizedTime;
        state.pos = startPos + (endPos - startPos) * Scalars.Clamp01(normalizedTime) + jumpMovement * (1 - fromPeak * fromPeak);
    }
}

public static class JumpInterpolationExtension
{
    /// <summary>Appends a jump on the spot.</summary>
    public static TweenRunner Jump(this TweenRunner runner, float duration, Vector3 jumpMovement)
    {
        Vector3 spot = runner.tweenSetupState.pos;
        var jump = new JumpInterpolation { startPos = spot, endPos = spot, jumpMovement = jumpMovement };
        return runner.AddInterpolation(duration, jump);
    }
}
