/*
 * Checks the order in which level samplers hand out scenes, writing each scene as one character so
 * that a whole run reads as a string. `List` builds the scene nodes, and `Play` asks a sampler for
 * levels 1, 2, 3 and so on, joining the names. Samplers may advance with each request, so the
 * order of the calls matters.
 */
using Vorel.SceneManager;

namespace Packages.Core;

public sealed class LevelSamplerTests
{
    [Theory]
    [InlineData("abcdefg", "abcdefgefgef")]
    [InlineData("abcde", "abcdeeeeeeee")]
    public void Past_the_list_the_levels_repeat_from_the_fifth(string scenes, string levels)
    {
        // With seven scenes the repeating part is "efg", so level 8 is e again. With five it is
        // only "e".
        SceneNode?[] all = List(scenes);
        Assert.Equal(levels, Play(new RepeatLevelSampler(all, SceneList.Filter(all, node => node is not null, 5)), 12));
    }

    [Fact]
    public void A_bucket_in_two_slots_advances_at_both()
    {
        SceneNode?[] twice = List("123");
        // Slots take turns, and both uses of the same array share one position: level 1 gives 1,
        // level 3 gives 2 and level 4 gives 3. Separate positions would give "1a1" at the start.
        Assert.Equal("1a23b12a3", Play(new MultiListSampler([], [twice, List("ab"), twice]), 9));
    }

    [Fact]
    public void Random_levels_use_up_the_bucket_before_any_comes_again()
    {
        RandomSource.Shared = new RandomSource(1);
        // Two fixed levels, then fifty rounds of three. Each round must be a permutation of "123",
        // and all six permutations must turn up.
        string levels = Play(new RandomLevelSampler(List("ab"), List("123")), 2 + 3 * 50);
        string[] rounds = [.. levels[2..].Chunk(3).Select(round => new string(round))];
        Assert.StartsWith("ab", levels);
        Assert.Equal(["123", "132", "213", "231", "312", "321"], rounds.Distinct().Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_level_that_no_list_holds_is_out_of_range(int level)
    {
        SceneNode?[] scenes = List("ab");
        // Level 0 lies below the first level, and level 3 lies past two scenes with nothing to
        // repeat. `Assert.Throws` accepts only this exact exception type, so a division by an
        // empty bucket's length would fail.
        ILevelSampler[] samplers =
            [new RepeatLevelSampler(scenes, []), new RandomLevelSampler(scenes, []), new MultiListSampler(scenes, [[]])];
        Assert.All(samplers, sampler => Assert.Throws<IndexOutOfRangeException>(() => sampler.GetLevelScene(level)));
    }

    private static SceneNode?[] List(string names) => new SceneObject("Levels")
        .WithChildren(names.Select(name => new SceneObject($"{name}").With(new SceneNode())))
        .Add<SceneList>()
        .GetAllScenes();

    private static string Play(ILevelSampler sampler, int levels) =>
        string.Concat(Enumerable.Range(1, levels).Select(level => sampler.GetLevelScene(level).Object.Name));
}
