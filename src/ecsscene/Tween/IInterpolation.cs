namespace Vorel.Tween;

public interface IInterpolation
{
    /// <summary>Writes the channels that it animates, for a time from 0 to 1, and leaves the others alone.</summary>
    void Update(ref TweenState state, float normalizedTime);
}

/// <summary>An interpolation that is told when it has finished.</summary>
public interface IEndListener
{
    void OnComplete();
}

/// <summary>The base of interpolations that must not be tried out while a chain is being built.</summary>
public class GenericInterpolation;
