/*
 * Walks a filter's entities and keeps the one with the lowest score, which is the plain distance,
 * its negative for the farthest search, or whatever the caller's function returns.
 */
namespace Vorel.EcsScene;

public readonly record struct DistanceSearchResult(Entity entity, float distance);

/// <summary>Searches by distance. Among equals the first one walked wins; no match gives <see cref="Entity.Null"/>.</summary>
public static class FilterExtensions
{
    public delegate float DistanceFunc(Vector3 pos, Entity entity);

    public static DistanceSearchResult GetClosestEntity(this Filter filter, Vector3 pos) =>
        filter.Include<TransformComp>().GetClosestEntity(pos, DistanceTo);

    public static DistanceSearchResult GetFarthestEntity(this Filter filter, Vector3 pos)
    {
        (Entity entity, float negated) =
            filter.Include<TransformComp>().GetClosestEntity(pos, static (from, to) => -DistanceTo(from, to));
        // Undoes the negation: distances 2 and 5 score -2 and -5, so -5 wins and 5 is returned.
        // With no match the distance is -float.MaxValue.
        return new DistanceSearchResult(entity, -negated);
    }

    public static DistanceSearchResult GetClosestEntity(this Filter filter, Vector3 pos, DistanceFunc distanceFunc)
    {
        var best = new DistanceSearchResult(Entity.Null, float.MaxValue);
        filter.For(entity =>
        {
            float distance = distanceFunc(pos, entity);
            // The strict comparison keeps the earlier of two equals, and a score of NaN or
            // float.MaxValue is never chosen.
            if (distance < best.distance) best = new DistanceSearchResult(entity, distance);
        });
        return best;
    }

    private static float DistanceTo(Vector3 pos, Entity entity) => Vector3.Distance(pos, entity.GetTransform().Position);
}
