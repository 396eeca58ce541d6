/*
 * Checks that holes and caves are kept in a journal on disk, and when that journal is given up.
 * The tests dig at Hole, then respawn, restart, damage the files or finish levels, and probe
 * whether the ground there and at the cave centres is solid. The flag cavesCreated and the journal
 * only count together: without either, the level is built afresh.
 */
namespace Game.Tests;

public sealed class JournalTests : LevelFixture
{
    private static readonly Vector3 Hole = new(2, -1.5f, 2);

    private string[] Journals =>
        [.. Directory.GetFiles(Path.Combine(Host.DataFolder, "VorelGames"), "*.journal", SearchOption.AllDirectories)];

    /// <summary>
    /// A cave counts as present when its centre is open; a level without hollows passes too.
    /// </summary>
    private bool HasItsCaves => !Game.Level.Hollows.Any(cave => IsSolid(cave.Centre));

    [Fact]
    public void Holes_outlast_a_respawn_and_a_restart_and_the_caves_are_carved_once()
    {
        StartAndDig();
        // The length is kept for comparison: carving the caves a second time would make the
        // journal grow.
        long length = new FileInfo(Assert.Single(Journals)).Length;
        Assert.DoesNotContain("player_data", Journals[0]);

        Record.energy = 0;
        GoOn();
        Assert.False(IsSolid(Hole));

        Game.Restart();
        Assert.Equal((false, true, length), (IsSolid(Hole), HasItsCaves, new FileInfo(Journals[0]).Length));
    }

    [Theory]
    [InlineData("flag clear")]
    [InlineData("record gone")]
    [InlineData("journal gone")]
    [InlineData("journal empty")]
    [InlineData("journal noise")]
    public void Without_its_flag_or_its_journal_a_level_starts_untouched_and_the_player_above_ground(string damage)
    {
        StartAndDig();
        MoveTo(Hole);
        Host.Run(1);
        Assert.True(Game.Feet.Y < -2);

        string journal = Journals[0], saves = SaveUtils.GetDirectory("player_data");
        Record.cavesCreated = damage != "flag clear";
        SaveUtils.SaveAll();
        // The record is written and saving stopped before the host goes down, and the files are
        // damaged only after that, so the shutdown can't undo the damage.
        SaveUtils.StopSaving();
        Host.Stop();
        if (damage == "record gone") Directory.Delete(saves, recursive: true);
        if (damage == "journal gone") File.Delete(journal);
        if (damage == "journal empty") File.WriteAllText(journal, "");
        if (damage == "journal noise") File.WriteAllText(journal, new string('x', 500));

        Game.Start();
        Assert.Equal((true, true), (IsSolid(Hole), HasItsCaves));
        Assert.InRange(Vector3.Distance(Game.Level.Spawn, Game.Feet), 0, 0.1f);

        // A second restart shows that the fresh start left a flag and a journal that agree again.
        Game.Restart();
        Assert.Equal((true, true), (IsSolid(Hole), HasItsCaves));
    }

    [Fact]
    public void A_scene_that_comes_round_again_is_untouched_and_finished_journals_are_removed()
    {
        StartAndDig(levelNo: 5);
        for (int finished = 0; finished < 2; finished++)
        {
            FindAllArtifacts();
            GoOn();
        }

        // Two finished levels lead from 5 to 7, which uses the fifth scene again. Journals go by
        // level number, so the hole dug in 5 doesn't return.
        Assert.Equal((Levels.All[4], true, true), (Game.Level, IsSolid(Hole), HasItsCaves));
        Assert.Equal([TerrainJournalMono.PathOf(7)], Journals);
    }

    private void StartAndDig(int levelNo = Meadow)
    {
        Start(levelNo);
        Carve(Hole, 1.8f);
        Assert.False(IsSolid(Hole));
    }
}
