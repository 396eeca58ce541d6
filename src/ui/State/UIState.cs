namespace Vorel.UI;

/// <summary>Whether an element is on or off. Any other value is a state of the element's own.</summary>
public struct UIStateComp : IComponent
{
    public const int ACTIVE_STATE = 0;
    public const int INACTIVE_STATE = 1;

    public int state;

    public override readonly string ToString() => state switch
    {
        ACTIVE_STATE => "Active",
        INACTIVE_STATE => "Inactive",
        _ => $"Unknown {state}",
    };
}

public sealed class UIStateSerialized : SerializedComponent<UIStateComp>;

/// <summary>The state was set or announced again in this frame.</summary>
public struct UIStateChangedComp : IComponent;

public static class UIState
{
    public static void Activate(Entity entity) => Set(entity, UIStateComp.ACTIVE_STATE);

    public static void Deactivate(Entity entity) => Set(entity, UIStateComp.INACTIVE_STATE);

    public static void TriggerStateUpdate(Entity entity) => entity.AddComponent(new UIStateChangedComp());

    internal static bool IsActive(Entity entity) => entity.GetComponent<UIStateComp>().state == UIStateComp.ACTIVE_STATE;

    /// <summary>Switches the entity on or off, and announces it only if that is a change.</summary>
    internal static void Switch(Entity entity, bool active)
    {
        int state = active ? UIStateComp.ACTIVE_STATE : UIStateComp.INACTIVE_STATE;
        if (entity.GetComponent<UIStateComp>().state != state) Set(entity, state);
    }

    private static void Set(Entity entity, int state)
    {
        entity.GetComponent<UIStateComp>().state = state;
        TriggerStateUpdate(entity);
    }
}
