namespace Autoplay;

/// <summary>The errands that lead to artifacts and chests, wherever they lie.</summary>
public sealed class Seeking(RunningGame game, Fingers fingers, Sight sight, Digging digging, Travel travel, Trading trading)
{
    private const float ArmsLength = 2.7f;

    private static readonly Vector3 BeforeTheDoor = new(0, 0.1f, -1.2f);
    private static readonly Vector3 ToLid = 0.5f * Vector3.UnitY;

    /// <summary>The artifacts still to be found, in the ground and in chests, from the top down.</summary>
    public IEnumerable<Vector3> Artifacts => game.System<ArtifactSystem>().GetArtifactPositions().OrderByDescending(place => place.Y);

    /// <summary>The chests that are still closed, from the top down.</summary>
    public IEnumerable<Vector3> Chests => game.World.Q().Include<ChestComp, InteractionComp>().GetEntities()
        .Select(chest => chest.GetTransform().Position).OrderByDescending(place => place.Y);

    /// <summary>Digs to one of the <see cref="Artifacts"/> or <see cref="Chests"/> and takes what is there.</summary>
    public void Fetch(Vector3 prize, float seconds = 300)
    {
        int found = game.Record.areaData.artifactsFound.Count;
        bool isChest = Chests.Contains(prize);
        if (game.Feet.Y > -1) travel.GoTo(SpotAbove(prize));
        game.PlayUntil(() => isChest ? !Chests.Contains(prize) : game.Record.areaData.artifactsFound.Count > found, () => WorkTowards(prize), seconds);
        fingers.LetGo();
    }

    /// <summary>Where on the surface a shaft to a prize begins.</summary>
    public Vector3 SpotAbove(Vector3 prize) => (RoomAround(prize)?.ToPit(game.Level, BeforeTheDoor) ?? prize).Level();

    /// <summary>A moment of work towards one of the <see cref="Artifacts"/> or <see cref="Chests"/>.</summary>
    public void WorkTowards(Vector3 prize)
    {
        Room? here = RoomAround(game.Feet), there = RoomAround(prize);
        if (here != there) travel.Approach((here ?? there)!.ToPit(game.Level, BeforeTheDoor with { Z = here is null ? -1.2f : -2.5f }));
        else if (Chests.Contains(prize)) WorkTowardsChest(prize);
        else if (Vector3.Distance(game.Eye, prize) < sight.Reach && sight.StrokeAlong(prize - game.Eye) is not null) digging.Chip(prize);
        else travel.Approach(prize - 0.5f * Vector3.UnitY);
    }

    private void WorkTowardsChest(Vector3 chest)
    {
        Vector3 lid = chest + ToLid;
        if (Vector3.Distance(game.Eye, lid) > ArmsLength || game.Eye.Y < lid.Y - 0.3f)
        {
            travel.Approach(chest + 1.3f * (game.Feet - chest).Level().Normalized());
        }
        else if (sight.StrokeAlong(lid - game.Eye) is not null)
        {
            digging.Chip(lid);
        }
        else
        {
            trading.Use(lid);
            trading.ClosePopup();
        }
    }

    /// <summary>The room that a point lies in, or in line with the doorway of.</summary>
    private Room? RoomAround(Vector3 point) => game.Level.Rooms.FirstOrDefault(room =>
    {
        Vector3 local = Rotations.Euler(0, -(float)room.Wall, 0).Rotate(point - room.ToPit(game.Level, Vector3.Zero));
        return local.Y is > -0.9f and < 2 && (local.Z > 0.1f || (local.Z > -1.8f && MathF.Abs(local.X) < 0.7f));
    });
}
