namespace Vorel.UI;

/// <summary>Objects that stay hidden until the timer runs out.</summary>
public struct ShowLaterComp : IComponent
{
    public Timer timer;
    public SceneObject[] gameObjects;
}

public sealed class ShowLaterSerialized : SerializedComponent<ShowLaterComp>
{
    protected override ShowLaterComp GetComponent()
    {
        foreach (SceneObject hidden in component.gameObjects) hidden.SetActive(false);
        return component;
    }
}
