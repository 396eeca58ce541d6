namespace Vorel.Core;

/// <summary>Hosts drawing code that is written for one reference resolution, and scales it to fit any screen.</summary>
public sealed class IMGUIScaler : Behaviour
{
    public int referenceResolutionX = 450;
    public int referenceResolutionY = 720;

    /// <summary>The factor of the last draw.</summary>
    public float scale = 1;

    /// <summary>Draws, given the reference width and height. Returning true destroys the host.</summary>
    public Func<float, float, bool>? callback;

    public static IMGUIScaler Create(
        string name, int referenceResolutionX, int referenceResolutionY, Func<float, float, bool> onGUICallback) =>
        SceneObject.Spawn("OnGUIHelper - " + name).Add(new IMGUIScaler
        {
            referenceResolutionX = referenceResolutionX,
            referenceResolutionY = referenceResolutionY,
            callback = onGUICallback,
        });

    /// <summary>The largest factor at which a layout of that size still fits on the screen.</summary>
    public static float ScaleToFit(float width, float height) => MathF.Min(Screen.Width / width, Screen.Height / height);

    protected override void DrawGui()
    {
        scale = ScaleToFit(referenceResolutionX, referenceResolutionY);
        using GuiScope scaled = Gui.Scaled(scale);
        using GuiScope area = Gui.Area(new Rect(Vector2.Zero, Screen.Size / scale));
        if (callback?.Invoke(referenceResolutionX, referenceResolutionY) == true) Object.Destroy();
    }
}
