using Game.Slicer;

namespace Game;

/// <summary>The box, in its object's space, that is cut out of the ground meshes to make a doorway.</summary>
public struct StructureSlicerLimitsComp : IComponent
{
    public Bounds cutLimits;
}

public sealed class StructureCutLimitsSerialized : SerializedComponent<StructureSlicerLimitsComp>;

/// <summary>A room set into the rock. Its boxes are given in its object's space.</summary>
public struct StructureComp : IComponent
{
    public Bounds[] insideBounds;
}

public sealed class StructureSerialized : SerializedComponent<StructureComp>;

/// <summary>Cuts the structures' doorways, and tells the character when it is inside one.</summary>
public sealed class StructureSystem : SystemBase
{
    private const float RayReach = 2147483648f;

    private static LayerMask Ground => LayerMask.Of(LayerC.GroundLayer);

    public void Wake() => Q().For((ref StructureSlicerLimitsComp limits, ref TransformComp place) =>
    {
        Bounds opening = limits.cutLimits with { Center = place.transform.ToWorld(limits.cutLimits.Center) };
        CutAround(opening);
        Physics.Sync();

        Vector3 forward = place.transform.Forward;
        var throughTheOpening = new Ray(opening.Center - forward * (opening.Extents.Z + 1), forward);
        if (Physics.Raycast(throughTheOpening, RayReach, Ground, out RayHit plug)) plug.Collider.Object.Destroy();
    });

    public void FrameStep() => Q().For((Entity entity, ref CharacterControllerComp character, ref TransformComp place) =>
        character.controller.SetInsideStructure(IsInsideAny(entity.world, place.transform.Position)));

    private static bool IsInsideAny(World world, Vector3 point)
    {
        bool inside = false;
        world.Q().For((ref Iteration walk, ref StructureComp structure, ref TransformComp place) =>
        {
            foreach (Bounds box in structure.insideBounds)
            {
                Bounds placed = box with { Center = place.transform.ToWorld(box.Center) };
                inside |= GeoMath.OBBContainsPoint3D(placed, point, place.transform.Rotation);
            }

            walk.done = inside;
        });
        return inside;
    }

    /// <summary>Slices every ground mesh that reaches into the box along the box's six faces.</summary>
    private static void CutAround(Bounds box)
    {
        List<SceneObject> pieces =
            [.. Physics.OverlapBox(box, Quaternion.Identity, Ground).Select(collider => collider.Object).Distinct()];
        SceneObject[] halves = [];
        foreach (Plane face in OutwardFaces(box))
        {
            foreach (SceneObject piece in pieces.ToArray())
            {
                if (!Slicer.Slicer.Slice(new SliceParameters(piece.Get<MeshFilter>(), face), ref halves)) continue;

                // The cut object stays until the frame ends, and must not be hit meanwhile.
                piece.Layer = LayerC.DefaultLayer;
                pieces.Remove(piece);
                pieces.AddRange(halves);
            }
        }
    }

    private static IEnumerable<Plane> OutwardFaces(Bounds box) => new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }
        .SelectMany(axis => new Plane[] { new(axis, -Vector3.Dot(axis, box.Max)), new(-axis, Vector3.Dot(axis, box.Min)) });
}
