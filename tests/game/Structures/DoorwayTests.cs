/*
 * Checks that the room beside the canyon's pit can be entered through its doorway. One test starts
 * from the structure's own transform and cut limits and watches the motor's collision layers
 * change; the other works in the room's coordinates, where Z grows from the pit into the room, and
 * ends at the chest. Both cast rays at the ground layer to tell an opening from solid wall.
 */
namespace Game.Tests;

public sealed class DoorwayTests : LevelFixture
{
    [Fact]
    public void A_rooms_doorway_is_cut_through_the_pits_wall_and_walking_in_switches_to_the_layers_inside()
    {
        Start(Canyon);
        Host.Run(1);
        Entity room = Game.All<StructureComp>().Single();
        Transform place = room.GetTransform();
        Bounds doorway = room.GetComponent<StructureSlicerLimitsComp>().cutLimits;
        Vector3 inward = place.Forward;

        // The ray begins one unit before the doorway's near face and ends one unit past the far
        // one: with a half depth of 0.5 it starts 1.5 before the centre and is 3 long.
        var through = new Ray(place.ToWorld(doorway.Center) - inward * (doorway.Extents.Z + 1), inward);
        Assert.False(Physics.Raycast(through, 2 * doorway.Extents.Z + 2, LayerMask.Named(LayerC.Ground), out RayHit plug), $"{plug.Point}");

        CharacterController character = Game.The<CharacterControllerComp>().controller;
        // The start is 1.5 outside the room and slightly raised, so the outside layers can be
        // checked before the walk.
        MoveTo(place.Position - 1.5f * inward + 0.3f * Vector3.UnitY);
        Host.Run(0.5f);
        Assert.Equal(character.normalCollidableLayers, Game.Motor.CollidableLayers);

        new Fingers(Game).WalkTo(place.ToWorld(new Vector3(0, 0, Room.Size.Z / 2)));
        Assert.Equal(character.insideStructureCollidableLayers, Game.Motor.CollidableLayers);
    }

    [Fact]
    public void A_rooms_doorway_is_cut_into_the_pits_wall_and_the_player_walks_through_it_to_the_chest()
    {
        Start(Canyon);
        Room room = Game.Level.Rooms[0];
        Vector3 inwards = Rotations.Euler(0, (float)room.Wall, 0).Rotate(Vector3.UnitZ);
        Assert.False(GroundAhead(new(0, 1.2f, -1)));
        // Solid ground 1.7 to either side and at height 3 proves that the opening has edges, and
        // that the rays do find the wall.
        Assert.All([new(1.7f, 1.2f, -1), new(-1.7f, 1.2f, -1), new Vector3(0, 3, -1)], beside => Assert.True(GroundAhead(beside)));

        MoveTo(room.ToPit(Game.Level, new(0, 0.1f, -1.2f)));
        Host.Run(0.5f);
        float energy = Record.energy;
        var player = new ScriptedPlayer(Game);
        player.Fingers.WalkTo(room.ToPit(Game.Level, new(0, 0, 2.5f)));
        // Turning by the opposite angle undoes the wall's direction, so Z is the depth inside the
        // room whichever wall it is on.
        Vector3 inside = Rotations.Euler(0, -(float)room.Wall, 0).Rotate(Game.Feet - room.ToPit(Game.Level, Vector3.Zero));
        Assert.InRange(inside.Z, 2, 3);
        Assert.InRange(inside.Y, -0.2f, 0.3f);
        Assert.Equal(energy, Record.energy);

        Entity chest = Game.All<ChestComp>().MinBy(one => Vector3.Distance(one.GetTransform().Position, Game.Feet));
        player.Trading.Use(chest.GetTransform().Position + 0.5f * Vector3.UnitY);
        Assert.Single(Record.areaData.artifactsFound);

        // Starting at Z = -1 and reaching 2 units, the ray covers the wall from one unit before
        // the room's origin to one unit behind it.
        bool GroundAhead(Vector3 fromThePit) =>
            Physics.Raycast(new Ray(room.ToPit(Game.Level, fromThePit), inwards), 2, LayerMask.Named(LayerC.Ground), out _);
    }
}
