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

        var through = new Ray(place.ToWorld(doorway.Center) - inward * (doorway.Extents.Z + 1), inward);
        Assert.False(Physics.Raycast(through, 2 * doorway.Extents.Z + 2, LayerMask.Named(LayerC.Ground), out RayHit plug), $"{plug.Point}");

        CharacterController character = Game.The<CharacterControllerComp>().controller;
        MoveTo(place.Position - 1.5f * inward + 0.3f * Vector3.UnitY);
        Host.Run(0.5f);
        Assert.Equal(character.normalCollidableLayers, Game.Motor.CollidableLayers);

        new Fingers(Game).WalkTo(place.ToWorld(new Vector3(0, 0, Room.Size.Z / 2)));
        Assert.Equal(character.insideStructureCollidableLayers, Game.Motor.CollidableLayers);
    }
}
