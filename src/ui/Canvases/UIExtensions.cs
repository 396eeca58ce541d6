/*
 * Reaches an entity's rectangle or root canvas in one call, throwing when the transform is no
 * rectangle or no canvas lies above.
 */
namespace Vorel.UI;

public static class UIExtensions
{
    public static RectTransform RectTransform(this Entity _entity) => (RectTransform)_entity.GetTransform();

    public static Canvas RootCanvas(this Entity _entity) => _entity.GetGameObject().VorRootCanvas();

    public static Canvas VorRootCanvas(this SceneObject _gameObject) =>
        _gameObject.FindInParents<Canvas>()?.Root ?? throw new InvalidOperationException(
            $"\"{_gameObject.Name}\" is on no canvas.");
}
