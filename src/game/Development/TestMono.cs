namespace Game;

/// <summary>Paints the level's zones onto its own object, for trying out a zone material.</summary>
public sealed class TestMono : Behaviour
{
    private const int TextureWidth = 32;

    protected override void Start()
    {
        World world = Scenes.FindFirst<LevelController>()?.world
            ?? throw new InvalidOperationException("The scene has no level controller.");
        (float, Color)[] zones =
            [.. ZoneTexture.ZonesFromTheTop(world).Select(zone => (zone.depth, ZoneTexture.ColorOf(zone.terrainLayerIdx)))];
        Texture strip = ZoneTexture.Paint(zones, TextureWidth, withBorders: false);
        Object.Get<MeshRenderer>().OwnMaterial.Set(ShaderC.ZoneTexture_Texture, strip);
    }
}
