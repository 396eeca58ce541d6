/*
 * Places thin boards and blockers at measured distances along the view and checks which entity the
 * interaction button picks and what a press does. Put works from the view as it is at that moment,
 * so the constructor turns the camera before a board is made. A host step after each change lets
 * the button find its target.
 */
namespace Game.Tests;

/// <summary>A usable board put up in front of the camera, looking up at the sky where nothing else is in reach.</summary>
public sealed class InteractionTests : LevelFixture
{
    private const float Thickness = 0.1f;

    public InteractionTests()
    {
        Start();
        Host.Run(1);
        Game.View.Rotation = Rotations.Euler(-40, 0, 0);
        Host.Step();
    }

    private InteractionButtonComp Button => Game.The<InteractionButtonComp>();

    /// <summary>
    /// Returned by reference, so that a test can hold or release the dig button by assigning to it.
    /// </summary>
    private ref bool DigHeld => ref Game.The<DigActionButtonComp>().buttonHover.isHover;

    /// <summary>
    /// The limit is tried from both sides, at 2.9 and 3.2. Blockers stand at 1.5, in front of the
    /// board: the Dig and Collectible layers cut it off, while Environment lets it through.
    /// </summary>
    [Theory]
    [InlineData(2.9f, null, true)]
    [InlineData(3.2f, null, false)]
    [InlineData(2.9f, LayerC.Dig, false)]
    [InlineData(2.9f, LayerC.Collectible, false)]
    [InlineData(2.9f, LayerC.Environment, true)]
    public void A_usable_object_is_in_reach_up_to_three_units_unless_ground_or_a_find_is_in_front(
        float distance, string? blocker, bool found)
    {
        Entity board = Board(distance);
        if (blocker is not null) Put(new SceneObject("blocker") { Layer = Layers.IndexOf(blocker) }, 1.5f);
        Host.Step();

        Assert.Equal(found ? board : Entity.Null, Button.interactionEntity);
        Assert.Equal((found, !found), (Button.buttonInteractedStateGO.ActiveSelf, Button.buttonNonInteractedStateGO.ActiveSelf));
    }

    [Fact]
    public void A_press_uses_the_target_for_one_frame_also_while_digging_and_nothing_out_of_reach()
    {
        Entity board = Board(2.9f);
        DigHeld = true;
        Host.Step();
        // Digging changes only the button's look: the target stays set, which is why the press
        // below still works.
        Assert.Equal((board, false, true), (Button.interactionEntity, Button.buttonInteractedStateGO.ActiveSelf,
            Button.buttonNonInteractedStateGO.ActiveSelf));

        // The base system opens a popup in each frame in which the flag is up.
        Tap(Controls.Interact);
        // A single popup proves that the flag was up for one frame, since a second frame would
        // have opened another.
        Assert.Equal((1, false), (Game.All<BaseUIComp>().Length, board.GetComponent<InteractionComp>().interacted));

        Tap(Controls.Close);
        DigHeld = false;
        // The old board has to go, or it would still be in reach in front of the new one.
        board.GetGameObject().Destroy();
        Board(3.2f);
        Host.Step(2);
        Assert.Equal(Entity.Null, Button.interactionEntity);
        Tap(Controls.Interact);
        Assert.False(Game.HasPopup);
    }

    /// <summary>A thin board facing the camera, whose near face lies the distance ahead; it opens a base's popup when used.</summary>
    private Entity Board(float distance)
    {
        // Borrowed from the level's first base, so that using the board opens a real popup.
        Template popup = Game.All<BaseComp>()[0].GetComponent<BaseComp>().basePopupEntityPrefab;
        var board = new SceneObject("board") { Layer = LayerC.InteractibleLayer };
        Put(board, distance);
        board.With(new InteractionSerialized(), new BaseSerialized { component = new() { basePopupEntityPrefab = popup } });
        return board.BindToEntity(World);
    }

    private void Put(SceneObject thing, float distance)
    {
        Transform view = Game.View;
        thing.With(new BoxCollider { Size = new Vector3(0.6f, 0.6f, Thickness) });
        // The centre lies half a thickness farther than asked: for 2.9 it is at 2.95, which puts
        // the near face at 2.9.
        thing.Transform.SetPose(view.Position + view.Forward * (distance + Thickness / 2), view.Rotation);
        Scenes.Active.Add(thing);
    }
}
