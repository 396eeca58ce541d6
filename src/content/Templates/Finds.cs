namespace Content;

/// <summary>The templates of what lies in the ground, and of the clods that fly when it is dug.</summary>
public static class Finds
{
    /// <summary>No find, nor its reveal box, reaches farther than this from its position.</summary>
    public const float Reach = 0.55f;

    private const float OreScale = 1.3f;
    // Well inside the drawn rock, corners and all, so that a find the ground holds only by its edge drops out of it.
    private const float RevealBoxShare = 0.35f;
    private const float TumbleSeconds = 0.45f;

    private static readonly Template Sparkle = Burst(Effects.PickUp);
    private static readonly Template Fanfare = Burst(Effects.ArtifactFound);
    private static readonly Dictionary<Ore, Template> ores = [];
    private static readonly Dictionary<Artifact, Template> artifacts = [];
    private static readonly Dictionary<Soil, Template> clods = [];

    public static Template Of(Ore ore) => ores.Once(ore, () => new Template(() =>
        Find(OreModels.Create(ore).Sized(OreScale), Items.Of(ore), radius: 0.22f, Sounds.PickUp, Sparkle, TumbleSeconds)));

    // An artifact lies about for longer, glowing, so that the player sees what they found before it is taken.
    public static Template Of(Artifact artifact) => artifacts.Once(artifact, () => new Template(() =>
        Find(artifact.Create(), Items.Of(artifact), radius: 0.32f, Sounds.Artifact, Fanfare, 5 * TumbleSeconds)
            .AsEntity(new ItemArtifactSerialized())
            .WithChildren(Effects.Glow(Paints.Lamplight, range: 3))));

    public static Template ClodsOf(Soil soil) => clods.Once(soil, () => Burst(() => Effects.Dig(soil.ClodColor)));

    public static Template Burst(Func<SceneObject> effect) => new(() => effect().Lasting(Effects.BurstSeconds));

    private static SceneObject Sized(this SceneObject model, float scale)
    {
        model.Transform.LocalScale = new Vector3(scale);
        return model;
    }

    private static SceneObject Find(SceneObject model, ItemDataScriptable item, float radius, Template sound, Template sparkle, float delay)
    {
        var body = new RigidBody { IsKinematic = true, AngularDamping = 2 };
        return model.OnLayer(LayerC.CollectibleLayer).With(new SphereCollider { Radius = radius }, body).WithChildren(Effects.Glint()).AsEntity(
            new ItemIdSerialized { component = new() { itemId = item.id } },
            new ItemStateSerialized { component = new() { itemMeshFilter = model.Get<MeshFilter>(), boundsSizeMultiplier = RevealBoxShare } },
            new RigidBodySerialized { component = new() { rigidbody = body } },
            new CollectibleSerialized
            {
                component = new()
                {
                    pickedSoundEffectEntityPrefab = sound,
                    pickedFullSoundEffectEntityPrefab = Sounds.Full,
                    collectParticle = sparkle,
                    freeCollectDelay = delay,
                },
            });
    }
}
