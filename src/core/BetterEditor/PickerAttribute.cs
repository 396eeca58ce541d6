using Vorel.BetterEditor;

namespace BetterEditor;

/// <summary>The field is edited through a picker.</summary>
public sealed class PickerAttribute(string path, string onChangeEvent = "") : FieldDrawerAttribute
{
    public readonly string path = path;
    public readonly string onChangeEvent = onChangeEvent;
}
