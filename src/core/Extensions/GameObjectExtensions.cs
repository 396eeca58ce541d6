/*
 * Casts the transform to RectTransform, and throws InvalidCastException if it is another kind.
 */
namespace Vorel.Core;

public static class GameObjectExtensions
{
    public static RectTransform VorRectTransform(this SceneObject go) => (RectTransform)go.Transform;
}

public static class MonoExtensions
{
    public static RectTransform VorRectTransform(this Behaviour m) => (RectTransform)m.Transform;
}
