namespace Vorel.UI;

/// <summary>Buttons of which at most one is active.</summary>
public struct SelectionGroupComp : IComponent
{
    public bool disableDeselection;
    public Entity[] buttons;

    /// <summary>Deselects every button.</summary>
    public readonly void Init()
    {
        foreach (Entity button in buttons) UIState.Deactivate(button);
    }
}

public sealed class SelectionGroupSerialized : SerializedComponent<SelectionGroupComp>
{
    public GameObjectEntity[] buttons = [];

    protected override SelectionGroupComp GetComponent() => component with { buttons = buttons.VorToEntityArray() };
}

/// <summary>Selects the first clicked button of each group, or deselects it if it was selected.</summary>
public sealed class SelectionGroupSystem : SystemBase
{
    public void FrameStep() => Q().For((ref SelectionGroupComp group) =>
    {
        int clicked = Array.FindIndex(group.buttons, button => button.HasComponent<ClickedComp>());
        if (clicked < 0) return;
        bool selects = group.disableDeselection || !UIState.IsActive(group.buttons[clicked]);
        for (int i = 0; i < group.buttons.Length; i++) UIState.Switch(group.buttons[i], selects && i == clicked);
    });
}
