namespace Vorel.Ecs;

public static class CreateEntityExtensions
{
    /// <summary>Makes and constructs an entity with one component, at once even during a walk. No assign hook runs.</summary>
    public static Entity CreateEntity<Component1>(this World world, Component1 component1) where Component1 : struct, IComponent
    {
        Entity entity = world.CreateEntity();
        world.entityDataList[entity.id.idx].componentBitSet.SetBit(ComponentInfo<Component1>.id);
        world.MoveToMatchingArchetype(entity.id);
        entity.GetComponent<Component1>() = component1;

        EntityData place = world.entityDataList[entity.id.idx];
        place.archetype!.ConstructNewEntity(place.archetypeIdx);
        return entity;
    }
}
