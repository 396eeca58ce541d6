/*
 * Starts DrawingStage in a process of its own, sends keys that change the scene, and checks single
 * pixels of the captured screen. Waits poll fresh captures until their condition holds, because a
 * key's effect takes an unknown number of frames. Spots are given in the scene's coordinates,
 * which PixelAt turns into pixels. xUnit makes a new instance for each test, so no test sees the
 * scene another has changed.
 */
using static WindowTests.DrawingStage;

namespace WindowTests;

public sealed class DrawingTests : IDisposable
{
    private readonly GameRun game = new() { Stage = typeof(DrawingStage) };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Strata_copies_and_what_is_in_front_show_where_they_belong_at_any_scale()
    {
        game.Start();
        game.WaitForPicture(picture => ShowsAll(picture, patch: Red));

        game.Send("key r");
        game.WaitForPicture(picture => ShowsAll(picture, patch: Green));

        game.Send("key v");
        // Both spots must be right in the same capture: the green has to arrive at y -2 and also
        // leave y 2.
        game.WaitForPicture(picture => Shows(picture, Green, 11, -2) && !Shows(picture, Green, 11, 2));
        game.AssertNoErrors();

        // Spots 0.6 apart pin the borders: red at -2.2 and blue at -2.8 put one between them, -5.2
        // and -5.8 the next.
        static bool ShowsAll(Screenshot picture, Color patch) =>
            new (Color Color, float X, float Y)[]
            {
                (Red, 3, -2.2f), (Blue, 3, -2.8f), (Blue, 3, -5.2f), (Green, 3, -5.8f),
                (patch, 11, 2), (patch, 11, 7), (patch, -13, 2), (Color.White, -3, -5),
            }.All(spot => Shows(picture, spot.Color, spot.X, spot.Y));
    }

    [Fact]
    public void A_shadow_follows_its_caster_and_goes_when_shadows_are_switched_off()
    {
        game.Start();
        game.WaitForPicture(picture => IsShaded(picture, -4) && IsSunlit(picture, 4));

        game.Send("key m");
        game.WaitForPicture(picture => IsSunlit(picture, -4) && IsShaded(picture, 4));

        game.Send("key s");
        game.WaitForPicture(picture => IsSunlit(picture, -4) && IsSunlit(picture, 4));

        static bool IsSunlit(Screenshot picture, float x) => At(picture, x, 3).R > 0.9f;

        // The lower bound keeps black from passing as shade, and values from 0.8 to 0.9 count as
        // neither.
        static bool IsShaded(Screenshot picture, float x) => At(picture, x, 3).R is > 0.4f and < 0.8f;
    }

    [Fact]
    public void The_ground_darkens_with_its_own_depth_and_a_lamp_lights_what_is_near_it()
    {
        game.Start();
        // The yardstick for the rest of the test: later limits are shares of this picture's light
        // at the same spot.
        Screenshot day = game.WaitForPicture(picture => Shows(picture, Green, 3, -7));

        game.Send("key d");
        Screenshot dusk = game.WaitForPicture(picture => Light(picture, 3, -7) < 0.4f * Light(day, 3, -7));
        Assert.True(Light(dusk, 3, -0.3f) > 0.8f * Light(day, 3, -0.3f), "The top of the wall lost its daylight.");
        Assert.True(Light(dusk, 3, -0.3f) > Light(dusk, 3, -1.8f) + 0.1f, "The first metres didn't darken.");

        game.Send("key l");
        game.WaitForPicture(picture =>
            Light(picture, -5, -7) > 0.7f * Light(day, -5, -7) && Light(picture, 5, -7) < 0.4f * Light(day, 5, -7));
        game.AssertNoErrors();

        static float Light(Screenshot picture, float x, float y)
        {
            // Taking the strongest channel lets red, blue and green ground be measured alike.
            Color shown = At(picture, x, y);
            return MathF.Max(shown.R, MathF.Max(shown.G, shown.B));
        }
    }

    private static bool Shows(Screenshot picture, Color color, float x, float y) =>
        Vector4.Distance(At(picture, x, y).ToVector(), color.ToVector()) < 0.15f;

    private static Color At(Screenshot picture, float x, float y) => picture[PixelAt(x, y).X, PixelAt(x, y).Y];
}
