namespace Vorel.EcsScene;

/// <summary>Holds an entity for inspection in editing tools.</summary>
public sealed class DebugEntityMono : Behaviour
{
    public Entity entity;
}
