/*
 * Checks when a stroke is made and what it costs, for a held button, for auto dig and for a find
 * in reach. The constructor empties the ore map and sets the energy to 40, and Strokes works out
 * the count from the energy spent since then.
 */
namespace Game.Tests;

public sealed class DigRuleTests : LevelFixture
{
    public DigRuleTests()
    {
        Start();
        Game.System<AreaSystem>().allOresMap.Clear();
        Record.energy = 40;
        Host.Run(2);
    }

    /// <summary>
    /// With a cost of 2, an energy of 34 means (40 - 34) / 2 = 3 strokes. This holds only while
    /// digging alone changes the energy and there is exactly one digger tool.
    /// </summary>
    private float Strokes => (40 - Record.energy) / Game.All<DiggerToolComp>().Single().GetComponent<EnergyCostComp>().energyCost;

    [Fact]
    public void Holding_dig_at_firm_ground_says_there_is_nothing_to_dig_for_a_while_and_the_pit_hides_it_again()
    {
        Game.View.Rotation = Rotations.Euler(89, 0, 0);
        // A reference into the component, so each later write to it presses or releases the button
        // itself.
        ref bool held = ref Game.The<DigActionButtonComp>().buttonHover.isHover;
        // The label starts hidden, so inactive ones are searched too. Its parent is the object
        // that is shown and hidden.
        SceneObject note = Scenes.FindAll<Label>(includeInactive: true).Single(label => label.Text == "Nothing in reach to dig").Object.Transform.Parent!.Object;
        Host.Run(0.5f);
        Assert.False(note.ActiveInHierarchy);

        held = true;
        // The note is still hidden after 0.2 seconds and shown after 0.5, so the delay lies in
        // between.
        Host.Run(0.2f);
        Assert.False(note.ActiveInHierarchy);
        Host.Run(0.3f);
        Assert.Equal((0, true), (Strokes, note.ActiveInHierarchy));

        // Let go, it stays long enough to be read, then goes.
        held = false;
        Host.Run(1);
        Assert.True(note.ActiveInHierarchy);
        Host.Run(1);
        Assert.False(note.ActiveInHierarchy);
        held = true;
        Host.Run(0.5f);
        Assert.True(note.ActiveInHierarchy);

        // The button is still held, so over the pit strokes begin and the note goes without a
        // release.
        MoveTo(Game.Level.Middle);
        Host.Run(0.3f);
        Assert.True(Strokes > 0);
        Assert.False(note.ActiveInHierarchy);

        held = false;
        Game.View.Rotation = Rotations.Euler(-40, 0, 0);
        Host.Run(1);
        Assert.False(note.ActiveInHierarchy);
    }

    [Fact]
    public void Auto_dig_keeps_the_tools_pace_and_rests_on_firm_ground_and_behind_a_popup()
    {
        Game.View.Rotation = Rotations.Euler(89, 0, 0);
        Tap(Controls.AutoDig);
        Host.Run(2);
        Assert.Equal((0, false), (Strokes, Game.The<GameUIComp>().crossAirActive.ActiveSelf));

        MoveTo(Game.Level.Middle);
        // The first stroke comes at once and the others after one and two intervals, which makes
        // three. The extra half interval keeps the check clear of the next stroke.
        Host.Run(2.5f * DigToolSettings.Instance.GetStats("item_digtool_shovel")!.GetDigRate(1));
        Assert.Equal((3, true), (Strokes, Game.The<GameUIComp>().crossAirActive.ActiveSelf));

        Use(Game.All<BaseComp>()[0]);
        Host.Run(2);
        // Auto dig was not switched off, so only the use of the base can have held back further
        // strokes.
        Assert.Equal(3, Strokes);
    }

    [Fact]
    public void A_stroke_at_a_revealed_find_takes_it_without_cutting_the_ground()
    {
        Entity find = World.Instantiate(Finds.Of(Ore.Coal), Game.Level.Middle, Quaternion.Identity);
        // Evaluated right after the find is placed, so that it counts as revealed before the
        // stroke.
        Game.System<DigItemSystem>().EvaluateBuried();
        MoveTo(Game.Level.Middle - Vector3.UnitX);
        Host.Step(3);
        Game.View.LookAt(Game.Level.Middle);
        Tap(Controls.Dig);

        Assert.Equal((false, 1, 1), (find.IsAlive(), Game.Carried, Strokes));
        // Just below the surface the ground is still solid, though the stroke spent its energy and
        // took the find.
        Assert.True(IsSolid(Game.Level.Middle - 0.05f * Vector3.UnitY));
    }
}
