/*
 * Runs a console whose pages are registered by name. Corner taps lead to DrawLogin, a matching
 * text sets the LoggedIn flag, and from then on the same corner toggles Visible; these flags and
 * ShowHUD are kept in Preferences, not in the object. While logged in, engine steps and scene
 * events reach the pages through Forward. Drawing takes another way: the IMGUIScaler made in Wake
 * calls DrawGUI, which draws the selected page only. The names in tabs and the keys of
 * tabInstances must stay the same set.
 */
using Vorel.Core;

namespace Vorel.DevelopmentUI;

/// <summary>
/// The hidden console. Ten quick taps on the screen's top-left corner ask for the login; after that one tap shows it.
/// </summary>
public sealed class DevUI : Behaviour
{
    private const int nTapToOpen = 10;
    private const int TabsPerRow = 4;
    private const float CornerSide = 50;
    private const string LoggedInKey = "vorelapp.devuiloggedin";
    private const string VisibleKey = "vorelapp.devuivisible";
    private const string ShowHUDKey = "vorelapp.devuishowhud";

    private static readonly Vector2 LoginElementSize = new(200);
    private static DevUI? instance;

    private readonly OrderedDictionary<string, DevUITabBase> tabInstances = [];
    /// <summary>
    /// Names in the order of the grid, which currentTabIdx indexes. After a removal this order can
    /// differ from that of tabInstances, so a page must be looked up by name, not by this index.
    /// </summary>
    private string[] tabs = [];
    private int currentTabIdx;
    private int tapCounter;
    private string password = "";
    private Timer tapResetTimer = new(0.5f);
    private Vector2 scroll;

    public static event Action<bool>? OnShowHUDChanged;

    /// <summary>
    /// The spawned component isn't stored here: Wake sets the field.
    /// </summary>
    public static DevUI Instance => instance.Exists() ? instance : SceneObject.Spawn("DevUI").KeepAcrossLoads().Add<DevUI>();

    public static bool LoggedIn
    {
        get => ReadFlag(LoggedInKey);
        set => WriteFlag(LoggedInKey, value);
    }

    public static bool Visible
    {
        get => ReadFlag(VisibleKey);
        set => WriteFlag(VisibleKey, value);
    }

    public static bool ShowHUD
    {
        get => ReadFlag(ShowHUDKey);
        set
        {
            // Raised before the flag is written, so a handler that reads ShowHUD still sees the
            // old value. Setting the value it already has raises nothing.
            if (value != ShowHUD) OnShowHUDChanged?.Invoke(value);
            WriteFlag(ShowHUDKey, value);
        }
    }

    public LoginSettings Login { get; set; } = LoginSettings.OfBuild;

    public void AddTab(string uniqTabName, DevUITabBase tabBase, bool forceReplace)
    {
        // Removing first puts the new page at the end of the grid. Without forceReplace a name
        // already taken keeps its page, because TryAdd then fails and tabs stays as it was.
        if (forceReplace) Remove(uniqTabName);
        if (tabInstances.TryAdd(uniqTabName, tabBase)) tabs = [.. tabs, uniqTabName];
    }

    /// <summary>The last page moves into the removed one's place in the grid.</summary>
    public void Remove(string uniqTabName)
    {
        if (!tabInstances.Remove(uniqTabName)) return;
        // Removing B from [A, B, C, D] gives [A, D, C]. A selected index of 3 is then cut to 2,
        // and with no pages left the outer Max turns -1 into 0.
        tabs[Array.IndexOf(tabs, uniqTabName)] = tabs[^1];
        tabs = tabs[..^1];
        currentTabIdx = Math.Max(0, Math.Min(currentTabIdx, tabs.Length - 1));
    }

    public void Remove(DevUITabBase tabBase)
    {
        // Find gives null when no name holds this page, and then nothing is removed.
        if (Array.Find(tabs, name => tabInstances[name] == tabBase) is { } found) Remove(found);
    }

    public bool HasTab(string uniqTabName) => tabInstances.ContainsKey(uniqTabName);

    public void RemoveAllTabs()
    {
        tabInstances.Clear();
        (tabs, currentTabIdx) = ([], 0);
    }

