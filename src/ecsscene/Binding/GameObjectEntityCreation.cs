namespace Vorel.EcsScene;

/// <summary>
/// Turns registered scene objects into entities, at once even during a walk. Code that runs inside a binding may itself
/// instantiate: every list here is used as a stack, of which each call works only on the part that it added.
/// </summary>
public static class GameObjectEntityCreation
{
    private static readonly List<SerializedComponent> componentBuffer = new(32);
    private static readonly List<GameObjectEntityInitializer> initializerBuffer = new(32);

    private static List<GameObjectEntity> Waiting => GameObjectEntity.spawnedEntities;

    /// <summary>Binds every waiting link whose object is not about to be destroyed, and returns their number.</summary>
    public static int BindNewGameObjectsToEntities(this World world)
    {
        Waiting.RemoveAll(static link => link.Object.IsDoomed);
        return world.BindNewGameObjectsToEntities(0, [], destroySerializedComponents: true);
    }

    /// <summary>Binds the links from an index on, and returns the first one's entity, or <see cref="Entity.Null"/>.</summary>
    public static Entity BindNewGameObjectsToEntities(this World world, int startIdx, bool destroySerializedComponents)
    {
        Entity first = Entity.Null;
        world.BindNewGameObjectsToEntities(startIdx, new Span<Entity>(ref first), destroySerializedComponents);
        return first;
    }

    /// <summary>Binds the links from an index on, and returns their number. The buffer gets as many entities as fit.</summary>
    public static int BindNewGameObjectsToEntities(
        this World world, int startIdx, Span<Entity> buffer, bool destroySerializedComponents)
    {
        try
        {
            for (int next = startIdx; next < Waiting.Count;) next = BindBatch(world, next, destroySerializedComponents);
            int count = Waiting.Count - startIdx;
            for (int i = 0; i < Math.Min(count, buffer.Length); i++) buffer[i] = Waiting[startIdx + i].entity;
            return count;
        }
        finally
        {
            Truncate(Waiting, startIdx);
        }
    }

    /// <summary>A bound copy of the template. Every form gives <see cref="Entity.Null"/> or 0 if no link registers.</summary>
    public static Entity Instantiate(this World world, Template template) => world.Instantiate(template, parent: null);

    public static int Instantiate(this World world, Template template, Entity[] buffer)
    {
        int start = Waiting.Count;
        template.Instantiate();
        return world.BindNewGameObjectsToEntities(start, buffer, destroySerializedComponents: true);
    }

    /// <summary>Under a parent, with the template's pose as its local pose.</summary>
    public static Entity Instantiate(this World world, Template template, Transform? parent)
    {
        int start = Waiting.Count;
        template.Instantiate(parent);
        return world.BindNewGameObjectsToEntities(start, destroySerializedComponents: true);
    }

    /// <summary>The local pose is set after binding, so entity constructors still see the template's.</summary>
    public static Entity Instantiate(
        this World world, Template template, Transform parent, Vector3 localPos, Quaternion localRotation)
    {
        Entity entity = world.Instantiate(template, parent);
        Transform transform = entity.GetTransform();
        (transform.LocalPosition, transform.LocalRotation) = (localPos, localRotation);
        return entity;
    }

    public static Entity Instantiate(this World world, Template template, Vector3 pos, Quaternion rot)
    {
        int start = Waiting.Count;
        template.Instantiate(pos, rot);
        return world.BindNewGameObjectsToEntities(start, destroySerializedComponents: true);
    }

    public static int Instantiate(this World world, Template template, Vector3 pos, Quaternion rot, Entity[] buffer)
    {
        int start = Waiting.Count;
        template.Instantiate(pos, rot);
        return world.BindNewGameObjectsToEntities(start, buffer, destroySerializedComponents: true);
    }

    /// <summary>A copy that goes back to its pool when its entity dies, and starts from its holders at each reuse.</summary>
    public static Entity InstantiatePooled(this World world, Template template) => BindPooled(world, template, pose: null);

    public static Entity InstantiatePooled(this World world, Template template, Vector3 pos, Quaternion rot) =>
        BindPooled(world, template, (pos, rot));

    /// <summary>Gives a living, active object a link and binds it.</summary>
    public static Entity BindToEntity(this SceneObject sceneObject, World world)
    {
        int start = Waiting.Count;
        sceneObject.Add<GameObjectEntity>();
        return world.BindNewGameObjectsToEntities(start, destroySerializedComponents: true);
    }

