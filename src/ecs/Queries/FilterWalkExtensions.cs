namespace Vorel.Ecs;

/// <summary>Lets a callback end its walk after the current entity.</summary>
public struct Iteration
{
    public bool done;
}

/// <summary>
/// The walks. Each includes its callback's component types in the filter and calls back once for every matching
/// entity. Additions, removals and destructions wait until the outermost walk ends, even if it ends in an error.
/// </summary>
public static class FilterWalkExtensions
{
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
        while (walk.NextArchetype())
            for (int row = 0; row < walk.RowCount; row++)
                iterator(walk.EntityAt(row));
        return filter;
    }

    public static Filter For<C1>(this Filter filter, Filter.Iterator<C1> iterator)
        where C1 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1>().Walk();
        while (walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            while (walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(ref chunk1[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1>(this Filter filter, Filter.IteratorWithEntity<C1> iterator)
        where C1 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1>().Walk();
        while (walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            while (walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(walk.EntityAt(walk.ChunkStart + i), ref chunk1[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1, C2>(this Filter filter, Filter.Iterator<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Walk();
        while (walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            C2[][] column2 = walk.Column<C2>();
            while (walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                Span<C2> chunk2 = walk.ChunkOf(column2);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(ref chunk1[i], ref chunk2[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1, C2>(this Filter filter, Filter.IteratorWithIteration<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
    {
        var iteration = new Iteration();
        using ChunkWalk walk = filter.Include<C1, C2>().Walk();
        while (!iteration.done && walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            C2[][] column2 = walk.Column<C2>();
            while (!iteration.done && walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                Span<C2> chunk2 = walk.ChunkOf(column2);
                for (int i = 0; i < chunk1.Length && !iteration.done; i++)
                    iterator(ref iteration, ref chunk1[i], ref chunk2[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1, C2>(this Filter filter, Filter.IteratorWithEntity<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Walk();
        while (walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            C2[][] column2 = walk.Column<C2>();
            while (walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                Span<C2> chunk2 = walk.ChunkOf(column2);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(walk.EntityAt(walk.ChunkStart + i), ref chunk1[i], ref chunk2[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1, C2>(this Filter filter, Filter.IteratorWithEntityWithIteration<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
    {
        var iteration = new Iteration();
        using ChunkWalk walk = filter.Include<C1, C2>().Walk();
        while (!iteration.done && walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            C2[][] column2 = walk.Column<C2>();
            while (!iteration.done && walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                Span<C2> chunk2 = walk.ChunkOf(column2);
                for (int i = 0; i < chunk1.Length && !iteration.done; i++)
                    iterator(ref iteration, walk.EntityAt(walk.ChunkStart + i), ref chunk1[i], ref chunk2[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1, C2, C3>(this Filter filter, Filter.Iterator<C1, C2, C3> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
        where C3 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Include<C3>().Walk();
        while (walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            C2[][] column2 = walk.Column<C2>();
            C3[][] column3 = walk.Column<C3>();
            while (walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                Span<C2> chunk2 = walk.ChunkOf(column2);
                Span<C3> chunk3 = walk.ChunkOf(column3);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(ref chunk1[i], ref chunk2[i], ref chunk3[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1, C2, C3>(this Filter filter, Filter.IteratorWithEntity<C1, C2, C3> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
        where C3 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Include<C3>().Walk();
        while (walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            C2[][] column2 = walk.Column<C2>();
            C3[][] column3 = walk.Column<C3>();
            while (walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                Span<C2> chunk2 = walk.ChunkOf(column2);
                Span<C3> chunk3 = walk.ChunkOf(column3);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(walk.EntityAt(walk.ChunkStart + i), ref chunk1[i], ref chunk2[i], ref chunk3[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1, C2, C3, C4>(this Filter filter, Filter.Iterator<C1, C2, C3, C4> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
        where C3 : struct, IComponent
        where C4 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Include<C3, C4>().Walk();
        while (walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            C2[][] column2 = walk.Column<C2>();
            C3[][] column3 = walk.Column<C3>();
            C4[][] column4 = walk.Column<C4>();
            while (walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                Span<C2> chunk2 = walk.ChunkOf(column2);
                Span<C3> chunk3 = walk.ChunkOf(column3);
                Span<C4> chunk4 = walk.ChunkOf(column4);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(ref chunk1[i], ref chunk2[i], ref chunk3[i], ref chunk4[i]);
            }
        }
        return filter;
    }

    public static Filter For<C1, C2, C3, C4>(this Filter filter, Filter.IteratorWithEntity<C1, C2, C3, C4> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
        where C3 : struct, IComponent
        where C4 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Include<C3, C4>().Walk();
        while (walk.NextArchetype())
        {
            C1[][] column1 = walk.Column<C1>();
            C2[][] column2 = walk.Column<C2>();
            C3[][] column3 = walk.Column<C3>();
            C4[][] column4 = walk.Column<C4>();
            while (walk.NextChunk())
            {
                Span<C1> chunk1 = walk.ChunkOf(column1);
                Span<C2> chunk2 = walk.ChunkOf(column2);
                Span<C3> chunk3 = walk.ChunkOf(column3);
                Span<C4> chunk4 = walk.ChunkOf(column4);
                for (int i = 0; i < chunk1.Length; i++)
                    iterator(walk.EntityAt(walk.ChunkStart + i), ref chunk1[i], ref chunk2[i], ref chunk3[i], ref chunk4[i]);
            }
        }
        return filter;
    }
}
