/*
 * Leads from colliders and links to entities through GameObjectEntity, and from an entity back to
 * its transform or scene object through its components.
 */
namespace Vorel.EcsScene;

public static class HelperExtensions
{
    /// <summary>The entity of the nearest link on or above the collider, alive or not; else <see cref="Entity.Null"/>.</summary>
    public static Entity VorGetEntity(this Collider collider) => NearestEntity(collider.Object);

    /// <inheritdoc cref="VorGetEntity(Collider)"/>
    public static Entity VorGetEntity(this Collider2D collider) => NearestEntity(collider.Object);

    /// <summary>
    /// Runs the query at once and keeps order, duplicates and dead entities.
    /// </summary>
    public static Entity[] VorToEntityArray(this IEnumerable<GameObjectEntity> links) => [.. links.Select(link => link.entity)];

    /// <summary>
    /// A link that holds Entity.Null looks the same to the caller as no link.
    /// </summary>
    private static Entity NearestEntity(SceneObject start) => start.FindInParents<GameObjectEntity>()?.entity ?? Entity.Null;
}

public static class EntityTransformExtensions
{
    public static Transform GetTransform(this Entity entity) => entity.GetComponent<TransformComp>().transform;
}

public static class GameObjectEntityExtensions
{
    public static SceneObject GetGameObject(this Entity entity) =>
        entity.GetComponent<GameObjectEntityComp>().gameObjectEntity.Object;
}
