/*
 * Supplies the component types and the base class that the world tests share. Four types each
 * carry one number, so tests can treat them alike through INumber. The helpers build an entity of
 * several components or group requests into one batch, and Dispose clears the static state that
 * would outlive a test.
 */
using Vorel.Ecs;
using Vorel.Ecs.Tests;

[assembly: ComponentOrder(typeof(D), typeof(B))]

namespace Vorel.Ecs.Tests;

public interface INumber : IComponent
{
    int Value { get; set; }
}

public record struct A(int Value) : INumber;

public record struct B(int Value) : INumber;

public record struct C(int Value) : INumber;

public record struct D(int Value) : INumber;

/// <summary>Gives each test a small world, and takes its hooks away afterwards.</summary>
public abstract class WorldFixture : IDisposable
{
    protected readonly World world = new(4);

    public void Dispose()
    {
        Unhook<A>();
        Unhook<B>();
        Unhook<C>();
        Unhook<D>();
        World.EnableDebug = false;
    }

    /// <summary>Makes an entity of several components in one step, as binding a scene object does.</summary>
    protected Entity Construct(A a, B b, C c)
    {
        Entity entity = world.CreateEntity();
        // The bits are set on the entity's own set first, because the archetype is looked up from
        // them. The entity must move there before its components can be written by reference.
        BitSet bits = world.entityDataList[entity.id.idx].componentBitSet;
        Array.ForEach([ComponentInfo<A>.id, ComponentInfo<B>.id, ComponentInfo<C>.id], bits.SetBit);
        Archetype archetype = world.CreateArchetype(bits);
        world.ChangeArchetype(entity.id, archetype);
        (entity.GetComponent<A>(), entity.GetComponent<B>(), entity.GetComponent<C>()) = (a, b, c);
        // Called last, when the three values are in place, with the index read after the move.
        archetype.ConstructNewEntity(world.entityDataList[entity.id.idx].archetypeIdx);
        return entity;
    }

    protected Entity Numbered(int value) => Construct(new A(value), new B(value), new C(value));

    protected void InOneBatch(Action requests)
    {
        world.LockComponentOperations();
        requests();
        world.UnlockComponentOperation();
    }

    private static void Unhook<T>() where T : struct, IComponent =>
        (ComponentPool<T>.Reset, ComponentPool<T>.Assign) = (null, null);
}
