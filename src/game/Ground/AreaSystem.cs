/*
 * Turns the zones of a level into a pit and keeps track of the finds still hidden in it. Waking
 * first gathers finds, depths and colours from the zones, because the material strip, the walls
 * and the first look at the finds are all worked out from them. After that, DigItemSystem calls
 * EvaluateNonCreated for the sphere of each update request, and finds that are no longer buried
 * leave the map as they become entities.
 */
namespace Game;

/// <summary>The diggable area: a square box whose top lies at its object's position.</summary>
public struct AreaComp : IComponent
{
    public Bounds areaBounds;

    /// <summary>Shows the zones, on cut ground and on the walls.</summary>
    public Material digMaterial;
}

public sealed class AreaSerialized : SerializedComponent<AreaComp>
{
    protected override void DrawMarkers() => Markers.WireBox(
        component.areaBounds with { Center = Transform.Position - Vector3.UnitY * component.areaBounds.Extents.Y },
            new Color(0, 0, 1));
}

/// <summary>Sets the pit up, and brings its finds into the world as digging exposes them.</summary>
public sealed class AreaSystem : SystemBase
{
    /// <summary>
    /// With 3 zones the strip is 34 columns wide; 2 go to borders, which leaves 32 for the zones'
    /// own colours.
    /// </summary>
    private const int ZoneTextureBaseWidth = 31;
    private const float WallsBelowBottom = 5;

    /// <summary>The finds that are neither collected nor in the world yet, by id.</summary>
    public readonly Dictionary<int, ZoneItemSpawnData> allOresMap = [];

    private readonly Dictionary<Template, Bounds> oreToRevealRadiusMap = [];
    private readonly Dictionary<int, Color> zoneColors = [];
    /// <summary>
    /// Sum of the depths of the registered zones, so it is complete only once Register has run for
    /// the last of them.
    /// </summary>
    private float totalDepth;

    public void Wake()
    {
        Q().For<ZoneComp>(Register);
        // Must follow the registering, which would put the mined finds back.
        foreach (int id in world.Injected<AreaData>().mined) allOresMap.Remove(id);
        Q().For((ref AreaComp area, ref TransformComp place) =>
        {
            ShowZones(area.digMaterial);
            BuildWalls(area, place.transform);
            Physics.Sync();
            // At a total depth of 10 the centre lies 5 below the top and the radius is 10. Finds
            // outside the sphere stay in the map for a later request.
            EvaluateNonCreated(totalDepth, place.transform.Position - Vector3.UnitY * totalDepth / 2);
        });
    }

    /// <summary>Creates the finds within a sphere that are no longer buried.</summary>
    public void EvaluateNonCreated(float _radius, Vector3 _center)
    {
        List<int> created = [];
        foreach (ZoneItemSpawnData entry in allOresMap.Values)
        {
            if (Vector3.DistanceSquared(entry.position, _center) > _radius * _radius) continue;
            Bounds revealBox = oreToRevealRadiusMap[entry.oreEntityPrefab];
            // Passing Buried as the earlier state makes GetItemState measure, since AboveGround
            // would be returned unchecked.
            ItemBuriedState state = DigItemSystem.GetItemState(entry.position, entry.rotation, revealBox, ItemBuriedState.Buried);
            if (state == ItemBuriedState.Buried) continue;

            Entity find = world.Instantiate(entry.oreEntityPrefab, entry.position, entry.rotation);
            find.GetComponent<ItemStateComp>().buriedState = state;
            find.GetComponent<ItemIdComp>().itemAreaId = entry.id;
            created.Add(entry.id);
        }

        // Removal waits until here so that the map does not change while its values are walked.
        foreach (int id in created) allOresMap.Remove(id);
    }

    private static void BuildWall(
        string name, Vector3 size, Vector3 position, Quaternion rotation, Transform area, Material material)
    {
        Vector3 half = size / 2;
        // One quad on the local -Z side, which BuildWalls turns towards the inside of the pit for
        // the side walls.
        Mesh face = MeshUtils.CreateMesh(
        [
            new(-half.X, half.Y, -half.Z), new(half.X, half.Y, -half.Z),
            new(half.X, -half.Y, -half.Z), new(-half.X, -half.Y, -half.Z),
        ]);
        SceneObject wall = new SceneObject(name) { Layer = LayerC.GroundLayer }
            .With(new BoxCollider { Size = size }, new MeshFilter { Mesh = face }, new MeshRenderer { SharedMaterial = material });
        wall.Transform.SetPose(position, rotation);
        wall.Transform.SetParent(area, keepWorldPose: true);
    }

    /// <summary>
    /// A repeated id replaces the earlier find, while a template or layer already known keeps its
    /// first box or colour.
    /// </summary>
    private void Register(ref ZoneComp zone)
    {
        foreach (ZoneItemSpawnData entry in zone.itemsToSpawn)
        {
            allOresMap[entry.id] = entry;
            Template template = entry.oreEntityPrefab;
            oreToRevealRadiusMap.TryAdd(template, template.Root.Get<ItemStateSerialized>().component.ItemRevealBounds());
        }

        totalDepth += zone.depth;
        zoneColors.TryAdd(zone.terrainLayerIdx, ZoneTexture.ColorOf(zone.terrainLayerIdx));
    }

    private void ShowZones(Material digMaterial)
    {
        (float, Color)[] zones =
            [.. ZoneTexture.ZonesFromTheTop(world).Select(zone => (zone.depth, zoneColors[zone.terrainLayerIdx]))];
        Texture strip = ZoneTexture.Paint(zones, zones.Length + ZoneTextureBaseWidth, withBorders: true);
        digMaterial.Set(ShaderC.ZoneTexture_Texture, strip);
        digMaterial.Set(ShaderC.TotalDepth_Float, totalDepth);
        Q().For((ref TerrainComp ground) =>
        {
            foreach ((int index, TerrainLayer layer) in ground.terrain.Layers.Index())
            {
                // Shader names count from 1, so layer 0 fills _Zone_1_BaseColor.
                digMaterial.Set($"_Zone_{index + 1}_BaseColor", layer.BaseColor);
                digMaterial.Set($"_Zone_{index + 1}_Normal", layer.Normal);
            }
        });
    }

    private void BuildWalls(AreaComp area, Transform place)
    {
        Vector3 top = place.Position, size = area.areaBounds.Size;
        // The floor box is 1 thick, so a centre half a unit lower puts its upper face exactly at
        // the total depth.
        Vector3 bottom = top - Vector3.UnitY * (totalDepth + 0.5f);
        BuildWall("BottomCollider", size.VorSetY(1), bottom, Quaternion.Identity, place, area.digMaterial);

        float height = totalDepth + WallsBelowBottom;
        for (int side = 0; side < 4; side++)
        {
            Quaternion facing = Rotations.Euler(0, side * 90, 0);
            // Relies on a square area, as size.Z sets the distance of all four sides. With a size
            // of 20 and a depth of 10, a wall is 15 high and centred 10 out and 7.5 down, its
            // upper edge level with the top.
            Vector3 center = top + facing.Rotate(Vector3.UnitZ) * size.Z / 2 - Vector3.UnitY * height / 2;
            BuildWall($"SideCollider_{side}", new Vector3(size.X, height, 0), center, facing, place, area.digMaterial);
        }
    }
}
