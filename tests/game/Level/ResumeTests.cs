/*
 * Plays a little in a cave, quits, and checks that the game started from its saves matches what
 * was noted before. Place, energy and carried count are taken just before the restart, after all
 * changes.
 */
namespace Game.Tests;

public sealed class ResumeTests : LevelFixture
{
    private const int Tundra = 3;

    [Fact]
    public void Quitting_underground_and_starting_again_keeps_the_place_the_holes_the_bag_and_the_energy()
    {
        Start(Tundra);
        Cave cave = Game.Level.Caves[0];
        Vector3 hole = cave.Floor + new Vector3(1.5f, -1, 0);
        Carve(hole, 1);
        MoveTo(cave.Floor + new Vector3(1.3f, 0.1f, 0));
        Host.Run(1);
        Record.energy = 12.5f;
        Entity chest = Game.All<ChestComp>().MinBy(one => Vector3.Distance(one.GetTransform().Position, cave.Floor));
        new ScriptedPlayer(Game).Trading.Use(chest.GetTransform().Position + 0.5f * Vector3.UnitY);
        (Vector3 feet, float energy, int carried) = (Game.Feet, Record.energy, Game.Carried);
        // The chest adds 30 to the 12.5 energy, and the bag then holds 3 items.
        Assert.Equal((42.5f, 3), (energy, carried));

        Game.Restart();
        Assert.InRange(Vector3.Distance(feet, Game.Feet), 0, 0.1f);
        Assert.Equal((energy, carried, false), (Record.energy, Game.Carried, IsSolid(hole)));
        // The chest near the cave floor must no longer offer an interaction, so it can't pay out
        // twice.
        Assert.DoesNotContain(Game.All<ChestComp>(), one => one.HasComponent<InteractionComp>() && Vector3.Distance(one.GetTransform().Position, cave.Floor) < 1);
    }
}
