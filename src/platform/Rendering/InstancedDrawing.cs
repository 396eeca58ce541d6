using System.Runtime.InteropServices;

namespace Platform;

/// <summary>One call's worth of copies of a sub-mesh. Its poses lie in <see cref="InstancedDrawing.PosesOf"/>.</summary>
public readonly record struct InstanceBatch(
    Mesh Mesh, int SubMesh, Material Material, ShadowCasting ShadowCasting, bool ReceivesShadows, int First, int Count);

/// <summary>Many copies of a mesh without a scene object for each. What is asked for in a frame is drawn in that frame only.</summary>
public static class InstancedDrawing
{
    public const int MostPerCall = 1023;

    private static readonly List<InstanceBatch> batches = [];
    private static readonly List<Matrix4x4> poses = [];

    public static IReadOnlyList<InstanceBatch> Batches => batches;

    public static void Draw(
        Mesh mesh, int subMesh, Material material, ReadOnlySpan<Matrix4x4> instances, ShadowCasting shadowCasting, bool receivesShadows)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(instances.Length, MostPerCall);
        batches.Add(new InstanceBatch(mesh, subMesh, material, shadowCasting, receivesShadows, poses.Count, instances.Length));
        poses.AddRange(instances);
    }

    public static ReadOnlySpan<Matrix4x4> PosesOf(InstanceBatch batch) => CollectionsMarshal.AsSpan(poses).Slice(batch.First, batch.Count);

    internal static void BeginFrame()
    {
        batches.Clear();
        poses.Clear();
    }
}
