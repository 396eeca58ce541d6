namespace Vorel.Misc;

/// <summary>Keeps a reused copy from drawing a trail from where it was released.</summary>
public sealed class TrailClearPooledObjectReleaseHandler : PooledObjectReleaseHandler
{
    public TrailRenderer[] trailRenderers = [];

    public override void OnRelease()
    {
        foreach (TrailRenderer trail in trailRenderers) trail.Clear();
    }
}
