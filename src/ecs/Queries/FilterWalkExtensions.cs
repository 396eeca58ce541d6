/*
 * Runs callbacks over the entities that a filter selects, for up to four component types, with or
 * without the entity; the walks over two types can also stop early. A walk with component types
 * narrows the filter first, because opening the ChunkWalk fixes the query, and then goes through
 * archetypes, chunks and rows. Values come from spans over the columns, and the entity is looked
 * up by its row in the archetype. The columns run in step: the same row in each belongs to the
 * same entity.
 */
namespace Vorel.Ecs;

/// <summary>Lets a callback end its walk after the current entity.</summary>
public struct Iteration
{
    /// <summary>
    /// Set to true by the callback. Each walk starts with a false one of its own, so ending a
    /// nested walk leaves the outer one running.
    /// </summary>
    public bool done;
}

/// <summary>
/// The walks. Each includes its callback's component types in the filter and calls back once for every matching
/// entity. Additions, removals and destructions wait until the outermost walk ends, even if it ends in an error.
/// </summary>
public static class FilterWalkExtensions
{
    /// <summary>
    /// Adds no component type to the filter and reads no column, so it goes by rows alone and needs
    /// no chunks.
    /// </summary>
    public static Filter For(this Filter filter, Filter.Iterator iterator)
    {
        using ChunkWalk walk = filter.Walk();
        while (walk.NextArchetype())
            for (int row = 0; row < walk.RowCount; row++)
                iterator();
        return filter;
    }

    public static Filter For(this Filter filter, Filter.IteratorWithEntity iterator)
    {
        using ChunkWalk walk = filter.Walk();
        // RowCount was taken when the walk began, so entities that the callback adds do not
        // lengthen the loop.
        while (walk.NextArchetype())
            for (int row = 0; row < walk.RowCount; row++)
                iterator(walk.EntityAt(row));
        return filter;
    }

