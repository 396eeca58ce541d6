namespace Vorel.BetterEditor;

/// <summary>A hint for designers that editing tools show with the field.</summary>
public sealed class CaptionAttribute(string text) : FieldDrawerAttribute
{
    public readonly string text = text;
}

/// <summary>Names the group of fields that starts at this one.</summary>
public sealed class HeadingAttribute(string text) : FieldDrawerAttribute
{
    public readonly string text = text;
}
