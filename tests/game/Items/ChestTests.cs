/*
 * Checks chests in a running level: what they pay out, from where they can be aimed at, and that
 * an opened one stays open after a restart. The constructor starts the Canyon level, and xUnit
 * builds a new instance per test, so each test changes chests and the record of its own level.
 */
namespace Game.Tests;

public sealed class ChestTests : LevelFixture
{
    public ChestTests() => Start(Canyon);

    [Fact]
    public void A_chest_grants_each_kind_of_reward_as_far_as_there_is_room_and_shows_them_in_full()
    {
        // The amounts are chosen to overrun the room there is: 99 iron against a level 1 bag, and
        // 30 energy with 10 missing.
        Reward[] rewards =
        [
            new() { item = Items.Of(Ore.Iron), amount = 99 }, new() { item = Items.Coins, amount = 50 },
            new() { item = Items.Bombs, amount = 2 }, new() { item = Items.Energy, amount = 30 },
            new() { item = Items.Of(Artifact.Crown), amount = 2 },
        ];
        foreach (Reward reward in rewards) World.Injected<ItemLookUp>().AddItemData(reward.item.id, reward.item);
        Entity chest = Game.All<ChestComp>()[0];
        chest.GetComponent<ChestComp>().rewards = rewards;
        Record.energy = Game.MaxEnergy - 10;
        Use(chest);

        // The iron stops at the bag's capacity instead of 99. The totals of 51 coins and 5 bombs
        // include what the record held before the 50 and 2 were added.
        Assert.Equal((StatSettings.Get().GetCapacityAtLevel(1), 51, 5), (Game.Carried, Game.Coins, Record.bombCount));
        Assert.Equal((Game.MaxEnergy, 2), (Record.energy, Record.areaData.artifactsFound.Count));
        // The cards must name the full amount, so the iron card reads 99 although fewer fitted.
        Assert.Equal(
            rewards.Select(reward => (reward.item.icon, $"{reward.amount}")),
            Game.All<ItemUICardComp>().Select(card => card.GetComponent<ItemUICardComp>())
                .Select(card => (card.icon.Sprite, card.ItemCountText)));
    }

    [Fact]
    public void A_chest_can_be_used_when_the_view_is_only_roughly_on_it()
    {
        Entity chest = Assert.Single(Game.All<ChestComp>(), one => !one.HasComponent<ChestArtifactComp>());
        Transform place = chest.GetTransform();
        MoveTo(place.Position + 1.6f * place.Forward + 0.1f * Vector3.UnitY);
        Host.Run(0.5f);
        var player = new ScriptedPlayer(Game);
        Vector3 middle = place.ToWorld(new Vector3(0, 0.375f, 0));
        // Looks at the middle, 0.68 to either side and 0.6 above it; the button must pick the
        // chest after a single frame each time.
        foreach (Vector3 off in (ReadOnlySpan<Vector3>)[default, 0.68f * place.Right, -0.68f * place.Right, 0.6f * Vector3.UnitY])
        {
            player.Fingers.LookAt(middle + off);
            Host.Step();
            Assert.Equal(chest, Game.The<InteractionButtonComp>().interactionEntity);
        }
    }

    [Fact]
    public void An_opened_chest_stays_open_and_off_the_radar_while_the_others_stay_shut()
    {
        Entity chest = Game.All<ChestArtifactComp>()[0];
        Vector3 place = chest.GetTransform().Position;
        Assert.Contains(place, Game.System<ArtifactSystem>().GetArtifactPositions());
        Use(chest);
        AssertOnlyItIsOpen("ChestOpening");
        Game.Restart();
        AssertOnlyItIsOpen("ChestOpenedAlready");

        void AssertOnlyItIsOpen(string state)
        {
            Entity open = Assert.Single(Game.All<ChestComp>(), one => !one.HasComponent<InteractionComp>());
            Assert.Equal(place, open.GetTransform().Position);
            Assert.True(open.GetComponent<AnimatorComp>().animator.Status().Is(state));
            Assert.DoesNotContain(place, Game.System<ArtifactSystem>().GetArtifactPositions());
        }
    }
}
