/*
 * Draws the main development page: device and application facts, then command buttons, then
 * toolbars for game speed and frame rate. The buttons act at once on shared state such as the
 * clock and the console's own switches. The toolbars keep their selected index here and write to
 * the clock only when that index changes.
 */
namespace Vorel.DevelopmentUI;

public readonly record struct TimeScaleOption(string text, float timeScale);

public readonly record struct FPSOption(string text, int targetFPS);

/// <summary>Facts about the device, the console's switches, and the speed of the game.</summary>
public sealed class MainTab : DevUITabBase
{
    private readonly TimeScaleOption[] timeScaleOptions = [new("1x", 1), new("2x", 2), new("4x", 4), new("8x", 8)];
    private readonly FPSOption[] fpsOptions = [new("5", 5), new("15", 15), new("30", 30), new("60", 60), new("120", 120)];
    /// <summary>
    /// Captions are built from the option arrays at the first draw that needs them, in the same
    /// order, so a toolbar index also fits its option array.
    /// </summary>
    private string[]? timeScaleOptionsText, fpsOptionsText;
    private int selectedTimeScaleOptionIdx, selectedFPSOptionIdx;
    private string idfa = "";

    public override void DrawPage(float width, float height)
    {
        DrawInfo();
        DrawCommands();
        // While the game is paused the toolbars are hidden, so choosing a speed cannot end the
        // pause.
        if (Clock.TimeScale != 0) DrawSpeeds();
    }

    private static void DrawCommands()
    {
        if (Gui.Button("Reset And Quit")) ResetAndQuitMono.ResetAndQuit();
        // Zero stands for paused: any other scale becomes 0, and 0 becomes 1.
        if (Gui.Button("Pause")) Clock.TimeScale = Clock.TimeScale == 0 ? 1 : 0;
        // Logging out also hides the console, as both switches get the same false.
        if (Gui.Button("Logout")) DevUI.LoggedIn = DevUI.Visible = false;
        if (Gui.Button($"Show DevHUD: {DevUI.ShowHUD}")) DevUI.ShowHUD = !DevUI.ShowHUD;
    }

    /// <summary>Draws a toolbar, and tells whether its choice changed in this draw.</summary>
    private static bool Choose(string heading, string[] captions, ref int selected)
    {
        Gui.Label(heading);
        int before = selected;
        selected = Gui.Toolbar(selected, captions);
        return selected != before;
    }

    private void DrawInfo()
    {
        Gui.Label("-- Info --");
        Gui.Label($"Device Name: {Device.Name}");
        Gui.Label($"Product Name: {Application.ProductName}");
        Gui.Label($"Package Name: {Application.Identifier}");
        Gui.Label($"Version: {Application.Version}");
        Gui.Label($"Install Mode: {Application.InstallMode}");
        Gui.Label($"IDFA: {idfa}");
        // The button comes first in the condition so that it is drawn even while there is nothing
        // to copy.
        if (Gui.Button("Copy IDFA") && idfa != "") Application.Clipboard = idfa;
        // The identifier is read only on this click; until then the label above stays empty.
        if (Gui.Button("Request IDFA")) idfa = Device.AdvertisingId;
    }

    private void DrawSpeeds()
    {
        timeScaleOptionsText ??= [.. timeScaleOptions.Select(option => option.text)];
        fpsOptionsText ??= [.. fpsOptions.Select(option => option.text)];
        // Writing only on a change leaves a time scale set elsewhere alone in all other draws.
        if (Choose("-- Time Scale --", timeScaleOptionsText, ref selectedTimeScaleOptionIdx))
        {
            Clock.TimeScale = timeScaleOptions[selectedTimeScaleOptionIdx].timeScale;
        }

        if (Choose("-- FPS --", fpsOptionsText, ref selectedFPSOptionIdx))
        {
            Clock.TargetFrameRate = fpsOptions[selectedFPSOptionIdx].targetFPS;
        }
    }
}
