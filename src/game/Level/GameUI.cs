/*
 * Holds small helpers for the interface: switching the HUD's cross on and off, turning numbers
 * into text, and setting an object's active state only when it differs.
 */
using System.Globalization;

namespace Game;

/// <summary>The root of the HUD.</summary>
public struct GameUIComp : IComponent
{
    public SceneObject crossAirActive;

    public static void SetCrossAir(World _world, bool _isActive)
    {
        // Neither lambda captures _isActive, so a call needs no closure object. Once the HUD has
        // been destroyed at the level's end, the query matches nothing and the call has no effect.
        if (_isActive) _world.Q().For((ref GameUIComp hud) => hud.crossAirActive.SetActiveIfNot(true));
        else _world.Q().For((ref GameUIComp hud) => hud.crossAirActive.SetActiveIfNot(false));
    }
}

public sealed class GameUISerialized : SerializedComponent<GameUIComp>;

public struct CanvasMonoComp : IComponent
{
    [GetComponentInChildren] public CanvasMono canvasMono;
}

public sealed class CanvasMonoSerialized : SerializedComponent<CanvasMonoComp>;

/// <summary>Numbers as the interface shows them, the same under every culture.</summary>
public static class NumberText
{
    // Labels are written every frame and their values seldom change.
    private static readonly Dictionary<(int, int), string> fractions = [];

    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Counts 3 and 10 give "3/10", which is formatted once and then reused. Entries are not
    /// removed, so the cache grows with each new pair and outlives the level.
    /// </summary>
    public static string Fraction(int count, int total) => fractions.TryGetValue((count, total), out string? text)
        ? text
        : fractions[(count, total)] = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, total);
}

public static class GameObjectExtensions
{
    public static void SetActiveIfNot(this SceneObject _gameObject, bool _value)
    {
        if (_gameObject.ActiveSelf != _value) _gameObject.SetActive(_value);
    }
}
