/*
 * Tests the systems that act on entities over time: coroutines, lifetimes, visibility, parent
 * following and sound. Each test spawns entities, often from serialized holders, and calls the one
 * system's step itself, through Frames when engine time must pass and directly when it need not.
 * The exact number of steps matters, as many effects arrive one step after their condition is met.
 */
using System.Collections;
using Vorel.Core;
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.Misc;
using Vorel.Sound;

namespace Packages.EcsScene;

public sealed class EntityServiceTests : BridgeFixture
{
    [Fact]
    public void Routines_wait_out_the_pause_and_only_their_own_entities_end_with_them()
    {
        var routines = systems.Get<CoroutineSystem>();
        string trace = "";
        Entity own = routines.StartCoroutine(Write("abc"));
        Entity tagged = world.CreateEntity(new RunsInPauseComp());
        tagged.StartCoroutine(Write("replaced"));
        // The second start on the same entity replaces the first routine before it has written a
        // letter.
        tagged.StartCoroutine(Write("123"));

        Frames(1, routines.FrameStep);
        Pause(routines);
        // During the pause the marked entity writes 2 and 3 and finishes, while the unmarked one
        // stays at a.
        Frames(5, routines.FrameStep);
        routines.componentMaskThatEffectsAllQueries = null;
        Frames(2, routines.FrameStep);
        // The last letter is written, but its wait is still pending, so the routine's own entity
        // is alive.
        Assert.Equal(("a123bc", true), (trace, own.IsAlive()));
        Frames(1, routines.FrameStep);
        // The entity created for a routine ends with it. One that existed before loses the routine
        // component and lives on.
        Assert.Equal((false, true, false), (own.IsAlive(), tagged.IsAlive(), tagged.HasComponent<CoroutineComp>()));

        IEnumerator Write(string letters)
        {
            foreach (char letter in letters)
            {
                trace += letter;
                yield return Routine.Wait;
            }
        }
    }

    [Fact]
    public void A_lifetime_ends_one_step_after_zero_and_takes_partners_along()
    {
        Entity brief = Spawn(new DestroyLaterSerialized { component = new() { lifeTime = 0.1f } });
        Entity partner = world.CreateEntity(new DestroyTogetherComp { entity = brief });
        // Four frames use up 0.12 of the 0.1 lifetime, yet the entity goes on the fifth step, and
        // its partner in that same step.
        Frames(4, systems.Get<DestroySystem>().LateStep);
        Assert.True(brief.IsAlive() && partner.IsAlive());
        Frames(1, systems.Get<DestroySystem>().LateStep);
        Assert.False(brief.IsAlive() || partner.IsAlive());
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(11.5f, 10, true)]
    [InlineData(14, 10, false)]
    [InlineData(0, -10, false)]
    public void A_box_lives_while_any_of_it_is_in_view(float y, float z, bool lives)
    {
        SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 90 });
        Entity entity = Spawn(new DestroyOutOfScreenCompSerialized { component = new() { boundSize = new(2) } });
        // With a 90 degree view, half the visible height equals the depth. At 11.5 the centre is
        // outside the limit of 10, but the box's lower far edge, at height 10.5 and depth 11, is
        // inside. A depth of -10 lies behind the camera.
        entity.GetTransform().Position = new Vector3(0, y, z);
        systems.Get<DestroySystem>().LateStep();
        Assert.Equal(lives, entity.IsAlive());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_spawned_child_follows_its_parent_and_then_stays_or_dies(bool pooled, bool dies)
    {
        var parents = systems.Get<ParentSystem>();
        // The system must be awake before the parent is spawned, because the child is looked up
        // right after that, without a step in between.
        parents.Wake();
        var spawn = new SpawnChildEntityComp
        {
            prefab = new Template(Linked(Weight(2))),
            localPos = Vector3.UnitZ,
            destroyIfParentIsNull = dies,
            destroyDelayDuration = 0.05f,
            pool = pooled,
        };
        Entity parent = Spawn(new SpawnChildEntitySerialized { component = spawn });
        Entity child = world.Q().Include<WeightComp>().Singleton();

        parent.GetTransform().SetPose(Vector3.UnitY, Rotations.Euler(0, 90, 0));
        Frames(1, parents.FrameStep);
        // The quarter turn carries the local offset 0,0,1 to 1,0,0, and the parent's height adds
        // 1.
        AssertNear(new(1, 1, 0), child.GetTransform().Position);
        parent.Destroy();
        Frames(2, parents.FrameStep);
        // A child that may outlive its parent has dropped the following component by now. One that
        // has to die keeps it through the delay of 0.05 and goes on the third frame.
        Assert.Equal((true, dies), (child.IsAlive(), child.HasComponent<DetachAndFollowParentComp>()));
        Frames(1, parents.FrameStep);
        Assert.Equal(!dies, child.IsAlive());
    }

    [Fact]
    public void A_follower_leaves_its_parent_at_binding_without_moving()
    {
        Transform parent = SceneObject.Spawn("Parent").Transform;
        parent.Position = Vector3.One;
        Entity entity = world.Instantiate(new Template(Linked(new DetachAndFollowParentSerialized())), parent);
        // Being detached must keep the world position, so the follower stays at 1,1,1, where its
        // parent put it.
        Assert.Equal((null, Vector3.One), (entity.GetTransform().Parent, entity.GetTransform().Position));
        // The former parent is remembered in the component, since the transform no longer knows
        // it.
        Assert.Same(parent, entity.GetComponent<DetachAndFollowParentComp>().parentTransform);
    }

    [Fact]
    public void Each_sound_template_starts_once_a_frame_and_pauses_while_any_key_is_held()
    {
        Template ping = Sound(), pong = Sound();
        List<Entity> sounds = [world.InstantiateSound(ping), world.InstantiateSound(ping), world.InstantiateSound(pong)];
        systems.Get<SoundSystem>().LateStep();
        // This copy comes after a LateStep, so it may play, unlike the second copy that shared a
        // step with the first.
        sounds.Add(world.InstantiateSound(ping));
        systems.Get<SoundSystem>().LateStep();
        Assert.Equal(
            [true, false, true, true], sounds.Select(sound => sound.GetComponent<AudioSourceComp>().audioSource.IsPlaying));

        // Holds are kept by key and not counted: a is set twice but released once. After that b
        // still holds the sound, and it plays when b is released.
        AudioSourceComp first = sounds[0].GetComponent<AudioSourceComp>();
        (string Key, bool Pause, bool Plays)[] steps =
            [("a", true, false), ("a", true, false), ("b", true, false), ("a", false, false), ("b", false, true)];
        foreach ((string key, bool pause, bool plays) in steps)
        {
            first.SetPause(key, pause);
            Assert.Equal(plays, first.audioSource.IsPlaying);
        }

        static Template Sound()
        {
            var source = new AudioSource { Clip = new AudioClip(new float[100]) };
            // The same source is added to the object and named by the component, so the entity's
            // sound is the one on its own object.
            return new Template(Linked(source, new AudioSourceSerialized { component = new() { audioSource = source } }));
        }
    }
}
