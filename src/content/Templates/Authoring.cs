namespace Content;

/// <summary>Short ways to say, while describing an object tree, what its objects are to the game.</summary>
public static class Authoring
{
    /// <summary>Makes the object an entity that carries the holders' components.</summary>
    public static SceneObject AsEntity(this SceneObject target, params ReadOnlySpan<Behaviour> holders) =>
        (target.Find<GameObjectEntity>() is null ? target.With(new GameObjectEntity()) : target).With(holders);

    /// <summary>Makes the object an entity that is destroyed after a time.</summary>
    public static SceneObject Lasting(this SceneObject target, float seconds) =>
        target.AsEntity(new DestroyLaterSerialized { component = new() { lifeTime = seconds } });

    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        return target;
    }

    /// <summary>An unseen box for things to run into.</summary>
    public static SceneObject Block(int layer, Vector3 center, Vector3 size) =>
        new SceneObject("Block").OnLayer(layer).With(new BoxCollider { Center = center, Size = size });
}
