namespace Vorel.Ecs;

/// <summary>One slot of the entity table.</summary>
public struct EntityData
{
    /// <summary>While the slot is free, the complement of its last entity's generation.</summary>
    public int generationId;

    /// <summary>None until the entity's first component.</summary>
    public Archetype? archetype;

    /// <summary>The entity's row in its archetype.</summary>
    public int archetypeIdx;

    public BitSet componentBitSet;
    public int flag;
}

/// <summary>The entity table. Slot 0 is never handed out, and the slot freed last is reused first.</summary>
public sealed class EntityDataList
{
    public readonly ECSDynamicArray<EntityData> items;
    private readonly ECSDynamicArray<int> freeIndices;

    public EntityDataList(int initCapacity, int freeIndicesInitCapacity)
    {
        items = new(initCapacity);
        freeIndices = new(freeIndicesInitCapacity);
        for (int i = 0; i < initCapacity; i++)
            items[i].componentBitSet = BitSetFactory.CreateComponentBitSet();
        items.Add();
    }

    /// <summary>The reference lasts until the next <see cref="Add"/>.</summary>
    public ref EntityData this[int i] => ref items[i];

    public ref EntityData Add(out int idx)
    {
        if (freeIndices.numberOfItems > 0)
        {
            idx = freeIndices[--freeIndices.numberOfItems];
            ref EntityData reused = ref items[idx];
            // Negating a complement gives the old generation plus one.
            reused.generationId = -reused.generationId;
            return ref reused;
        }

        idx = items.numberOfItems;
        ref EntityData fresh = ref items.Add();
        if (fresh.componentBitSet.sets is null)
            fresh.componentBitSet = BitSetFactory.CreateComponentBitSet();
        return ref fresh;
    }

    /// <summary>Frees the slot of a live entity.</summary>
    public void Free(int idx)
    {
        freeIndices.Add() = idx;
        ref EntityData slot = ref items[idx];
        slot.generationId = ~slot.generationId;
        slot.archetype = null;
        slot.archetypeIdx = -1;
        slot.flag = 0;
        slot.componentBitSet.ClearAll();
    }
}
