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
        while (walk.NextChunk())
            for (int i = 0; i < walk.Count; i++)
                iterator();
        return filter;
    }

    public static Filter For(this Filter filter, Filter.IteratorWithEntity iterator)
    {
        using ChunkWalk walk = filter.Walk();
        while (walk.NextChunk())
            for (int i = 0; i < walk.Count; i++)
                iterator(walk.EntityAt(i));
        return filter;
    }

    public static Filter For<C1>(this Filter filter, Filter.Iterator<C1> iterator)
        where C1 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1>().Walk();
        while (walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            for (int i = 0; i < column1.Length; i++)
                iterator(ref column1[i]);
        }
        return filter;
    }

    public static Filter For<C1>(this Filter filter, Filter.IteratorWithEntity<C1> iterator)
        where C1 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1>().Walk();
        while (walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            for (int i = 0; i < column1.Length; i++)
                iterator(walk.EntityAt(i), ref column1[i]);
        }
        return filter;
    }

    public static Filter For<C1, C2>(this Filter filter, Filter.Iterator<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Walk();
        while (walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            Span<C2> column2 = walk.Column<C2>();
            for (int i = 0; i < column1.Length; i++)
                iterator(ref column1[i], ref column2[i]);
        }
        return filter;
    }

    public static Filter For<C1, C2>(this Filter filter, Filter.IteratorWithIteration<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
    {
        var iteration = new Iteration();
        using ChunkWalk walk = filter.Include<C1, C2>().Walk();
        while (!iteration.done && walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            Span<C2> column2 = walk.Column<C2>();
            for (int i = 0; i < column1.Length && !iteration.done; i++)
                iterator(ref iteration, ref column1[i], ref column2[i]);
        }
        return filter;
    }

    public static Filter For<C1, C2>(this Filter filter, Filter.IteratorWithEntity<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Walk();
        while (walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            Span<C2> column2 = walk.Column<C2>();
            for (int i = 0; i < column1.Length; i++)
                iterator(walk.EntityAt(i), ref column1[i], ref column2[i]);
        }
        return filter;
    }

    public static Filter For<C1, C2>(this Filter filter, Filter.IteratorWithEntityWithIteration<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
    {
        var iteration = new Iteration();
        using ChunkWalk walk = filter.Include<C1, C2>().Walk();
        while (!iteration.done && walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            Span<C2> column2 = walk.Column<C2>();
            for (int i = 0; i < column1.Length && !iteration.done; i++)
                iterator(ref iteration, walk.EntityAt(i), ref column1[i], ref column2[i]);
        }
        return filter;
    }

    public static Filter For<C1, C2, C3>(this Filter filter, Filter.Iterator<C1, C2, C3> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
        where C3 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Include<C3>().Walk();
        while (walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            Span<C2> column2 = walk.Column<C2>();
            Span<C3> column3 = walk.Column<C3>();
            for (int i = 0; i < column1.Length; i++)
                iterator(ref column1[i], ref column2[i], ref column3[i]);
        }
        return filter;
    }

    public static Filter For<C1, C2, C3>(this Filter filter, Filter.IteratorWithEntity<C1, C2, C3> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
        where C3 : struct, IComponent
    {
        using ChunkWalk walk = filter.Include<C1, C2>().Include<C3>().Walk();
        while (walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            Span<C2> column2 = walk.Column<C2>();
            Span<C3> column3 = walk.Column<C3>();
            for (int i = 0; i < column1.Length; i++)
                iterator(walk.EntityAt(i), ref column1[i], ref column2[i], ref column3[i]);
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
        while (walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            Span<C2> column2 = walk.Column<C2>();
            Span<C3> column3 = walk.Column<C3>();
            Span<C4> column4 = walk.Column<C4>();
            for (int i = 0; i < column1.Length; i++)
                iterator(ref column1[i], ref column2[i], ref column3[i], ref column4[i]);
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
        while (walk.NextChunk())
        {
            Span<C1> column1 = walk.Column<C1>();
            Span<C2> column2 = walk.Column<C2>();
            Span<C3> column3 = walk.Column<C3>();
            Span<C4> column4 = walk.Column<C4>();
            for (int i = 0; i < column1.Length; i++)
                iterator(walk.EntityAt(i), ref column1[i], ref column2[i], ref column3[i], ref column4[i]);
        }
        return filter;
    }
}
