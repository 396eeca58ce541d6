namespace Vorel.EcsScene;

public static class HelperExtensions
{
    public static Entity[] VorToEntityArray(this IEnumerable<GameObjectEntity> links) => [.. links.Select(link => link.entity)];
}

public static class EntityTransformExtensions
{
    public static Transform GetTransform(this Entity entity) => entity.GetComponent<TransformComp>().transform;
}

public static class GameObjectEntityExtensions
{
    public static SceneObject GetGameObject(this Entity entity) => entity.GetComponent<GameObjectEntityComp>().gameObjectEntity.Object;
}
