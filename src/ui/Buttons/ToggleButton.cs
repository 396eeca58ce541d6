/*
 * Flips isOn when one of the toggle's buttons is clicked, then marks the entity with
 * ToggleChangedComp so that systems can react.
 */
namespace Vorel.UI;

public struct ToggleButtonComp : IComponent
{
    public bool isOn;
    public Button[] buttons;
}

/// <summary>The toggle flipped in this frame.</summary>
public struct ToggleChangedComp : IComponent;

public sealed class ToggleButtonSerialized : SerializedComponent<ToggleButtonComp>
{
    protected override ToggleButtonComp GetComponent()
    {
        Entity own = Object.Get<GameObjectEntity>().entity;
        foreach (Button button in component.buttons) button.Clicked += () => Flip(own);
        return component;
    }

    private static void Flip(Entity toggle)
    {
        // The handlers stay on the buttons after the entity dies or loses its toggle, so such
        // clicks are dropped here.
        if (!toggle.IsAlive() || !toggle.HasComponent<ToggleButtonComp>()) return;
        toggle.GetComponent<ToggleButtonComp>().isOn ^= true;
        toggle.AddComponent(new ToggleChangedComp());
    }
}
