namespace Vorel.LineRenderer3D;

/// <summary>Rebuilds the line on its object in every frame.</summary>
public sealed class AutoUpdateMono : Behaviour
{
    private LineRenderer3D lineRenderer = null!;

    protected override void Wake() => lineRenderer = Object.Get<LineRenderer3D>();

    protected override void FrameStep() => lineRenderer.UpdateMesh();
}
