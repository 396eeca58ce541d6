namespace Game;

/// <summary>A button that counts for as long as a finger holds it.</summary>
public sealed class ButtonHoverMono : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Entity[] buttons = new Entity[8];

    public bool isHover;

    /// <summary>Whether any of the buttons that carry the component is held.</summary>
    public static bool AnyHeld<T>(World world, Func<T, ButtonHoverMono> hoverOf) where T : struct, IComponent
    {
        Span<Entity> found = buttons.AsSpan(0, world.Q().Include<T>().GetEntities(buttons));
        bool held = false;
        foreach (Entity button in found) held |= hoverOf(button.GetComponent<T>()).isHover;
        found.Clear();
        return held;
    }

    /// <summary>Switches the button's reaction to fingers on or off. Either way it starts out released.</summary>
    public void SetUsable(bool usable) => (Enabled, isHover) = (usable, false);

    public void OnPointerDown(PointerEvent pointer) => isHover = true;

    public void OnPointerUp(PointerEvent pointer) => isHover = false;
}
