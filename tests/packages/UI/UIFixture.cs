using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.UI;

namespace Packages.UI;

/// <summary>A running engine whose world is stepped by the UI system, as a level would.</summary>
public abstract class UIFixture : IDisposable
{
    protected readonly HeadlessHost host = new HeadlessHost().Start();
    protected readonly World world = new(64);
    private readonly Driver driver;

    protected UIFixture() => driver = SceneObject.Spawn("Driver").Add(new Driver(new SystemManager(world).Get<UISystem>()));

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An element whose middle is that far from the middle of its parent.</summary>
    protected static SceneObject Box(float x = 0, float y = 0, float width = 100, float height = 100) =>
        new("Box", new RectTransform { AnchoredPosition = new(x, y), SizeDelta = new(width, height) });

    protected static SceneObject Overlay(params SceneObject[] children) =>
        Box().With(new Canvas(), new InputReceiver()).WithChildren(children);

    protected static SceneObject Pressable(float x, float y = 0) => Box(x, y).With(new Image(), new Button());

    /// <summary>An entity that hears the clicks of its own button.</summary>
    protected static SceneObject EntityButton(float x, params Behaviour[] holders)
    {
        SceneObject button = Pressable(x);
        return button.With([new GameObjectEntity(), new ButtonSerialized
        {
            component = new() { buttons = [button.Get<Button>()] },
        }, .. holders]);
    }

    protected static Vector2 At(float x, float y = 0) => Screen.Size / 2 + new Vector2(x, y);

    protected static Entity EntityOf(SceneObject bound) => bound.Get<GameObjectEntity>().entity;

    protected static int StateOf(SceneObject bound) => EntityOf(bound).GetComponent<UIStateComp>().state;

    protected void Show(params SceneObject[] roots)
    {
        Scenes.Active.Add(roots);
        world.BindNewGameObjectsToEntities();
        host.Step();
    }

    /// <summary>Runs in every frame where the game's systems would.</summary>
    protected void EachFrame(Action look) => driver.Systems += look;

    [ExecutionOrder(1)]
    private sealed class Driver(UISystem ui) : Behaviour
    {
        public event Action? Systems;

        protected override void FrameStep()
        {
            ui.FrameStep();
            Systems?.Invoke();
        }

        protected override void LateStep() => ui.LateStep();
    }
}
