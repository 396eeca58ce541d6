/*
 * Draws two console pages whose buttons act on the running game at once. Each DrawPage calls the
 * base page first, then tests its buttons, and a press runs its action inside that same draw. The
 * optimization buttons look their target up anew at each press and do nothing where the scene has
 * none.
 */
using Vorel.DevelopmentUI;

namespace Game;

/// <summary>The console's page "Cheats".</summary>
public sealed class CheatTab : DevUITabBase
{
    public override void DrawPage(float width, float height)
    {
        base.DrawPage(width, height);
        if (Gui.Button("Gain 100 Coins")) CurrencyData.Gain(100);
        // Only empties the energy; no respawn is started here.
        if (Gui.Button("Respawn")) PlayerData.Get().energy = 0;
    }
}

/// <summary>The console's page "Optimization", which switches heavy parts of the level off to see what they cost.</summary>
public sealed class OptimizationTab : DevUITabBase
{
    public override void DrawPage(float width, float height)
    {
        base.DrawPage(width, height);
        if (Gui.Button("Toggle Environment")) Toggle(First<Light>()?.Transform.Parent?.Object);
        if (Gui.Button("Toggle Mesh Brush")) ToggleBrushes();
        if (Gui.Button("Toggle Systems") && First<LevelController>() is { } level) level.closeSystems = !level.closeSystems;
        if (Gui.Button(nameof(TerrainCarver))) Toggle(First<TerrainCarver>()?.Object);
        if (Gui.Button("Toggle Terrain") && First<Terrain>() is { } terrain) terrain.Enabled = !terrain.Enabled;
    }

    /// <summary>
    /// Inactive objects count too, or a target that was switched off could not be found to switch
    /// it on again.
    /// </summary>
    private static T? First<T>() where T : Behaviour => Scenes.FindFirst<T>(includeInactive: true);

    private static void Toggle(SceneObject? target) => target?.SetActive(!target.ActiveInHierarchy);

    private static void ToggleBrushes() =>
        Scenes.FindAll<MeshBrushMono>(includeInactive: true).ForEach(brush => brush.Enabled = !brush.Enabled);
}
