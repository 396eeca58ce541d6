/*
 * Creates the publishing objects lazily and holds the references that the facade works through.
 * Either property runs Init, which does its work once until Reset clears the state. The order
 * inside Init matters: the hook comes first, then the implementation, then the input blocker,
 * which registers with the implementation's events as it wakes.
 */
namespace Vorel.KestuSDK;

/// <summary>Makes the game's hook, the implementation and the input blocker when the first of them is needed.</summary>
public static class InstanceManager
{
    public const string RuntimeInstanceResourcePath = "Kestu/RuntimeInstance";
    public const string EditorInstanceResourcePath = "Kestu/EditorInstance";
    public const string InputBlockerResourcePath = "Kestu/InputBlocker";

    private static IKestuImplementation? instance;
    private static GameIntegrationBase? gameIntegrationInstance;
    private static bool initialized;

    public static IKestuImplementation Implementation
    {
        get
        {
            Init();
            // Null here means that Init is still running further up the stack, or that an earlier
            // run failed before this object was made.
            return instance ?? throw new InvalidOperationException("The publishing implementation has not been made.");
        }
    }

    public static GameIntegrationBase GameIntegration
    {
        get
        {
            Init();
            return gameIntegrationInstance ?? throw new InvalidOperationException("The game's publishing hook has not been made.");
        }
    }

    public static void Init()
    {
        if (initialized) return;

        // Raised first, since the objects use the facade while they wake.
        initialized = true;
        Template hook = Settings.Required.gameIntegrationPrefab
            ?? throw new InvalidOperationException($"\"{Settings.SettingResourcePath}\" has no gameIntegrationPrefab.");
        gameIntegrationInstance = Make<GameIntegrationBase>(hook, "[Kestu] Game Integration");

        instance = Application.IsEditor
            ? Make<IKestuImplementation>(Resources.Load<Template>(EditorInstanceResourcePath), "[Kestu] Editor Instance")
            : Make<IKestuImplementation>(Resources.Load<Template>(RuntimeInstanceResourcePath), "[Kestu] Runtime Instance");

        // Needs the instance to be set already: the blocker's Wake reaches Implementation, where
        // the nested Init returns at once.
        Canvas canvas = Make<InputBlocker>(Resources.Load<Template>(InputBlockerResourcePath), "[Kestu] Input Blocker").canvas;
        canvas.SortingLayer = gameIntegrationInstance.inputBlockerSortingLayer;
        canvas.SortingOrder = gameIntegrationInstance.inputBlockerSortingOrder;
    }

    [OnStartup(StartupPhase.Registration)]
    public static void Reset() => (initialized, instance, gameIntegrationInstance) = (false, null, null);

    /// <summary>
    /// T is limited to classes, not to behaviours, so that the implementation can be asked for by
    /// its interface.
    /// </summary>
    private static T Make<T>(Template template, string name) where T : class
    {
        SceneObject copy = template.Instantiate();
        copy.Name = name;
        return copy.KeepAcrossLoads().Get<T>();
    }
}
