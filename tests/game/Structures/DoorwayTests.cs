namespace Game.Tests;

public sealed class DoorwayTests : LevelFixture
{
    [Fact]
    public void A_rooms_doorway_is_cut_into_the_pits_wall_and_the_player_walks_through_it_to_the_chest()
    {
        Start(Canyon);
        Room room = Game.Level.Rooms[0];
        Vector3 inwards = Rotations.Euler(0, (float)room.Wall, 0).Rotate(Vector3.UnitZ);
        Assert.False(GroundAhead(new(0, 1.2f, -1)));
        Assert.All([new(1.7f, 1.2f, -1), new(-1.7f, 1.2f, -1), new Vector3(0, 3, -1)], beside => Assert.True(GroundAhead(beside)));

        MoveTo(room.ToPit(Game.Level, new(0, 0.1f, -1.2f)));
        Host.Run(0.5f);
        float energy = Record.energy;
        var player = new ScriptedPlayer(Game);
        player.Fingers.WalkTo(room.ToPit(Game.Level, new(0, 0, 2.5f)));
        Vector3 inside = Rotations.Euler(0, -(float)room.Wall, 0).Rotate(Game.Feet - room.ToPit(Game.Level, Vector3.Zero));
        Assert.InRange(inside.Z, 2, 3);
        Assert.InRange(inside.Y, -0.2f, 0.3f);
        Assert.Equal(energy, Record.energy);

        Entity chest = Game.All<ChestComp>().MinBy(one => Vector3.Distance(one.GetTransform().Position, Game.Feet));
        player.Trading.Use(chest.GetTransform().Position + 0.5f * Vector3.UnitY);
        Assert.Single(Record.areaData.artifactsFound);

        bool GroundAhead(Vector3 fromThePit) =>
            Physics.Raycast(new Ray(room.ToPit(Game.Level, fromThePit), inwards), 2, LayerMask.Named(LayerC.Ground), out _);
    }
}
