namespace Vorel.SceneManager;

public sealed class SceneRef
{
    public string sceneGUID = "";
    public string scenePath = "";
}

/// <summary>One level of a <see cref="SceneList"/>.</summary>
public sealed class SceneNode : Behaviour
{
    public SceneRef sceneRef = new();
}

/// <summary>The levels in order: one <see cref="SceneNode"/> on each child object.</summary>
public sealed class SceneList : Behaviour
{
    public Template? sceneNodePrefab;

    public delegate bool SceneFilter(SceneNode? sceneNode);

    public int SceneCount => Transform.Children.Count;

    public static SceneNode?[] Filter(SceneNode?[] _scenes, SceneFilter _match, int firstLevelNo = 1) =>
        [.. _scenes.Skip(firstLevelNo - 1).Where(_match.Invoke)];

    public static SceneNode?[] Copy(SceneNode?[] _scenes) => [.. _scenes];

    /// <summary>A child without a node gives an empty entry.</summary>
    public SceneNode?[] GetAllScenes() => [.. Transform.Children.Select(child => child.Object.Find<SceneNode>())];
}
