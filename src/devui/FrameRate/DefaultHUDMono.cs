/*
 * Draws an overlay that comes and goes with DevUI.OnShowHUDChanged. The overlay feeds each frame's
 * unscaled duration to its own sampler, and draws the rates, the scene's name and then whatever
 * the OnHUD handlers add.
 */
using Vorel.Core;

namespace Vorel.DevelopmentUI;

/// <summary>Frame rates drawn over the game while <see cref="DevUI.ShowHUD"/> is on.</summary>
public sealed class DefaultHUDMono : Behaviour
{
    private const int referenceResolutionX = 450, referenceResolutionY = 720;

    private static DefaultHUDMono? hud;

    private readonly FPSSampler fpsSampler = new(100, 30, 0.001f, 1);

    /// <summary>Lets others draw below the frame rates. They are given the reference width and height.</summary>
    public static event Action<float, float>? OnHUD;

    /// <summary>
    /// Must run after the Registration phase, where DevUI clears the event and would drop this
    /// handler.
    /// </summary>
    [OnStartup(StartupPhase.AfterModulesLoaded)]
    public static void Init() => DevUI.OnShowHUDChanged += OnShowHUDChanged;

    public static void OnShowHUDChanged(bool show)
    {
        // Destroying first keeps a repeated true from leaving two overlays.
        hud?.Object.Destroy();
        hud = show ? SceneObject.Spawn("DefaultHUD").KeepAcrossLoads().Add<DefaultHUDMono>() : null;
    }

    protected override void FrameStep() => fpsSampler.Update(Clock.UnscaledDeltaTime);

    protected override void DrawGui()
    {
        // On a screen of 900 by 1600 the factor is 2 and the area 450 by 800, so it can exceed the
        // reference size.
        float scale = IMGUIScaler.ScaleToFit(referenceResolutionX, referenceResolutionY);
        using GuiScope scaled = Gui.Scaled(scale);
        using GuiScope area = Gui.Area(new Rect(Vector2.Zero, Screen.Size / scale), padded: true);
        Gui.Space(32);
        PerformanceTab.DrawRates(fpsSampler);
        Gui.Label($"Current Scene: {Scenes.Active.Name}");
        OnHUD?.Invoke(referenceResolutionX, referenceResolutionY);
    }

    [OnStartup(StartupPhase.Registration)]
    private static void Reset() => (hud, OnHUD) = (null, null);
}
