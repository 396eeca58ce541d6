namespace Vorel.DevelopmentUI;

/// <summary>What a load did with the scene before it. The engine holds one scene at a time, so there is one way.</summary>
public enum SceneLoadMode { Replace }

/// <summary>A page of the console. It gets the steps and scene events, shown or not, while the console is logged in.</summary>
public abstract class DevUITabBase
{
    public virtual void OnSceneUnloaded(Scene scene) { }

    public virtual void OnSceneLoaded(Scene scene, SceneLoadMode loadSceneMode) { }

    /// <summary>Draws with <see cref="Gui"/> into a page area of that size.</summary>
    public virtual void DrawPage(float width, float height) { }

    public virtual void FrameStep() { }

    public virtual void LateStep() { }

    public virtual void PhysicsStep() { }

    public virtual void DrawEditorMarkers() { }
}
