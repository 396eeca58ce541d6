namespace Vorel.Ecs;

/// <summary>
/// The entities of one level. While it is locked, as during a walk, additions, removals and destructions are
/// queued until the outermost lock ends. Creating entities and writing values always act at once.
/// </summary>
public sealed class World
{
    /// <summary>Makes each query record where it is used from. Slow.</summary>
    public static bool EnableDebug;

    public readonly EntityDataList entityDataList;
    public readonly ArchetypeMap archetypeMap = new();
    public readonly List<Query> queries = [];

    private readonly EntityCommandBuffer entityCommandBuffer;
    private readonly Dictionary<ComponentMask, Query> queryMap = [];
    private readonly Dictionary<Type, object?> injections = [];
    private int componentOperationLock;

    /// <param name="entityCapacity">The first size of the entity table, at least 4.</param>
    public World(int entityCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(entityCapacity, 4);
        ComponentIdManager.Init();
        entityDataList = new EntityDataList(entityCapacity, entityCapacity / 4);
        entityCommandBuffer = new EntityCommandBuffer(this);
    }

    private bool IsLocked => componentOperationLock > 0;

    /// <summary>Makes an entity that no filter finds until it has had a component.</summary>
    public Entity CreateEntity()
    {
        int generation = entityDataList.Add(out int idx).generationId;
        return new Entity(this, idx, generation);
    }

    public bool IsEntityAlive(EntityId entity) =>
        entity.idx != 0 && entityDataList[entity.idx].generationId == entity.generationId;

    /// <summary>Destroys the entity if it is alive. Queued during a walk.</summary>
    public void DestroyEntity(EntityId entityId)
    {
        if (IsLocked)
            entityCommandBuffer.DestroyEntity(entityId);
        else if (IsEntityAlive(entityId))
            MoveOut(entityId, target: null);
    }

    /// <summary>Adds the component to a live entity, or overwrites the one that it has. Queued during a walk.</summary>
    public void AddComponent<T>(EntityId entityId, T componentValue) where T : struct, IComponent
    {
        if (IsLocked)
        {
            entityCommandBuffer.AddComponent(entityId, componentValue);
        }
        else if (IsEntityAlive(entityId))
        {
            var addition = new AddComponentOperation<T>(componentValue);
            addition.UpdateBitSet(this, entityId);
            MoveToMatchingArchetype(entityId);
            addition.Execute(this, entityId);
        }
    }

    /// <summary>Removes the component if the entity is alive and has it. Queued during a walk.</summary>
    public void RemoveComponent<T>(EntityId entityId) where T : struct, IComponent
    {
        if (IsLocked)
        {
            entityCommandBuffer.RemoveComponent<T>(entityId);
        }
        else if (IsEntityAlive(entityId) && HasComponent<T>(entityId))
        {
            entityDataList[entityId.idx].componentBitSet.ClearBit(ComponentInfo<T>.id);
            MoveToMatchingArchetype(entityId);
        }
    }

    /// <summary>Sees no queued changes, and does not test whether the handle is stale.</summary>
    public bool HasComponent<T>(EntityId entity) where T : struct, IComponent =>
        entityDataList[entity.idx].componentBitSet.IsBitSet(ComponentInfo<T>.id);

    /// <summary>A component that the entity has. The reference lasts until an entity leaves its archetype.</summary>
    public ref T GetComponent<T>(EntityId entity) where T : struct, IComponent
    {
        ref EntityData data = ref entityDataList[entity.idx];
        return ref data.archetype!.GetComponentPool<T>()![data.archetypeIdx];
    }

    /// <summary>
    /// Moves the entity at once, locked or not. Gained components hold the zero value. The caller has already
    /// set the entity's bits to those of the archetype.
    /// </summary>
    public void ChangeArchetype(EntityId entityId, Archetype newArchetype) => MoveOut(entityId, newArchetype);

    /// <summary>Finds or makes the archetype of exactly this set. The queries know it on return.</summary>
    public Archetype CreateArchetype(BitSet componentBitSet)
    {
        Archetype archetype = archetypeMap.GetArchetype(componentBitSet, out bool isNew);
        if (isNew)
            UpdateQueries(archetype);
        return archetype;
    }

    /// <summary>The one query for masks of this content. The mask itself is not kept.</summary>
    public Query GetQuery(ComponentMask componentMaskRef)
    {
        if (queryMap.TryGetValue(componentMaskRef, out Query? known))
            return known;

        var query = new Query { componentMask = componentMaskRef.Clone() };
        queries.Add(query);
        queryMap.Add(query.componentMask, query);
        foreach (Archetype archetype in archetypeMap.archetypes)
            query.Offer(archetype);
        return query;
    }

    public void UpdateQueries(Archetype newArchetype)
    {
        // A query that a subscriber makes meanwhile finds the archetype by itself.
        for (int i = 0, count = queries.Count; i < count; i++)
            queries[i].Offer(newArchetype);
    }

    public void LockComponentOperations() => componentOperationLock++;

    public void UnlockComponentOperation()
    {
        if (--componentOperationLock == 0)
            entityCommandBuffer.ExecuteOperations();
    }

    /// <summary>Shares a record under <typeparamref name="T"/>. A second one of the same type is an error.</summary>
    public void Inject<T>(T value) where T : class? => injections.Add(typeof(T), value);

    public T? GetInjection<T>() where T : class => (T?)injections.GetValueOrDefault(typeof(T));

    /// <summary>Brings the entity to the archetype of its bits, unless it is there.</summary>
    internal void MoveToMatchingArchetype(EntityId entityId)
    {
        Archetype target = CreateArchetype(entityDataList[entityId.idx].componentBitSet);
        if (target != entityDataList[entityId.idx].archetype)
            ChangeArchetype(entityId, target);
    }

    /// <summary>Takes the entity to another archetype or, with no target, out of the world.</summary>
    private void MoveOut(EntityId entityId, Archetype? target)
    {
        // Hooks run first and under the lock, so neither their errors nor their own changes meet a half-moved row.
        LockComponentOperations();
        try
        {
            EntityData data = entityDataList[entityId.idx];
            data.archetype?.ResetLeavingComponents(data.archetypeIdx, target);
        }
        finally
        {
            // The lock goes back as it was found, also when the row itself can't be moved.
            try
            {
                MoveRow(entityId, target);
            }
            finally
            {
                UnlockComponentOperation();
            }
        }
    }

    private void MoveRow(EntityId entityId, Archetype? target)
    {
        ref EntityData data = ref entityDataList[entityId.idx];
        (Archetype? source, int sourceRow) = (data.archetype, data.archetypeIdx);
        if (target is null)
        {
            entityDataList.Free(entityId.idx);
        }
        else
        {
            data.archetype = target;
            data.archetypeIdx = target.AddRow(new Entity(this, entityId.idx, entityId.generationId));
            source?.CopyRow(sourceRow, target, data.archetypeIdx);
        }
        source?.RemoveRow(sourceRow, entityDataList);
    }
}
