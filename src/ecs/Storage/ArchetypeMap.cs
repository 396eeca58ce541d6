namespace Vorel.Ecs;

/// <summary>Finds the archetype of a component set. Archetypes are never removed.</summary>
public sealed class ArchetypeMap
{
    private const int BucketCount = 128;

    /// <summary>Every archetype, in creation order.</summary>
    public readonly List<Archetype> archetypes = [];

    private readonly Node?[] buckets = new Node?[BucketCount];

    // Lookups come in runs for the same set.
    private Archetype? cachedArchetype;

    /// <summary>The archetype of exactly this set, made from a clone of the set if there is none.</summary>
    public Archetype GetArchetype(BitSet componentBitSet, out bool newArchetypeGenerated)
    {
        newArchetypeGenerated = false;
        if (cachedArchetype is not null && cachedArchetype.componentBitSet.IsSame(componentBitSet))
            return cachedArchetype;

        ref Node? link = ref buckets[(uint)HashCode.Combine(BitSet.Hash(componentBitSet)) % BucketCount];
        while (link is not null && !link.archetype.componentBitSet.IsSame(componentBitSet))
            link = ref link.next;

        if (link is null)
        {
            link = new Node(new Archetype(componentBitSet.Clone()));
            archetypes.Add(link.archetype);
            newArchetypeGenerated = true;
        }
        return cachedArchetype = link.archetype;
    }

    private sealed class Node(Archetype archetype)
    {
        public readonly Archetype archetype = archetype;
        public Node? next;
    }
}
