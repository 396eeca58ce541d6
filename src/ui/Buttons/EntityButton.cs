namespace Vorel.UI;

/// <summary>The buttons whose clicks reach this entity as <see cref="ClickedComp"/>. Removing it silences them.</summary>
public struct ButtonComp : IComponent
{
    public Button[] buttons;
}

/// <summary>A button was clicked in this frame.</summary>
public struct ClickedComp : IComponent
{
    public Entity buttonEntity;
}

public sealed class ButtonSerialized : SerializedComponent<ButtonComp>
{
    public GameObjectEntity[]? additionalEventReceivers;

    public override string? Validate() => component.buttons is { Length: > 0 } ? null : "No button assigned";

    protected override ButtonComp GetComponent()
    {
        Entity own = Object.Get<GameObjectEntity>().entity;
        Entity[] receivers = [own, .. additionalEventReceivers?.VorToEntityArray() ?? []];
        foreach (Button button in component.buttons) button.Clicked += () => Announce(own, receivers);
        return component;
    }

    private static void Announce(Entity own, Entity[] receivers)
    {
        if (!own.IsAlive() || !own.HasComponent<ButtonComp>()) return;
        foreach (Entity receiver in receivers)
        {
            if (receiver.IsAlive()) receiver.AddComponent(new ClickedComp { buttonEntity = own });
        }
    }
}

/// <summary>A button that makes a copy of a template.</summary>
public struct SpawnerButtonComp : IComponent
{
    public Template entityPrefab;
}

public sealed class SpawnerButtonSerialized : SerializedComponent<SpawnerButtonComp>;
