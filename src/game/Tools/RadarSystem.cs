namespace Game;

/// <summary>The radar, which shows itself while an artifact lies in a box ahead of the camera.</summary>
public struct RadarComp : IComponent
{
    public SceneObject model;
    public MeshRenderer radarDistanceRenderer;

    /// <summary>One ring lights up for each of these distances that the artifact lies within.</summary>
    public float[] haloDistances;
    public float radarPingTimer;

    /// <summary>Seconds between pings, for one lit ring, two, and so on.</summary>
    public float[] radarSoundFrequency;
    public Template pingSoundEffectEntityPrefab;

    /// <summary>The length of the box.</summary>
    public float maxDistance;

    /// <summary>The width and height of the box.</summary>
    public float radarSize;

    /// <summary>The box before it is turned with the camera.</summary>
    public readonly Bounds BoxAhead(Transform camera) =>
        Bounds.OfSize(camera.Position + camera.Forward * maxDistance / 2, new Vector3(radarSize, radarSize, maxDistance));
}

public sealed class RadarSerialized : SerializedComponent<RadarComp>
{
    protected override void DrawMarkers()
    {
        if (Camera.Main is { } camera) Markers.WireBox(component.BoxAhead(camera.Transform), new Color(0, 1, 1));
    }
}

public sealed class RadarSystem : SystemBase
{
    public void FrameStep() => Q().Include<TransformComp>().For((ref RadarComp radar) =>
    {
        float? nearest = NearestArtifactAhead(radar);
        if (nearest is not null && !radar.model.ActiveInHierarchy) radar.radarPingTimer = 0;
        radar.model.SetActiveIfNot(nearest is not null);
        if (nearest is not { } distance) return;

        int rings = 0;
        foreach (float halo in radar.haloDistances)
        {
            if (distance <= halo) rings++;
        }

        radar.radarPingTimer += Clock.DeltaTime;
        if (rings > 0 && radar.radarPingTimer >= radar.radarSoundFrequency[rings - 1])
        {
            radar.radarPingTimer = 0;
            world.InstantiateSound(radar.pingSoundEffectEntityPrefab);
        }

        radar.radarDistanceRenderer.OwnMaterial.Set(ShaderC.Range_Range, rings);
    });

    private float? NearestArtifactAhead(RadarComp radar)
    {
        if (Q().TransformOf<FPSCameraComp>() is not { } camera) return null;
        Bounds box = radar.BoxAhead(camera);
        float? nearest = null;
        foreach (Vector3 artifact in Get<ArtifactSystem>().GetArtifactPositions())
        {
            if (!GeoMath.OBBContainsPoint3D(box, artifact, camera.Rotation)) continue;
            nearest = MathF.Min(nearest ?? float.MaxValue, Vector3.Distance(artifact, camera.Position));
        }

        return nearest;
    }
}
