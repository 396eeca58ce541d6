/*
 * Steers a scripted player at the middle of each base for three seconds, on foot from eight sides
 * and through the air from three. The walks track how near the eye comes to the building's drawn
 * box, and the flights check where the feet end up. DrawnBounds and Distance both work in the
 * building's own space, so the eye has to be converted before it is measured.
 */
namespace Game.Tests;

/// <summary>The market and the workshop, walked into from all round as a player would, with the joystick held.</summary>
public sealed class BaseApproachTests : LevelFixture
{
    /// <summary>The camera's near plane and a little more: closer than this, a model fills the screen.</summary>
    private const float Clearance = 0.3f;

    /// <summary>Stopped at the counter, the shopkeeper is at least this far off, so that the face and the counter don't fill the view.</summary>
    private const float ShopkeeperAtLeast = 2.8f;

    [Theory]
    [InlineData(Meadow)]
    [InlineData(Canyon)]
    public void Walking_into_a_base_from_any_side_stops_the_eye_outside_it_and_it_can_be_used_from_before_its_counter(int levelNo)
    {
        Start(levelNo);
        Host.Run(1);
        var player = new ScriptedPlayer(Game);
        foreach (Entity station in Game.All<BaseComp>())
        {
            Transform building = station.GetTransform();
            // Measured once per base, which holds as long as the model's parts keep their places
            // during the walks.
            Bounds drawn = DrawnBounds(building);
            Transform shopkeeper = building.Object.Tree().Single(part => part.Name == "Mole").Transform;
            for (int bearing = 0; bearing < 360; bearing += 45)
            {
                // The offset is turned in the building's own space, so bearing 0 is its front
                // however it stands in the level.
                Vector3 start = building.ToWorld(Rotations.Euler(0, bearing, 0).Rotate(new Vector3(0, 0.1f, 3.8f)));
                MoveTo(start);
                float nearest = float.MaxValue;
                for (float time = 0; time < 3; time += Host.FrameTime)
                {
                    // The direction is taken anew each frame, so a player who slides along a wall
                    // keeps pressing toward the middle.
                    player.Fingers.Steer(building.Position - Game.Feet);
                    Game.Step();
                    // The smallest distance of all frames counts, because the eye could dip into
                    // the model and be pushed out again before the walk ends.
                    nearest = MathF.Min(nearest, Distance(drawn, building.ToLocal(Game.Eye)));
                }

                player.Fingers.LetGo();
                Assert.True(nearest >= Clearance, $"{building.Object.Name} from {bearing}°: the eye came within {nearest:F2} m of it");
                // Only bearing 0 ends before the counter, so the shopkeeper's distance and the use
                // of the base are checked there alone.
                if (bearing != 0) continue;

                Assert.True(Vector3.Distance(Game.Eye, shopkeeper.Position) >= ShopkeeperAtLeast);
                player.Trading.Use(building.Position + 1.4f * Vector3.UnitY);
                Assert.True(Game.HasPopup);
                // The popup has to be gone before the next walk begins.
                player.Trading.ClosePopup();
            }
        }
    }

    [Theory]
    [InlineData(Meadow)]
    [InlineData(Canyon)]
    public void A_player_flying_at_a_base_over_its_roof_as_after_the_hook_comes_down_beside_it(int levelNo)
    {
        Start(levelNo);
        Host.Run(1);
        var player = new ScriptedPlayer(Game);
        foreach (Entity station in Game.All<BaseComp>())
        {
            Transform building = station.GetTransform();
            for (int bearing = -45; bearing <= 45; bearing += 45)
            {
                // Starts 4.8 up and 4 out, above the roof's height, so that steering inward brings
                // the player over the building.
                MoveTo(building.ToWorld(Rotations.Euler(0, bearing, 0).Rotate(new Vector3(0, 4.8f, 4))));
                for (float time = 0; time < 3; time += Host.FrameTime)
                {
                    player.Fingers.Steer(building.Position - Game.Feet);
                    Game.Step();
                }

                player.Fingers.LetGo();
                Assert.True(Game.Feet.Y < 0.5f, $"{building.Object.Name} from {bearing}°: the player came to rest {Game.Feet.Y:F1} m up");
            }
        }
    }

    private static Bounds DrawnBounds(Transform building)
    {
        // Each vertex goes through world space into the building's, so parts turned or moved
        // within it are measured where they are drawn. Aggregate throws on an empty list, so a
        // building needs at least one mesh.
        Vector3[] corners = [.. building.Object.FindAllInChildren<MeshFilter>()
            .SelectMany(filter => filter.Mesh!.Vertices.Select(vertex => building.ToLocal(filter.Transform.ToWorld(vertex))))];
        return Bounds.Between(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    /// <summary>
    /// Clamping yields the box's nearest point, so the result is 0 for a point inside; for a box
    /// from -1 to 1, a point at x = 3 is 2 away.
    /// </summary>
    private static float Distance(Bounds box, Vector3 point) => (point - Vector3.Clamp(point, box.Min, box.Max)).Length();
}