    /// <summary>Destroys a bound entity and its link while the object lives on.</summary>
    public static void UnBindGameObject(this Entity entity)
    {
        ref GameObjectEntityComp comp = ref entity.GetComponent<GameObjectEntityComp>();
        comp.gameObjectEntity.entity = Entity.Null;
        comp.gameObjectEntity.Destroy();
        comp = default;
        entity.Destroy();
    }

    public static void SetupGameObjectEntity(
        this World world, Entity entity, GameObjectEntity link, bool destroySerializedComponents)
    {
        world.AddComponents(entity, link);
        if (destroySerializedComponents) DestroySerializedComponents(link);

        using var initializers = new Gathered<GameObjectEntityInitializer>(initializerBuffer, link);
        for (int i = 0; i < initializers.Count; i++)
        {
            initializers[i].Initialize(world, entity);
            if (destroySerializedComponents) initializers[i].Destroy();
        }
    }

    /// <summary>Gives the entity all of the object's components in one archetype change, then constructs it.</summary>
    public static void AddComponents(this World world, Entity entity, GameObjectEntity link)
    {
        link.entity = entity;
        using var holders = new Gathered<SerializedComponent>(componentBuffer, link);
        BitSet components = Record().componentBitSet;
        for (int i = 0; i < holders.Count; i++) components.SetBit(holders[i].GetId());
        components.SetBit(ComponentInfo<TransformComp>.id);
        components.SetBit(ComponentInfo<GameObjectEntityComp>.id);
        world.ChangeArchetype(entity.id, world.CreateArchetype(components));

        entity.GetComponent<TransformComp>().transform = link.Transform;
        entity.GetComponent<GameObjectEntityComp>().gameObjectEntity = link;
        for (int i = 0; i < holders.Count; i++) holders[i].SetValue(Record().archetype!, Record().archetypeIdx);
        Record().archetype!.ConstructNewEntity(Record().archetypeIdx);

        // Read anew each time, since a holder that instantiates may grow the entity table.
        EntityData Record() => world.entityDataList[entity.id.idx];
    }

    public static void DestroySerializedComponents(GameObjectEntity link) =>
        ForEachHolder(link, static holder => holder.Destroy());

    public static void HideSerializedComponents(GameObjectEntity link) =>
        ForEachHolder(link, static holder => holder.HiddenInEditor = true);

    /// <summary>Binds the links that wait now and returns where they end. Those that register meanwhile come after.</summary>
    private static int BindBatch(World world, int start, bool destroySerializedComponents)
    {
        for (int i = Waiting.Count - 1; i >= start; i--)
        {
            if (Waiting[i].IsDestroyed) Waiting.RemoveAt(i);
        }

        // All get their entities first, so that a holder can refer to any link of its batch.
        int end = Waiting.Count;
        for (int i = start; i < end; i++) Waiting[i].entity = world.CreateEntity();
        for (int i = start; i < end; i++)
        {
            // An earlier set-up may have destroyed the entity, which had no component yet to take its object along.
            GameObjectEntity link = Waiting[i];
            if (link.entity.IsAlive()) world.SetupGameObjectEntity(link.entity, link, destroySerializedComponents);
            else link.Object.Destroy();
        }

        return end;
    }

    private static Entity BindPooled(World world, Template template, (Vector3 Position, Quaternion Rotation)? pose)
    {
        int start = Waiting.Count;
        GameObjectEntity link = PoolManager.GetPool(template).GetGameObject(out bool newInstance);
        if (pose is var (position, rotation)) link.Transform.SetPose(position, rotation);

        // An object wakes only once, so a reused one has to be registered by hand.
        if (!newInstance) link.Register();
        link.Object.SetActive(true);
        return world.BindNewGameObjectsToEntities(start, destroySerializedComponents: false);
    }

    private static void ForEachHolder(GameObjectEntity link, Action<SerializedComponent> action)
    {
        using var holders = new Gathered<SerializedComponent>(componentBuffer, link);
        for (int i = 0; i < holders.Count; i++) action(holders[i]);
    }

    private static void Truncate<T>(List<T> list, int count) => list.RemoveRange(count, list.Count - count);

    /// <summary>One object's behaviours of a kind, on top of a shared buffer until disposed.</summary>
    private readonly struct Gathered<T> : IDisposable where T : Behaviour
    {
        private readonly List<T> buffer;
        private readonly int start;

        public Gathered(List<T> buffer, GameObjectEntity link)
        {
            (this.buffer, start) = (buffer, buffer.Count);
            link.Object.Collect(buffer);
            Count = buffer.Count - start;
        }

        public int Count { get; }

        public T this[int i] => buffer[start + i];

        public void Dispose() => Truncate(buffer, start);
    }
}
