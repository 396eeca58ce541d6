/*
 * Exposes a label's text through a component, which keeps no copy of its own.
 */
namespace Vorel.UI;

public struct TextComp : IComponent
{
    [GetComponentInChildren] public Label label;

    public readonly string text
    {
        get => label.Text;
        set => label.Text = value;
    }
}

public sealed class TextSerialized : SerializedComponent<TextComp>;
