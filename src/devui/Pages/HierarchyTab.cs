/*
 * Draws the object trees of the active scene and of the kept scene in one scroll view. Each row is
 * a button that flips its object's entry in a shared fold table, and the recursion goes down only
 * through unfolded objects.
 */
namespace Vorel.DevelopmentUI;

/// <summary>The living objects as a tree that folds open.</summary>
public sealed class HierarchyTab : DevUITabBase
{
    private const float IndentWidth = 20;

    /// <summary>
    /// An object without an entry counts as folded, so the trees start closed.
    /// </summary>
    private readonly Dictionary<SceneObject, bool> foldouts = [];
    private Vector2 scrollPosition;

    public override void DrawPage(float width, float height)
    {
        using GuiScrollScope view = Gui.ScrollView(ref scrollPosition, largest: Screen.Size);
        DrawScene("-- Scene Hierarchy --", Scenes.Active);
        Gui.Space(8);
        DrawScene($"-- {Scenes.Kept.Name} --", Scenes.Kept);
    }

    private void DrawScene(string heading, Scene scene)
    {
        Gui.Label(heading);
        foreach (SceneObject root in scene.Roots) DrawObject(root, indent: 0);
    }

    private void DrawObject(SceneObject node, int indent)
    {
        bool expanded = foldouts.GetValueOrDefault(node);
        string arrow = node.Transform.Children.Count == 0 ? "" : expanded ? "▼ " : "▶ ";
        // The click changes the table but not the local flag, so children appear or vanish from
        // the next draw on.
        if (Gui.LabelButton($" {arrow}{node.Name}", IndentWidth * indent)) foldouts[node] = !expanded;
        if (!expanded) return;
        foreach (Transform child in node.Transform.Children) DrawObject(child.Object, indent + 1);
    }
}
