namespace Vorel.BetterEditor;

/// <summary>A hint for designers that editing tools show with the field.</summary>
public sealed class CaptionAttribute(string text) : FieldDrawerAttribute
{
    public readonly string text = text;
}
