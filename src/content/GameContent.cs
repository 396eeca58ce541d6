using Vorel.KestuSDK;
using Vorel.SceneManager;

namespace Content;

/// <summary>Everything that the game is made of, as the engine is handed it at every start.</summary>
public static class GameContent
{
    public static void Register()
    {
        Application.ProductName = "Spadework";
        Application.Identifier = "com.vorelapp.spadework";
        DefineLayers();
        InterfaceLayers.Define();

        Scenes.Register("Preload", () => [new SceneObject("Preload").With(new KestuPreloadMono())]);
        foreach (Level level in Levels.All) Scenes.Register(level.ScenePath, () => LevelBuilder.Build(level), () => LevelBuilder.Prepare(level));

        Resources.Register(PlayerStatSettings.GetResourcesPath(), Tuning.Stats);
        Resources.Register(ItemSettings.GetResourcesPath(), Tuning.Prices);
        Resources.Register(DigToolSettings.GetResourcesPath(), Tuning.DigTools);
        Resources.Register(GameSettings.GetResourcesPath(), () => new GameSettings());
        Resources.Register(ResourceC.CustomSceneManager, () => new Template(SceneManager));
        Resources.Register(ResourceC.LoadingUI, () => LoadingScreen.Template);
        Resources.Register(ResourceC.NULL_ComponentMask, () => new ComponentMaskScriptable());
        PublishingSetup.Register();
    }

    private static void DefineLayers()
    {
        Layers.Define(
            LayerC.Default, LayerC.TransparentFX, LayerC.Ignore_Raycast, LayerC.Player, LayerC.Water, LayerC.UI, LayerC.Collectible,
            LayerC.Dig, LayerC.Tool, LayerC.Ground, LayerC.Interactible, LayerC.Hook, LayerC.Structure, LayerC.Environment);

        // Finds and bombs pass through the hook's net, the player and each other.
        foreach (int loose in new[] { LayerC.CollectibleLayer, LayerC.ToolLayer })
        {
            foreach (int other in new[] { LayerC.HookLayer, LayerC.PlayerLayer, LayerC.CollectibleLayer }) Physics.SetLayersCollide(loose, other, false);
        }
    }

    // The list lies outside the template, so every copy shares it and no scene takes it away.
    private static SceneObject SceneManager() => new SceneObject("CustomSceneManager").With(new CustomSceneManager
    {
        sceneList = new SceneObject("Levels").With(new SceneList()).WithChildren(Levels.All.Select(level =>
            new SceneObject(level.theme.Name).With(new SceneNode { sceneRef = new() { scenePath = level.ScenePath } }))),
    });
}
