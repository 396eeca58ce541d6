namespace WindowTests;

/// <summary>A scene made for a test. Run as a program with a stage's name, this assembly shows it in the real window.</summary>
public abstract class Stage : Behaviour
{
    private static int Main(string[] args) => Desktop.DesktopApp.Run(() => Scenes.Register("Stage", () =>
        [new SceneObject("Stage").With((Stage)Activator.CreateInstance(Type.GetType(args[0], throwOnError: true)!)!)]));
}
