/*
 * Builds the player as two separate objects, plus the capture keys. Body carries the motor, the
 * controller and a camera socket at eye height; View carries the camera, lamp, tool hand, hook,
 * bomb thrower and radar. Both add EyeHeight to the position they are given, so the same position
 * for both starts the camera at the socket.
 */
namespace Content;

/// <summary>The player: a body that walks, and apart from it a camera that looks and holds the gear.</summary>
public static class PlayerRig
{
    public const float EyeHeight = 1.55f;

    private static LayerMask Obstacles =>
        LayerMask.Named(LayerC.Default, LayerC.Ground, LayerC.Structure, LayerC.Environment, LayerC.Interactible);

    public static SceneObject Body(Vector3 position)
    {
        var motor = new CharacterMotor();
        // The motor in the controller is the one put on the object below. Dig is in the normal
        // mask but not in the one for inside a structure, so there the diggable layer is left out
        // of the collisions.
        var controller = new CharacterController
        {
            motor = motor,
            maxMovementSpeed = 4.6f,
            maxAirMoveSpeed = 5,
            airAccelerationSpeed = 7,
            standing = new CapsuleDimensions(0.35f, 1.7f),
            gravity = new Vector3(0, -22, 0),
            normalCollidableLayers = Obstacles | LayerMask.Named(LayerC.Dig),
            insideStructureCollidableLayers = Obstacles,
        };
        return new SceneObject("Player").OnLayer(LayerC.PlayerLayer).Posed(position).With(motor)
            .WithChildren(new SceneObject("Eyes").Posed(Vector3.UnitY * EyeHeight).AsEntity(new FPSCameraSocketSerialized()))
            .AsEntity(
                new CharacterControllerSerialized { component = new() { controller = controller } },
                new PlayerSpawnSerialized { component = new() { digToolEntityPrefab = Gear.Shovel } },
                new EnergySerialized(),
                new DepthCalculatorSerialized());
    }

    /// <summary>
    /// Pitch and yaw go both into the camera's pose and into the rotation targets. If they
    /// differed, the view would start with a turn still to make.
    /// </summary>
    public static SceneObject View(Vector3 position, float yaw)
    {
        const float pitch = 4;
        var camera = new Camera();
        return new SceneObject("Camera").Posed(position + Vector3.UnitY * EyeHeight, new(pitch, yaw, 0)).With(camera)
            .WithChildren(
                new SceneObject("Lamp").Posed(new(-0.3f, 0.25f, -0.1f))
                    .With(new Light { Kind = LightKind.Point, Color = Color.Hex(0xffe9c4), Range = 9 }, new Headlamp()),
                new SceneObject("Hand").AsEntity(new DigToolSpawnSerialized()),
                Gear.Hook(),
                Gear.BombThrower(),
                Gear.Radar())
            .AsEntity(
                new FPSCameraSerialized { component = new() { camera = camera } },
                new CameraRotationSerialized
                {
                    component = new()
                    {
                        xAxisClamp = new(-89, 89),
                        rotationSpeed = 18,
                        targetVerticalAngle = pitch,
                        targetHorizontalAngle = yaw,
                        sensitivity = new(0.35f, 2.2f),
                    },
                });
    }

    /// <summary>The keys that stand in for the hook and bomb buttons, swap the tool and hide the HUD.</summary>
    public static SceneObject CaptureControls() => new SceneObject("CaptureControls").AsEntity(new CPISerialized
    {
        component = new()
        {
            toolOne = Key.Digit1,
            toolTwo = Key.Digit2,
            toolThree = Key.Digit3,
            digToolPrefabs = [Gear.Shovel, Gear.Pickaxe, Gear.Jackhammer],
            hookKey = Key.Q,
            bombKey = Key.B,
            uiKey = Key.H,
            mouseSensitivity = 0.01f,
        },
    });

    /// <summary>Comes up as the player goes down, so that it adds nothing to daylight.</summary>
    private sealed class Headlamp : Behaviour
    {
        /// <summary>
        /// Measured down from world height 0, at the lamp and not at the feet.
        /// </summary>
        private const float FullAtDepth = 3;

        /// <summary>
        /// At height 0 or above the light is 0, at -1.5 it is 0.7, and from -3 down it stays at
        /// 1.4. With a level view the lamp hangs 1.55 + 0.25 = 1.8 above the player's position, so
        /// it begins to glow once that position is below -1.8. The Light must be on the same
        /// object.
        /// </summary>
        protected override void LateStep() => Object.Get<Light>().Intensity = 1.4f * Scalars.Clamp01(-Transform.Position.Y / FullAtDepth);
    }
}
