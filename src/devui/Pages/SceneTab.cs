/*
 * Draws a button for each level of the configured scene lists, and loads the level that is
 * clicked. A plain copy of each list's name and paths is taken in the constructor and renewed in
 * each draw while the list exists, so the buttons outlive the list itself.
 */
using Vorel.SceneManager;

namespace Vorel.DevelopmentUI;

public sealed class SceneListConfig
{
    public required SceneList sceneList;

    /// <summary>Told the chosen level's number before its scene loads.</summary>
    public Action<int>? OnSceneChanged;
}

/// <summary>A button for every level of the game.</summary>
public sealed class SceneTab : DevUITabBase
{
    private readonly SceneListConfig[]? sceneListConfigs;
    private readonly Dictionary<SceneListConfig, Listing> lastSeen = [];
    private Vector2 scrollPos;

    public SceneTab(SceneListConfig[]? sceneListConfigs)
    {
        this.sceneListConfigs = sceneListConfigs;
        // Every list must exist at this point. This first copy also guarantees that the lookup in
        // DrawList finds an entry.
        foreach (SceneListConfig config in sceneListConfigs ?? []) lastSeen[config] = Listing.Of(config.sceneList);
    }

    public override void DrawPage(float width, float height)
    {
        if (sceneListConfigs is null)
        {
            Gui.Label("No scene list configs found.");
            return;
        }

        using GuiScrollScope view = Gui.ScrollView(ref scrollPos);
        foreach (SceneListConfig config in sceneListConfigs) DrawList(config);
    }

    private void DrawList(SceneListConfig config)
    {
        // A list dies with the level that made it, while this page lives on.
        if (config.sceneList.Exists()) lastSeen[config] = Listing.Of(config.sceneList);
        (string name, string?[] paths) = lastSeen[config];
        Gui.Label($"--- {name} ---");
        for (int levelNo = 1; levelNo <= paths.Length; levelNo++)
        {
            // Levels count from 1 and the array from 0. An empty slot gets no button but keeps its
            // number: paths a, null, c give Level 1 and Level 3.
            if (paths[levelNo - 1] is not { } path || !Gui.Button($"Level {levelNo} {path}")) continue;
            config.OnSceneChanged?.Invoke(levelNo);
            Scenes.Load(path);
        }
    }

    private sealed record Listing(string Name, string?[] Paths)
    {
        /// <summary>
        /// Copies plain strings, so nothing here refers to the list afterwards. A null node becomes
        /// a null path.
        /// </summary>
        public static Listing Of(SceneList list) =>
            new(list.Object.Name, [.. list.GetAllScenes().Select(node => node?.sceneRef.scenePath)]);
    }
}
