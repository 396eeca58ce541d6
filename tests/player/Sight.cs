namespace Autoplay;

/// <summary>What the player can make out from where they stand.</summary>
public sealed class Sight(RunningGame game)
{
    /// <summary>A find shows when the ground in front of it is no thicker than this.</summary>
    private const float ShowsThrough = 0.35f;
    private const float WalkableUpness = 0.6f;

    private static LayerMask Diggable => LayerMask.Named(LayerC.Dig, LayerC.Collectible);

    private static LayerMask Solid => LayerMask.Named(LayerC.Dig, LayerC.Ground, LayerC.Structure, LayerC.Interactible, LayerC.Environment);

    public float Reach => game.The<DiggerToolComp>().digRange - 0.1f;

    /// <summary>Where a stroke in a direction would land, if it would dig or pick up anything.</summary>
    public Vector3? StrokeAlong(Vector3 direction) =>
        Physics.Raycast(new Ray(game.Eye, direction), Reach, Solid | Diggable, out RayHit hit) && IsDiggable(hit) ? hit.Point : null;

    /// <summary>Whether a ball of some radius could fly from the eye to a point.</summary>
    public bool IsClearTo(Vector3 point, float radius = 0) =>
        !Physics.SphereCast(new Ray(game.Eye, point - game.Eye), radius, Vector3.Distance(point, game.Eye), Solid, out _);

    /// <summary>The nearest find that sticks out of the ground within the tool's reach.</summary>
    public Entity? NearestFind() => game.All<ItemStateComp>()
        .Where(find => !find.HasComponent<CollectItemComp>() && Shows(find.GetTransform().Position))
        .OrderBy(find => Vector3.Distance(find.GetTransform().Position, game.Eye))
        .Cast<Entity?>().FirstOrDefault();

    /// <summary>
    /// The ground that the body would run into on a short move, unless it can simply walk over it. Unless snug, what the
    /// body would only brush is left out.
    /// </summary>
    public Vector3? GroundInTheWay(Vector3 direction, float distance, bool snug = false)
    {
        CharacterMotor body = game.Motor;
        RayHit? first = null;
        foreach (float height in (ReadOnlySpan<float>)[body.Radius, body.Height / 2, body.Height - body.Radius])
        {
            var path = new Ray(game.Feet + Vector3.UnitY * height, direction);
            if (!Physics.SphereCast(path, body.Radius - (snug ? 0 : 0.03f), distance, LayerMask.Of(LayerC.DigLayer), out RayHit hit)) continue;
            if (hit.Normal.Y > WalkableUpness && direction.Y > -0.25f) continue;
            if (first is null || hit.Distance < first.Value.Distance) first = hit;
        }

        return first is { } nearest ? Inside(nearest) : null;
    }

    /// <summary>The nearest ground that presses on the body from the side or from above.</summary>
    public Vector3? TightestSpot()
    {
        CharacterMotor body = game.Motor;
        RayHit? nearest = null;
        foreach (float height in (ReadOnlySpan<float>)[body.Radius, body.Height / 2, body.Height - body.Radius])
        {
            for (int yaw = 0; yaw < 360; yaw += 45)
            {
                var path = new Ray(game.Feet + Vector3.UnitY * height, Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ));
                if (!Physics.SphereCast(path, body.Radius, 0.1f, LayerMask.Of(LayerC.DigLayer), out RayHit hit) || hit.Normal.Y > WalkableUpness) continue;
                if (nearest is null || hit.Distance < nearest.Value.Distance) nearest = hit;
            }
        }

        return nearest is { } closest ? Inside(closest) : null;
    }

    /// <summary>The face of something that no tool digs, if the body would run into it on a short level move.</summary>
    public Vector3? WallInTheWay(Vector3 direction, float distance)
    {
        CharacterMotor body = game.Motor;
        foreach (float height in (ReadOnlySpan<float>)[body.Radius + 0.3f, body.Height / 2, body.Height - body.Radius])
        {
            var path = new Ray(game.Feet + Vector3.UnitY * height, direction.Level().Normalized());
            bool hits = Physics.SphereCast(path, body.Radius, distance, LayerMask.Named(LayerC.Structure), out RayHit hit);
            if (hits && hit.Normal.Y < WalkableUpness) return hit.Normal.Level().Normalized();
        }

        return null;
    }

    /// <summary>Whether the ground at a spot of the surface lies too deep to stroll through.</summary>
    public bool IsHoleAt(Vector3 spot) => !Physics.Raycast(new Ray(spot with { Y = 0.5f }, -Vector3.UnitY), 1, Solid, out _);

    // A line to where a ball touches an edge would only graze it.
    private static Vector3 Inside(RayHit hit) => hit.Point - 0.15f * hit.Normal;

    private static bool IsDiggable(RayHit hit) => hit.Collider.Object.Layer == LayerC.DigLayer || hit.Collider.Object.Layer == LayerC.CollectibleLayer;

    private bool Shows(Vector3 find) => Vector3.Distance(find, game.Eye) < Reach + ShowsThrough
        && StrokeAlong(find - game.Eye) is { } hit && Vector3.Distance(hit, find) < ShowsThrough;
}

public static class Directions
{
    /// <summary>The vector as seen from above.</summary>
    public static Vector3 Level(this Vector3 vector) => vector with { Y = 0 };
}
