using Vorel.Core;

namespace Vorel.SceneManager;

public interface ILevelSampler
{
    /// <summary>Level numbers count from 1 and have no end.</summary>
    SceneNode GetLevelScene(int levelNo);
}

/// <summary>Plays the designed levels in order. Samplers differ in what comes after them.</summary>
public abstract class LevelSampler(SceneNode?[] _sceneList) : ILevelSampler
{
    public readonly SceneNode?[] sceneList = _sceneList;

    public SceneNode GetLevelScene(int levelNo) =>
        (levelNo <= sceneList.Length ? sceneList[levelNo - 1] : ExtraLevel(levelNo - 1 - sceneList.Length))
        ?? throw new InvalidOperationException($"Level {levelNo} has no scene.");

    protected static int Wrap(int index, int length) => length > 0 ? index % length : throw NoExtraLevels();

    protected static IndexOutOfRangeException NoExtraLevels() => new("There are no scenes for the levels past the list.");

    /// <param name="index">0 for the first level past the list.</param>
    protected abstract SceneNode? ExtraLevel(int index);
}

/// <summary>Past the list, cycles through a second list.</summary>
public sealed class RepeatLevelSampler(SceneNode?[] _sceneList, SceneNode?[] _repeatLevelList) : LevelSampler(_sceneList)
{
    public readonly SceneNode?[] repeatLevelList = _repeatLevelList;

    protected override SceneNode? ExtraLevel(int index) => repeatLevelList[Wrap(index, repeatLevelList.Length)];
}

/// <summary>Past the list, every call draws from a bucket, each of whose scenes comes once before any comes again.</summary>
public sealed class RandomLevelSampler : LevelSampler
{
    public readonly SceneNode?[] randomBucket;
    private readonly List<int> randomIdxList = [];

    public RandomLevelSampler(SceneNode?[] _sceneList, SceneNode?[] _randomBucket) : base(_sceneList)
    {
        randomBucket = _randomBucket;
        Refill();
    }

    protected override SceneNode? ExtraLevel(int index)
    {
        if (randomBucket.Length == 0) throw NoExtraLevels();
        if (randomIdxList.Count == 0) Refill();
        int drawn = randomIdxList.VorLast();
        randomIdxList.VorRemoveLast();
        return randomBucket[drawn];
    }

    private void Refill()
    {
        randomIdxList.AddRange(Enumerable.Range(0, randomBucket.Length));
        randomIdxList.VorShuffle();
    }
}

/// <summary>Past the list, repeats a pattern of buckets. Each time a bucket comes up, it gives its next scene.</summary>
public sealed class MultiListSampler(SceneNode?[] _sceneList, SceneNode?[][] _sceneBuckets) : LevelSampler(_sceneList)
{
    public readonly SceneNode?[][] sceneBuckets = _sceneBuckets;

    private readonly int[] sameBucketBeforeThisBucketCount =
        [.. _sceneBuckets.Select((bucket, slot) => _sceneBuckets.Take(slot).Count(other => other == bucket))];

    private readonly int[] sameBucketCount = [.. _sceneBuckets.Select(bucket => _sceneBuckets.Count(other => other == bucket))];

    protected override SceneNode? ExtraLevel(int index)
    {
        int slot = Wrap(index, sceneBuckets.Length);
        int earlierTurns = sameBucketBeforeThisBucketCount[slot] + index / sceneBuckets.Length * sameBucketCount[slot];
        return sceneBuckets[slot][Wrap(earlierTurns, sceneBuckets[slot].Length)];
    }
}
