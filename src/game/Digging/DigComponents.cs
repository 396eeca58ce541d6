namespace Game;

/// <summary>The dig tool in the player's hand.</summary>
public struct DiggerToolComp : IComponent
{
    public float digRange;
    public Template digSoundEffectPrefab;

    /// <summary>Seconds since the last dig, held at the tool's rate.</summary>
    public float digCooldown;
}

public sealed class DiggerToolSerialized : SerializedComponent<DiggerToolComp>;

public struct DigActionButtonComp : IComponent
{
    public ButtonHoverMono buttonHover;

    public static bool IsHeld(World world) => ButtonHoverMono.AnyHeld<DigActionButtonComp>(world, button => button.buttonHover);
}

public sealed class DigActionButtonSerialized : SerializedComponent<DigActionButtonComp>;

/// <summary>The button that switches auto-dig, with its two faces.</summary>
public struct AutoDigComp : IComponent
{
    public SceneObject autoDigEnabledGO;
    public SceneObject autoDigDisabledGO;

    /// <summary>Sets the switch in the player record and shows the matching face.</summary>
    public readonly void Switch(bool enabled)
    {
        PlayerData.Get().autoDigEnabled = enabled;
        autoDigEnabledGO.SetActiveIfNot(enabled);
        autoDigDisabledGO.SetActiveIfNot(!enabled);
    }
}

public sealed class AutoDigSerialized : SerializedComponent<AutoDigComp>;
