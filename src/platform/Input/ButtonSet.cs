namespace Platform;

/// <summary>Which keys or buttons are held, and which went down or up since the last frame.</summary>
public sealed class ButtonSet<T> where T : struct, Enum
{
    private readonly HashSet<T> held = [], wentDown = [], wentUp = [];

    public bool IsHeld(T button) => held.Contains(button);

    public bool WentDown(T button) => wentDown.Contains(button);

    public bool WentUp(T button) => wentUp.Contains(button);

    public void Press(T button)
    {
        if (held.Add(button)) wentDown.Add(button);
    }

    public void Release(T button)
    {
        if (held.Remove(button)) wentUp.Add(button);
    }

    internal void ReleaseAll()
    {
        wentUp.UnionWith(held);
        held.Clear();
    }

    internal void EndFrame()
    {
        wentDown.Clear();
        wentUp.Clear();
    }
}
