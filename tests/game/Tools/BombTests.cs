/*
 * Throws bombs through the touch controls and checks where they go off, what they open and that a
 * level can end while one is flying. StartWatching has to come first in each test: it starts the
 * level, creates the player and hooks into the game's steps to fill the list of blasts. The tests
 * then aim, throw and wait, and compare that list with the aim and with the player's record.
 */
namespace Game.Tests;

public sealed class BombTests : LevelFixture
{
    private readonly List<Vector3> blasts = [];
    /// <summary>
    /// Null until StartWatching has run, because the player needs a started game.
    /// </summary>
    private ScriptedPlayer player = null!;

    [Fact]
    public void A_bomb_lands_where_it_was_aimed_opens_the_ground_and_frees_the_finds_there()
    {
        StartWatching();
        // The highest of the ores that pass the depth and distance limits is chosen, so that a
        // blast at the surface can reach it.
        ZoneItemSpawnData find = Game.System<AreaSystem>().allOresMap.Values
            .Where(entry => entry.position.Y > -1.2f && Vector3.Distance(entry.position.Level(), Game.Feet) is > 4 and < 8)
            .MaxBy(entry => entry.position.Y)!;
        // The aim is the surface straight above the find, not the buried find itself.
        Vector3 aim = find.position with { Y = 0 };

        player.Digging.ThrowBombAt(aim);
        Game.Wait(2);

        Vector3 blast = Assert.Single(blasts);
        Assert.InRange(Vector3.Distance(blast, aim), 0, 0.5f);
        Assert.False(IsSolid(aim - Vector3.UnitY));
        Assert.False(Game.System<AreaSystem>().allOresMap.ContainsKey(find.id));
        // A freed find may already have been collected or may still exist as an item; either
        // passes, as long as it is no longer buried.
        Assert.True(Record.areaData.mined.Contains(find.id) || Game.All<ItemIdComp>().Any(item =>
            item.GetComponent<ItemIdComp>().itemAreaId == find.id && item.GetComponent<ItemStateComp>().buriedState != ItemBuriedState.Buried));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    [InlineData(false, 3)]
    public void Bombs_explode_wherever_they_land_also_several_at_once(bool inThePit, int bombs)
    {
        StartWatching();
        Vector3 aim = inThePit ? Game.Level.Middle - new Vector3(1, 0, 1) : Game.Level.Spawn + new Vector3(-3, 0, -4);
        player.Fingers.LookAt(aim);
        for (int i = 0; i < bombs; i++) player.Fingers.Tap(player.Controls.Bomb);
        Game.Wait(2);

        // The level starts with three bombs, so throwing three leaves 0 and throwing one leaves 2.
        // No bomb may remain, or a blast would be missing from the list.
        Assert.Equal((bombs, 3 - bombs, false), (blasts.Count, Record.bombCount, Game.Has<BombComp>()));
        Assert.All(blasts, blast => Assert.InRange(Vector3.Distance(blast, aim), 0, 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ending_the_level_with_the_rope_out_and_a_bomb_in_the_air_logs_no_error(bool complete)
    {
        StartWatching();
        player.Fingers.LookAt(Game.Level.Middle with { Y = Gantry.Height });
        player.Fingers.Hold(player.Controls.Hook);
        Game.WaitUntil(() => Game.Has<HookLinkComp>());
        // This touch goes straight to Touches, beside the finger that keeps the hook held, so rope
        // and bomb are out together.
        Touches.Lift(Touches.Press(MiddleOf(player.Controls.Bomb)));
        Game.Step();
        Game.Step();
        // Without this check the test could pass although the rope had already gone or the bomb
        // had landed before the level ended.
        Assert.True(Game.Has<HookRopeComp>() && Game.All<BombComp>().Single().GetTransform().Position.Y > 0.5f);

        if (complete) FindAllArtifacts();
        else Record.energy = 0;
        Game.Step();
        Assert.Equal(complete ? GameState.LevelComplete : GameState.LevelFailed, Game.State);
        Game.Wait(2);
        player.GoOn();
        Game.Wait(1);

        // Completing the level leads on to the next one, while failing it leads back to the level
        // that was being played.
        Assert.Equal(complete ? Canyon : Meadow, CustomSceneManager.CurrentLevelNo);
        Assert.DoesNotContain(Host.Entries, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>Starts the level and notes where each bomb was last seen before it went off.</summary>
    private void StartWatching()
    {
        Start();
        player = new ScriptedPlayer(Game);
        Dictionary<Entity, Vector3> flying = [];
        // A bomb known from an earlier step and absent now has gone off. Its position is the one
        // from the step before, so it can lag the real blast by one step of flight.
        Game.Stepped += () =>
        {
            Entity[] bombs = Game.All<BombComp>();
            // Gone bombs are handled before the positions are refreshed, and ToArray settles the
            // list before the loop removes entries from the dictionary it came from.
            foreach (Entity gone in flying.Keys.Except(bombs).ToArray())
            {
                blasts.Add(flying[gone]);
                flying.Remove(gone);
            }

            foreach (Entity bomb in bombs) flying[bomb] = bomb.GetTransform().Position;
        };
    }
}
