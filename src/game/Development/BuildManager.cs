namespace Game;

/// <summary>Returns to the preload scene at F1, in a scene that carries it.</summary>
public sealed class BuildManager : Behaviour
{
    protected override void FrameStep()
    {
        if (Keyboard.Keys.WentDown(Key.F1)) Scenes.Load(0);
    }
}
