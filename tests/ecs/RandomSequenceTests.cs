/*
 * Drives a real world and a WorldModel through the same random operations and checks that they
 * agree. Each seed gives one trial; each of its steps draws a component type, an entity and an
 * action, applies the action to both sides and compares that entity. Run then compares the hook
 * calls that the step caused. A step may walk a query and take further steps inside it, with both
 * sides locked, so changes asked for there wait until the outermost walk ends.
 */
using CsCheck;

namespace Vorel.Ecs.Tests;

public class RandomSequenceTests : WorldFixture
{
    // One thread, since the hooks and the filters' mask are shared by the process.
    [Fact]
    public void Long_random_sequences_agree_with_a_dictionary_model() =>
        Gen.Int.Sample(seed => new Trial(new Random(seed)).Run(steps: 1000), iter: 20, threads: 1);

    /// <summary>Does the same random things to a world and to its model.</summary>
    private sealed class Trial(Random random)
    {
        private readonly World world = new(4);
        private readonly WorldModel model = new();
        private readonly List<Entity> handles = [];
        private readonly List<string> hookCalls = [];
        private int depth;
        private int nextValue = 1;

        public void Run(int steps)
        {
            Action[] kinds = [Step<A>, Step<B>, Step<C>, Step<D>];
            Hook<A>();
            Hook<B>();
            Hook<C>();
            Hook<D>();
            handles.Add(Created(world.CreateEntity(), []));
            for (int i = 0; i < steps; i++)
            {
                kinds[random.Next(kinds.Length)]();
                // Compared in sorted order, since the model tells which calls are made but not in
                // what order. No lock is left here, so delayed changes from walks within the step
                // have been played on both sides.
                Assert.Equal(model.HookCalls.Order(), hookCalls.Order());
                model.HookCalls.Clear();
                hookCalls.Clear();
            }
            // Steps compare only the entity they drew, so this last sweep finds damage done to the
            // others.
            foreach (Entity entity in handles)
                Compare(entity);
        }

        private void Hook<T>() where T : struct, INumber
        {
            ComponentPool<T>.Reset = (ref T leaving) => hookCalls.Add($"Reset {typeof(T).Name} {leaving.Value}");
            ComponentPool<T>.Assign = (ref T slot, T value) =>
            {
                // The hook gets the slot by reference and stores the value itself, besides logging
                // it.
                hookCalls.Add($"Assign {typeof(T).Name} {value.Value}");
                slot = value;
            };
        }

        private void Step<T>() where T : struct, INumber
        {
            // Mostly recent handles, so that one batch often touches the same entity twice. Dead ones stay in the draw.
            Entity entity = handles[^(1 + random.Next(Math.Min(handles.Count, random.Next(4) == 0 ? int.MaxValue : 3)))];
            // Every component gets a number of its own, so a value that lands in the wrong row
            // shows up as a mismatch.
            var component = new T { Value = nextValue++ };
            // Out of 20 draws, 4 create, 2 destroy, 6 add, 5 remove and 3 walk. At depth 3 the
            // draws 17 to 19 match no case and do nothing, which bounds the nesting.
            switch (random.Next(20))
            {
                case < 1:
                    handles.Add(Created(world.CreateEntity(), []));
                    break;
                case < 4:
                    handles.Add(Created(world.CreateEntity(component), new() { [typeof(T)] = component.Value }));
                    break;
                case < 6:
                    entity.Destroy();
                    model.Destroy(entity);
                    break;
                case < 12:
                    entity.AddComponent(component);
                    model.Change(entity, typeof(T), component.Value);
                    break;
                case < 17:
                    entity.RemoveComponent<T>();
                    model.Change(entity, typeof(T), null);
                    break;
                case < 20 when depth < 3:
                    Walk<T>();
                    break;
            }
            Compare(entity);
        }

        private void Walk<T>() where T : struct, INumber
        {
            HashSet<Entity> unvisited = [.. model.Entities.Keys.Where(entity => model.Entities[entity].ContainsKey(typeof(T)))];
            // Up to seven nested steps, shared by the whole walk and not given to each entity.
            int handlesBefore = handles.Count, stepsLeft = random.Next(8);
            depth++;
            // The model is locked by hand around the query, so that it delays changes for as long
            // as the world does.
            model.Lock();
            world.Q().For((Entity entity, ref T component) =>
            {
                // An inner walk of the same query may bring newer entities into this one.
                Assert.True(unvisited.Remove(entity) || handles.IndexOf(entity) >= handlesBefore);
                Assert.Equal(model.Entities[entity][typeof(T)], component.Value);
                if (stepsLeft-- > 0)
                    (random.Next(2) == 0 ? (Action)Step<T> : Step<B>)();
                // Written through the reference after the nested step, so the reference must still
                // point at this entity's component even if that step created entities.
                component.Value = model.Entities[entity][typeof(T)] = nextValue++;
            });
            model.Unlock();
            depth--;
            Assert.Empty(unvisited);
        }

        private Entity Created(Entity entity, Dictionary<Type, int> components)
        {
            // Add throws on a key already present, so a handle given out twice while alive fails
            // here.
            model.Entities.Add(entity, components);
            return entity;
        }

        private void Compare(Entity entity)
        {
            Assert.Equal(model.Entities.ContainsKey(entity), entity.IsAlive());
            if (!entity.IsAlive())
                return;
            Compare<A>(entity);
            Compare<B>(entity);
            Compare<C>(entity);
            Compare<D>(entity);
        }

        /// <summary>
        /// Null stands for an absent component on both sides, so one assertion covers presence and
        /// value.
        /// </summary>
        private void Compare<T>(Entity entity) where T : struct, INumber => Assert.Equal(
            model.Entities[entity].TryGetValue(typeof(T), out int value) ? value : (int?)null,
            entity.HasComponent<T>() ? entity.GetComponent<T>().Value : null);
    }
}
