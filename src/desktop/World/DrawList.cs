/*
 * Flattens renderers, instanced batches and mesh particles into one list of items to draw. Gather
 * refills parallel lists of instances and their world boxes, and each item names a run of both by
 * First and Count, so sub-meshes of one object share a run. The shadow and surface passes read
 * Items, choose a program and hand the item back to Draw, which sets a lone pose as a uniform or
 * streams the copies that touch the given volume. Indices and spans hold only until the next
 * Gather.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>A sub-mesh with its material at one pose, or at the poses of a run of the list's instances.</summary>
internal readonly record struct DrawItem(Mesh Mesh, int SubMesh, Material Material, Bounds Bounds, int First, int Count)
{
    public bool CastsShadows { get; init; }

    public bool ReceivesShadows { get; init; }

    /// <summary>
    /// Only renderers set this. Such an item casts no shadow and is drawn in the nearest part of
    /// the depth range.
    /// </summary>
    public bool InFront { get; init; }
}

/// <summary>Every mesh of this frame, seen or not: renderers, instanced batches and mesh particles.</summary>
internal sealed class DrawList(GL gl, GpuAssets assets)
{
    /// <summary>
    /// Radians turned per unit of a particle's Age times its Lifetime.
    /// </summary>
    private const float ParticleSpin = 7;

    private readonly Material particleMaterial = new(Shader.Lit);
    private readonly List<DrawItem> items = [];
    private readonly List<Instance> instances = [], instancesInView = [];
    /// <summary>
    /// Index for index the world boxes of the instances, so both lists must grow and be cleared
    /// together.
    /// </summary>
    private readonly List<Bounds> instanceBounds = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Instance> InstancesOf(in DrawItem item) => CollectionsMarshal.AsSpan(instances).Slice(item.First, item.Count);

    public void Gather()
    {
        items.Clear();
        instances.Clear();
        instanceBounds.Clear();
        for (int i = 0; i < Renderer.Running.Count; i++) Add(Renderer.Running[i]);
        for (int i = 0; i < InstancedDrawing.Batches.Count; i++) Add(InstancedDrawing.Batches[i]);
        for (int i = 0; i < ParticleEmitter.Running.Count; i++) Add(ParticleEmitter.Running[i]);
    }

    /// <summary>Draws an item with the program in use, which must be an INSTANCED one if there is more than one copy.</summary>
    public void Draw(in DrawItem item, ShaderProgram program, ReadOnlySpan<Plane> volume)
    {
        int copies = 1;
        // A lone copy is not tested here: its box is the item's own, which callers have already
        // held against the volume. Its tint is not sent either, so a pass that wants it must set
        // it.
        if (item.Count > 1) copies = StreamInstances(item, volume);
        else program.Set("pose", instances[item.First].Pose);
        if (copies > 0) assets.Of(item.Mesh).Draw(item.SubMesh, copies);
    }

    private int StreamInstances(in DrawItem item, ReadOnlySpan<Plane> volume)
    {
        instancesInView.Clear();
        for (int i = item.First; i < item.First + item.Count; i++)
        {
            if (instanceBounds[i].Touches(volume)) instancesInView.Add(instances[i]);
        }

        // An item's box can touch the volume while none of its copies do; the 0 returned then
        // makes Draw skip the mesh.
        if (instancesInView.Count > 0) gl.Stream<Instance>(assets.InstanceBuffer, CollectionsMarshal.AsSpan(instancesInView));
        return instancesInView.Count;
    }

    private void Add(Renderer renderer)
    {
        Material[] materials = renderer.Materials;
        if (renderer.VisibleMesh is not { IsDestroyed: false } mesh || materials.Length == 0) return;
        int first = instances.Count;
        // All bits set is opaque white, a tint that leaves the material's colour as it is.
        AddInstance(mesh, renderer.Transform.LocalToWorld, uint.MaxValue);
        bool casts = renderer.ShadowCasting == ShadowCasting.On && !renderer.InFront;
        // Sub-meshes beyond the last material reuse it: with 2 materials, 4 sub-meshes take 0, 1,
        // 1, 1.
        for (int i = 0; i < mesh.SubMeshCount; i++)
            AddItem(mesh, i, materials[Math.Min(i, materials.Length - 1)], first, casts, renderer.ReceivesShadows, renderer.InFront);
    }

    private void Add(InstanceBatch batch)
    {
        int first = instances.Count;
        foreach (ref readonly Matrix4x4 pose in InstancedDrawing.PosesOf(batch)) AddInstance(batch.Mesh, pose, uint.MaxValue);
        AddItem(batch.Mesh, batch.SubMesh, batch.Material, first, batch.ShadowCasting == ShadowCasting.On, batch.ReceivesShadows);
    }

    private void Add(ParticleEmitter emitter)
    {
        // Emitters without a mesh are left to EffectsPass, which draws them as spots.
        if (emitter.Style.Mesh is not { } mesh) return;
        int first = instances.Count;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            // The turn starts at 1 radian: at Age 0.5 with Lifetime 2 it has reached 1 + 0.5 * 2 *
            // 7 = 8.
            var turn = Quaternion.CreateFromAxisAngle(particle.SpinAxis, 1 + particle.Age * particle.Lifetime * ParticleSpin);
            AddInstance(mesh, Rotations.Pose(particle.Position, turn, new Vector3(emitter.SizeOf(particle))), particle.Color.ToRgba());
        }

        for (int i = 0; i < mesh.SubMeshCount; i++) AddItem(mesh, i, particleMaterial, first, casts: false, receives: true);
    }

    private void AddInstance(Mesh mesh, in Matrix4x4 pose, uint tint)
    {
        instances.Add(new Instance(pose, tint));
        instanceBounds.Add(mesh.Bounds.Transformed(pose));
    }

    /// <summary>
    /// Takes the run from first to the end of the instances, so it must be called before instances
    /// of anything else are added. With first at 5 and 8 instances, Count is 3.
    /// </summary>
    private void AddItem(Mesh mesh, int subMesh, Material? material, int first, bool casts, bool receives, bool inFront = false)
    {
        // An empty run is dropped here, so each item has at least one instance and its first can
        // be read without a check.
        if (first == instances.Count || !mesh.Exists() || !material.Exists()) return;
        if (subMesh >= mesh.SubMeshCount || mesh.IndexCount(subMesh) == 0) return;

        // What is out of view stays on the GPU too, so that turning round uploads nothing.
        assets.Of(mesh);
        if (material.Shader == Shader.Ground) assets.OfGround(material);

        // The item's box encloses the boxes of the whole run, so one test can reject all copies at
        // once.
        Vector3 min = instanceBounds[first].Min, max = instanceBounds[first].Max;
        foreach (Bounds box in CollectionsMarshal.AsSpan(instanceBounds)[first..])
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        items.Add(new DrawItem(mesh, subMesh, material, Bounds.Between(min, max), first, instances.Count - first)
        {
            CastsShadows = casts && !material.Transparent,
            ReceivesShadows = receives,
            InFront = inFront,
        });
    }
}