    protected override void Wake()
    {
        instance = this;
        Log.Info("[DevUI] Initialized");
        IMGUIScaler.Create("DevConsole", 350, 700, DrawGUI).Object.KeepAcrossLoads();
        Scenes.Loaded += scene => Forward(page => page.OnSceneLoaded(scene, SceneLoadMode.Replace));
        Scenes.Unloaded += scene => Forward(page => page.OnSceneUnloaded(scene));
        // A flag left on by an earlier run never passes through the setter, so its handlers are
        // told here. This reaches only those that subscribed before the console woke.
        if (ShowHUD) OnShowHUDChanged?.Invoke(true);
    }

    protected override void FrameStep()
    {
        // Each tap restarts the timer, and a pause that lets it run out clears the count. At ten
        // taps the check stops, so the login stays open while somebody types.
        if (tapCounter < nTapToOpen && tapResetTimer.Update(Clock.DeltaTime)) tapCounter = 0;
        Forward(static page => page.FrameStep());
    }

    protected override void LateStep() => Forward(static page => page.LateStep());

    protected override void PhysicsStep() => Forward(static page => page.PhysicsStep());

    protected override void DrawMarkers() => Forward(static page => page.DrawEditorMarkers());

    [OnStartup(StartupPhase.Registration)]
    private static void Reset() => (instance, OnShowHUDChanged) = (null, null);

    private static bool ReadFlag(string key) => Preferences.GetInt(key) == 1;

    private static void WriteFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    private static bool CornerPressed()
    {
        // With zero alpha the button is unseen but can still be pressed.
        using (Gui.Tinted(Color.White with { A = 0 })) return Gui.Button("", new Vector2(CornerSide));
    }

    private void Forward(Action<DevUITabBase> call)
    {
        if (!LoggedIn) return;
        // Indexing, unlike foreach, doesn't throw when a page adds or removes pages during its
        // call.
        for (int i = 0; i < tabInstances.Count; i++) call(tabInstances.GetAt(i).Value);
    }

    private bool DrawGUI(float width, float height)
    {
        bool pressed = CornerPressed();
        if (LoggedIn)
        {
            if (pressed) Visible = !Visible;
            if (Visible) DrawTabs(CornerSide, width, height - CornerSide, toolBarTopMargin: 100, toolBarBottomMargin: 32);
        }
        else if (tapCounter >= nTapToOpen) DrawLogin();
        else if (pressed)
        {
            tapCounter++;
            tapResetTimer.Restart();
        }

        // Returning true would make IMGUIScaler destroy the host, and the console could no longer
        // be drawn.
        return false;
    }

    private void DrawLogin()
    {
        password = Gui.MaskedField(password, LoginElementSize);
        // Compared at every draw, so a matching text logs in without a button press.
        if (Login.Encrypt(password) == Login.Hash)
        {
            // Left in the field, the text would undo a logout at once.
            (password, tapCounter) = ("", 0);
            DevUIAndLoggerInitializer.LogIn();
        }

        if (Gui.Button("CLOSE", LoginElementSize)) tapCounter = 0;
        if (Gui.Button("Share Log", LoginElementSize) && File.Exists(Logger.logFilePath)) Logger.ShareLog();
    }

    private void DrawTabs(float areaStartY, float areaWidth, float areaHeight, float toolBarTopMargin, float toolBarBottomMargin)
    {
        if (tabs.Length == 0)
        {
            Gui.Label("No Tab Added");
            return;
        }

        var panel = new Rect(0, areaStartY, areaWidth, areaHeight);
        Gui.Box(panel);
        using GuiScope area = Gui.Area(panel, padded: true);
        Gui.Space(toolBarTopMargin);
        currentTabIdx = Gui.SelectionGrid(currentTabIdx, tabs, TabsPerRow);
        Gui.Space(toolBarBottomMargin);

        // With the reference height of 700, the panel gets 650 and the page 518. The space after
        // the page is a quarter of that, 129.5, so that its end can be scrolled up.
        float pageHeight = areaHeight - toolBarTopMargin - toolBarBottomMargin;
        using (Gui.ScrollView(ref scroll))
        {
            tabInstances[tabs[currentTabIdx]].DrawPage(areaWidth, pageHeight);
            Gui.Space(pageHeight / 4);
        }
    }
}
