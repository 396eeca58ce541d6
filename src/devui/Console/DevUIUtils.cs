namespace Vorel.DevelopmentUI;

/// <summary>How a game adds its pages to the console.</summary>
public static class DevUIUtils
{
    public static void AddTab(string uniqueName, DevUITabBase tab, bool forceReplace) =>
        DevUI.Instance.AddTab(uniqueName, tab, forceReplace);

    public static void AddDefaultTabs(SceneListConfig[]? sceneListConfigs) =>
        AddTab("Scenes", new SceneTab(sceneListConfigs), forceReplace: false);
}
