/*
 * Checks how touches become walking and turning, and how a walk input becomes a direction in the
 * world. The first test goes through the whole path: it presses fingers on a running level, drags
 * them and reads the joystick's tilt and the camera's angle. The second skips touches and hands
 * inputs straight to the character controller.
 */
namespace Game.Tests;

public sealed class SteeringTests : LevelFixture
{
    public SteeringTests() => Start();

    [Fact]
    public void A_finger_drives_the_joystick_from_the_left_half_else_the_view_and_neither_from_a_button()
    {
        Vector2 left = new(400, 400), right = new(800, 400);
        (Vector2[] Fingers, bool Walks, bool Looks)[] cases =
        [
            ([left], true, false), ([right], false, true), ([left, left + Vector2.UnitY * 90], true, true),
            ([right, left], true, true), ([MiddleOf(Controls.Interact)], false, false),
        ];
        Assert.All(cases, test =>
        {
            // Read anew for each case, since earlier cases have already turned the view.
            float yaw = Game.The<CameraRotationComp>().targetHorizontalAngle;
            int[] fingers = [.. test.Fingers.Select(Touches.Press)];
            Host.Step();
            // Each finger goes 300 pixels to the left, hence the -1 expected of both the tilt and
            // the sign of the turn.
            foreach ((int finger, Vector2 start) in fingers.Zip(test.Fingers)) Touches.Move(finger, start - Vector2.UnitX * 300);
            Host.Step(2);
            Vector3 tilt = Game.The<JoystickUIComp>().inputDir;
            float turn = Game.The<CameraRotationComp>().targetHorizontalAngle - yaw;
            Array.ForEach(fingers, Touches.Lift);
            // With the fingers lifted and two frames passed, the next case starts without a held
            // touch.
            Host.Step(2);

            Assert.Equal(test.Walks ? -1 : 0, tilt.X, 1e-4f);
            Assert.Equal(test.Looks ? -1 : 0, Math.Sign(turn));
        });
    }

    /// <summary>
    /// At yaw 90 forward becomes +X and right becomes -Z, so (0.3, 0.4) gives (0.4, -0.3). Input
    /// (1, 1) is 1.414 long and is cut to length 1, 0.7071 on each axis. At pitch 90 the camera
    /// looks along the vertical, and the heading still comes from the yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0.3f, 0.4f, 0.4f, -0.3f)]
    [InlineData(60, 0, 1, 1, 0.7071f, 0.7071f)]
    [InlineData(90, 90, 0, 1, 1, 0)]
    public void A_move_follows_the_cameras_heading_and_is_never_faster_than_full_tilt(
        float pitch, float yaw, float right, float forward, float x, float z)
    {
        CharacterController controller = Game.The<CharacterControllerComp>().controller;
        var input = new CharacterInput
        {
            moveAxisRight = right,
            moveAxisForward = forward,
            cameraRotation = Rotations.Euler(pitch, yaw, 0),
        };
        controller.SetInputs(ref input);
        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), controller.moveInputVector), 0, 1e-3f);
    }
}
