/*
 * Builds the dig tools, the hook, the bomb thrower and the radar. Dig tools, bomb, rope and blast
 * are templates around a factory, while the hook, the thrower and the radar are scene objects
 * built on each call, which PlayerRig.View hangs under the camera. The pieces refer to one another
 * by template: the hook names the rope, the thrower names the bomb, and the bomb names its blast.
 * A part needed both on the scene object and in an entity component is made once and given to
 * both, so the two sides work on the same instance.
 */
using Vorel.LineRenderer3D;

namespace Content;

/// <summary>What the player works with. Everything held is a child of the camera.</summary>
public static class Gear
{
    public static readonly Template Shovel = DigTool("item_digtool_shovel", HeldModels.Shovel);
    public static readonly Template Pickaxe = DigTool("item_digtool_pickaxe", HeldModels.Pickaxe);
    public static readonly Template Jackhammer = DigTool("item_digtool_jackhammer", HeldModels.Jackhammer);

    /// <summary>
    /// Stands above Bomb, whose factory reads it. Static fields are set in the order written, so it
    /// has its value whenever that factory runs.
    /// </summary>
    private static readonly Template Blast = Finds.Burst(Effects.Blast);

    private static readonly Template Bomb = new(() =>
    {
        // It hardly rolls, and its fuse runs out soon after it lands, so it goes off where it was aimed.
        var body = new RigidBody { AngularDamping = 20 };
        // The same body goes onto the object and into RigidBodySerialized. A second one there
        // would leave the entity holding a body that is not the bomb's.
        return GearModels.Bomb().OnLayer(LayerC.ToolLayer).With(new SphereCollider { Radius = GearModels.BombRadius }, body).AsEntity(
            new RigidBodySerialized { component = new() { rigidbody = body } },
            new BombSerialized
            {
                component = new()
                {
                    fuseTimer = new Timer(0.9f),
                    explosionRadius = 2.4f,
                    explosionForce = CarveRequest.FullStrength,
                    explosionOutwardForce = 250,
                    explosionEntityPrefab = Blast,
                    explosionSoundEffectEntityPrefab = Sounds.Blast,
                },
            });
    });

    private static readonly Template Rope = new(() =>
    {
        var filter = new MeshFilter();
        var line = new LineRenderer3D
        {
            meshFilter = filter,
            pipeMeshSettings = new() { radius = 0.016f, nVertexPerLoop = 6 },
            generateOnAwake = false,
            markDynamic = true,
        };
        // One line renderer goes to three places: the rope object, the entity's component and
        // RopeEnd. The hook's head therefore follows the same path that is drawn.
        return new SceneObject("Rope")
            .With(filter, new MeshRenderer { SharedMaterial = GearModels.Rope, ShadowCasting = ShadowCasting.Off }, line)
            .WithChildren(GearModels.HookHead().With(new RopeEnd(line)))
            .AsEntity(
                new LineRendererSerialized { component = new() { lineRenderer3D = line } },
                new HookRopeSerialized { component = new() { hookMoveSpeed = 55, hookRetractSpeed = 45 } });
    });

    public static SceneObject Hook()
    {
        // A child, so that the point from which the hook starts keeps its offset as the camera
        // turns.
        SceneObject start = new SceneObject("Start").Posed(new(-0.3f, -0.35f, 0.3f));
        return new SceneObject("Hook").WithChildren(start).AsEntity(
            new EnergyCostSerialized(),
            new HookSerialized
            {
                component = new()
                {
                    hookShootSoundEffectEntityPrefab = Sounds.Hook,
                    lineRendererEntityPrefab = Rope,
                    hookStartPoint = start.Transform,
                    endOfHookJump = 7.5f,
                    maxRadius = 0.6f,
                },
            });
    }

    public static SceneObject BombThrower()
    {
        // Unlike the hook's start, this is the entity's own object: its pose is the spawn point.
        SceneObject hand = new SceneObject("BombHand").Posed(new(-0.08f, -0.14f, 0.05f));
        return hand.AsEntity(new BombSpawnerSerialized
        {
            component = new()
            {
                bombTrowSoundEffectEntityPrefab = Sounds.Throw,
                bombEntityPrefab = Bomb,
                bombSpawnPoint = hand.Transform,
                bombThrowTime = 0.8f,
                bombThrowDistance = 10,
            },
        });
    }

    public static SceneObject Radar()
    {
        // The entity goes on a parent of the model, so the model can be switched off without
        // switching off the object that carries the radar's component.
        SceneObject model = HeldModels.Radar().With(new RadarFace());
        model.SetActive(false);
        // The dial is looked up by path while the radar is built, so a path that finds nothing in
        // the model throws here. The two arrays hold five falling values each.
        return new SceneObject("Radar").WithChildren(model).AsEntity(new RadarSerialized
        {
            component = new()
            {
                model = model,
                radarDistanceRenderer = model.Transform.Find(HeldModels.RadarDialPath)!.Object.Get<MeshRenderer>(),
                // The last ring is lit only within a stroke or two of the artifact, and the box is narrow enough that
                // from a few metres off it shows only when looking its way.
                haloDistances = [23, 12, 7, 4, 2.5f],
                radarSoundFrequency = [2.2f, 1.4f, 0.9f, 0.5f, 0.25f],
                pingSoundEffectEntityPrefab = Sounds.RadarPing,
                maxDistance = 22,
                radarSize = 4.5f,
            },
        });
    }

    /// <summary>
    /// Takes a function, not a finished model, so that each run of the factory builds its own. The
    /// Animator is read from the model's root. The three tools differ here just in id and model,
    /// and share reach, sound and energy cost.
    /// </summary>
    private static Template DigTool(string id, Func<SceneObject> model) => new(() =>
    {
        SceneObject tool = model();
        return tool.AsEntity(
            new DiggerToolSerialized { component = new() { digRange = 3.6f, digSoundEffectPrefab = Sounds.Dig } },
            new ItemIdSerialized { component = new() { itemId = id } },
            new AnimatorSerialized { component = new() { animator = tool.Get<Animator>() } },
            new EnergyCostSerialized { component = new() { energyCost = Tuning.StrokeEnergy } });
    });

    /// <summary>Keeps the hook's head on the end of its rope.</summary>
    private sealed class RopeEnd(LineRenderer3D line) : Behaviour
    {
        /// <summary>
        /// The head is a child of the rope object, so the path's end serves directly as its local
        /// position. With start (0, 0, 0) and end (0, 0, 5), it sits at (0, 0, 5) and looks along
        /// (0, 0, 5).
        /// </summary>
        protected override void LateStep()
        {
            // Matches exactly two points. With null or any other number, the head keeps its last
            // pose.
            if (line.pathData.positions is not [Vector3 start, Vector3 end]) return;
            Transform.LocalPosition = end;
            Transform.LocalRotation = Rotations.Looking(end - start);
        }
    }

    /// <summary>Marks the radar's model, which the game shows while an artifact lies ahead, for the HUD to explain.</summary>
    internal sealed class RadarFace : Behaviour;
}
