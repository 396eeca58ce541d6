namespace Vorel.KestuSDK;

/// <summary>The hook through which a game hears of the preload and decides which ads to skip.</summary>
[ExecutionOrder(-1)]
public abstract class GameIntegrationBase : Behaviour
{
    [SortingLayer] public string inputBlockerSortingLayer = "";
    public int inputBlockerSortingOrder = 1000;

    public virtual void OnPreloadStart() { }

    public virtual void OnPreloadEnd() { }

    public virtual bool SkipInter() => false;

    public virtual bool SkipRewarded() => false;

    public virtual bool SkipBanner() => false;
}

public sealed class EmptyGameIntegration : GameIntegrationBase;

/// <summary>Marks the example of a hook's template, which is meant to be copied.</summary>
public sealed class TemplatePrefabMono : Behaviour
{
    public string pathToCopy = "Kestu-Integration/TemplatePrefab.cs";

    protected override void Wake() => Log.Error("[Kestu] Don't use this prefab directly this is a template prefab");
}