    /// <summary>
    /// The returned filter still requires Component1, so a walk chained after this one visits only
    /// entities that have it, even if its own callback takes no component.
    /// </summary>
    public static Filter For<Component1>(this Filter filter, Filter.Iterator<Component1> iterator)
        where Component1 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<Component1>().Walk();
        while (walk.NextArchetype())
        {
            // Fetched anew for each archetype, because each has its own pools. The Include above
            // ensures that the column exists.
            Component1[][] column1 = walk.Column<Component1>();
            // If a chunk held 100 rows and the archetype 250, chunks would start at 0, 100 and
            // 200, and 300 would end the loop. An archetype without rows ends it at once, as 0 is
            // not less than 0.
            while (walk.NextChunk())
            {
                // The span covers only rows to visit. In the same example the spans have 100, 100
                // and 50 elements, so the unused slots of the last chunk are left alone.
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(ref chunk1[i]);
            }
        }
        return filter;
    }

    public static Filter For<Component1>(this Filter filter, Filter.IteratorWithEntity<Component1> iterator)
        where Component1 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<Component1>().Walk();
        while (walk.NextArchetype())
        {
            Component1[][] column1 = walk.Column<Component1>();
            while (walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                // The index counts from the start of the chunk, but entities are numbered through
                // the whole archetype. With chunks of 100, index 5 in the second chunk is row 105.
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(walk.EntityAt(walk.ChunkStart + i), ref chunk1[i]);
            }
        }
        return filter;
    }

    public static Filter For<Component1, Component2>(this Filter filter, Filter.Iterator<Component1, Component2> iterator)
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<Component1, Component2>().Walk();
        while (walk.NextArchetype())
        {
            Component1[][] column1 = walk.Column<Component1>();
            Component2[][] column2 = walk.Column<Component2>();
            while (walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                Span<Component2> chunk2 = walk.ChunkOf(column2);
                // ChunkOf cuts the columns of an archetype to the same length, so the length of
                // chunk1 bounds chunk2 as well.
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(ref chunk1[i], ref chunk2[i]);
            }
        }
        return filter;
    }

    public static Filter For<Component1, Component2>(
        this Filter filter, Filter.IteratorWithIteration<Component1, Component2> iterator)
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent
    {
        // Declared outside the three loops, so that one request ends them all.
        var iteration = new Iteration();
        using ChunkWalk walk = filter.Include<Component1, Component2>().Walk();
        while (!iteration.done && walk.NextArchetype())
        {
            Component1[][] column1 = walk.Column<Component1>();
            Component2[][] column2 = walk.Column<Component2>();
            while (!iteration.done && walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                Span<Component2> chunk2 = walk.ChunkOf(column2);
                // Tested again after each callback. If the second of 5 entities sets done, the
                // other 3 are not visited, and neither are later chunks and archetypes.
                for (int i = 0; i < chunk1.Length && !iteration.done; i++)
                    iterator(ref iteration, ref chunk1[i], ref chunk2[i]);
            }
        }
        return filter;
    }

    public static Filter For<Component1, Component2>(
        this Filter filter, Filter.IteratorWithEntity<Component1, Component2> iterator)
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<Component1, Component2>().Walk();
        while (walk.NextArchetype())
        {
            Component1[][] column1 = walk.Column<Component1>();
            Component2[][] column2 = walk.Column<Component2>();
            while (walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                Span<Component2> chunk2 = walk.ChunkOf(column2);
                // The references stay with this entity for the whole callback, even if it destroys
                // the entity, because the removal that would move another row into its place waits
                // for the lock to end.
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(walk.EntityAt(walk.ChunkStart + i), ref chunk1[i], ref chunk2[i]);
            }
        }
        return filter;
    }

    public static Filter For<Component1, Component2>(
        this Filter filter, Filter.IteratorWithEntityWithIteration<Component1, Component2> iterator)
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent
    {
        var iteration = new Iteration();
        using ChunkWalk walk = filter.Include<Component1, Component2>().Walk();
        // Testing done before NextArchetype keeps the walk from stepping on to an archetype that
        // it will not visit.
        while (!iteration.done && walk.NextArchetype())
        {
            Component1[][] column1 = walk.Column<Component1>();
            Component2[][] column2 = walk.Column<Component2>();
            while (!iteration.done && walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                Span<Component2> chunk2 = walk.ChunkOf(column2);
                for (int i = 0; i < chunk1.Length && !iteration.done; i++)
                    iterator(ref iteration, walk.EntityAt(walk.ChunkStart + i), ref chunk1[i], ref chunk2[i]);
            }
        }
        return filter;
    }

    /// <summary>
    /// Include takes at most two types at a time, so a second call adds the third. Both act on the
    /// same mask, and an archetype must hold all three types to match.
    /// </summary>
    public static Filter For<Component1, Component2, Component3>(
        this Filter filter, Filter.Iterator<Component1, Component2, Component3> iterator)
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent
        where Component3 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<Component1, Component2>().Include<Component3>().Walk();
        while (walk.NextArchetype())
        {
            Component1[][] column1 = walk.Column<Component1>();
            Component2[][] column2 = walk.Column<Component2>();
            Component3[][] column3 = walk.Column<Component3>();
            while (walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                Span<Component2> chunk2 = walk.ChunkOf(column2);
                Span<Component3> chunk3 = walk.ChunkOf(column3);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(ref chunk1[i], ref chunk2[i], ref chunk3[i]);
            }
        }
        return filter;
    }

    public static Filter For<Component1, Component2, Component3>(
        this Filter filter, Filter.IteratorWithEntity<Component1, Component2, Component3> iterator)
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent
        where Component3 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<Component1, Component2>().Include<Component3>().Walk();
        while (walk.NextArchetype())
        {
            Component1[][] column1 = walk.Column<Component1>();
            Component2[][] column2 = walk.Column<Component2>();
            Component3[][] column3 = walk.Column<Component3>();
            while (walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                Span<Component2> chunk2 = walk.ChunkOf(column2);
                Span<Component3> chunk3 = walk.ChunkOf(column3);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(walk.EntityAt(walk.ChunkStart + i), ref chunk1[i], ref chunk2[i], ref chunk3[i]);
            }
        }
        // A callback that calls Q resets the shared mask. This walk already has its query and goes
        // on unharmed, but the filter returned here then has the conditions of the newer one.
        return filter;
    }

    public static Filter For<Component1, Component2, Component3, Component4>(
        this Filter filter, Filter.Iterator<Component1, Component2, Component3, Component4> iterator)
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent
        where Component3 : struct, IComponent
        where Component4 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<Component1, Component2>().Include<Component3, Component4>().Walk();
        while (walk.NextArchetype())
        {
            // Each fetch searches the archetype's column ids, so it is done once for an archetype
            // and not for every chunk.
            Component1[][] column1 = walk.Column<Component1>();
            Component2[][] column2 = walk.Column<Component2>();
            Component3[][] column3 = walk.Column<Component3>();
            Component4[][] column4 = walk.Column<Component4>();
            while (walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                Span<Component2> chunk2 = walk.ChunkOf(column2);
                Span<Component3> chunk3 = walk.ChunkOf(column3);
                Span<Component4> chunk4 = walk.ChunkOf(column4);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(ref chunk1[i], ref chunk2[i], ref chunk3[i], ref chunk4[i]);
            }
        }
        return filter;
    }

    /// <summary>
    /// The order of the type arguments does not affect which entities match. It only decides which
    /// column each callback argument refers to.
    /// </summary>
    public static Filter For<Component1, Component2, Component3, Component4>(
        this Filter filter, Filter.IteratorWithEntity<Component1, Component2, Component3, Component4> iterator)
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent
        where Component3 : struct, IComponent
        where Component4 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<Component1, Component2>().Include<Component3, Component4>().Walk();
        while (walk.NextArchetype())
        {
            Component1[][] column1 = walk.Column<Component1>();
            Component2[][] column2 = walk.Column<Component2>();
            Component3[][] column3 = walk.Column<Component3>();
            Component4[][] column4 = walk.Column<Component4>();
            while (walk.NextChunk())
            {
                Span<Component1> chunk1 = walk.ChunkOf(column1);
                Span<Component2> chunk2 = walk.ChunkOf(column2);
                Span<Component3> chunk3 = walk.ChunkOf(column3);
                Span<Component4> chunk4 = walk.ChunkOf(column4);
                // The row passed to EntityAt and the index into the four spans must name the same
                // row, or the callback would get one entity with the values of another.
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(walk.EntityAt(walk.ChunkStart + i), ref chunk1[i], ref chunk2[i], ref chunk3[i], ref chunk4[i]);
            }
        }
        return filter;
    }
}
