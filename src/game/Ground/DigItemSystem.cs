namespace Game;

/// <summary>A request to look again at the finds within a sphere.</summary>
public struct UpdateItemStatesComp : IComponent
{
    public Vector3 center;
    public float radius;
}

/// <summary>Tells buried finds from exposed ones, and sets those falling that have come free.</summary>
public sealed class DigItemSystem : SystemBase
{
    private const float AboveAllGround = 5;
    private const float StepPastHit = 0.001f;
    private const float ShortestRay = 0.005f;

    private static LayerMask Ground => LayerMask.Of(LayerC.DigLayer);

    /// <summary>A find that has come free is never buried again.</summary>
    public static ItemBuriedState GetItemState(
        Vector3 _itemPos, Quaternion _rotation, Bounds _itemRevealBounds, ItemBuriedState _itemBuriedState)
    {
        if (_itemBuriedState == ItemBuriedState.AboveGround) return ItemBuriedState.AboveGround;
        if (Physics.TouchesBox(_itemRevealBounds with { Center = _itemPos }, _rotation, Ground)) return ItemBuriedState.Revealed;
        return RaycastEvenOddInsideTest(_itemPos) ? ItemBuriedState.Buried : ItemBuriedState.AboveGround;
    }

    /// <summary>A point is inside the ground when an odd number of surfaces lies between it and the sky.</summary>
    public static bool RaycastEvenOddInsideTest(Vector3 _pos)
    {
        if (_pos.Y >= 0) return false;

        // A ray meets a surface only from its front, so floors are counted going down and ceilings going up.
        Vector3 top = _pos.VorSetY(AboveAllGround);
        return (CountSurfaces(top, _pos) + CountSurfaces(_pos, top)) % 2 == 1;
    }

    public void Wake() => EvaluateBuried();

    public void FrameStep() => Q().For((ref DigMasterComp master) =>
    {
        if (master.carver.IsBusy) return;
        Q().For((Entity entity, ref UpdateItemStatesComp request) =>
        {
            Get<AreaSystem>().EvaluateNonCreated(request.radius, request.center);
            EvaluateBuried();
            entity.Destroy();
        });
    });

    public void EvaluateBuried()
    {
        Q().For((ref TransformComp place, ref ItemStateComp find) => find.buriedState =
            GetItemState(place.transform.Position, place.transform.Rotation, find.ItemRevealBounds(), find.buriedState));
        Q().Exclude<CollectItemComp>().For<ItemStateComp, CollectibleComp, RigidBodyComp>(ReleaseWhenFree);
    }

    private static void ReleaseWhenFree(Entity entity, ref ItemStateComp find, ref CollectibleComp loot, ref RigidBodyComp body)
    {
        if (find.buriedState != ItemBuriedState.AboveGround) return;
        body.rigidbody.IsKinematic = false;
        entity.AddComponent(new CollectItemComp { delay = loot.freeCollectDelay });
    }

    private static int CountSurfaces(Vector3 from, Vector3 to)
    {
        var ray = new Ray(from, to - from);
        int count = 0;
        float remaining = Vector3.Distance(from, to);
        while (remaining > ShortestRay && Physics.Raycast(ray, remaining, Ground, out RayHit hit))
        {
            count++;
            ray = new Ray(hit.Point + ray.Direction * StepPastHit, ray.Direction);
            remaining = Vector3.Distance(hit.Point, to);
        }

        return count;
    }
}
