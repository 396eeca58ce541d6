/*
 * Holds the measures that controls are laid out and drawn with; the group's scale turns them into
 * pixels, so at scale 2 a control 26 high covers 52.
 */
namespace Platform;

/// <summary>The GUI's measures, in its own units, and its colours.</summary>
internal static class GuiSkin
{
    public const float FontSize = 12;
    public const float LineHeight = 18;
    public const float RowHeight = 22;
    public const float ControlHeight = 26;
    public const float Gap = 3;
    public const float Padding = 8;
    public const float Border = 2;
    public const float CornerRadius = 5;
    public const float ScrollBarWidth = 6;
    /// <summary>
    /// Keeps the thumb of long content large enough to grab: a view 100 high over content of 1000
    /// would get 10.
    /// </summary>
    public const float ShortestThumb = 24;
    public const float PressedShade = 0.7f;

    public static readonly Color Panel = Color.Hex(0x141A24, 0.94f);
    public static readonly Color Field = Color.Hex(0x0C1017);
    public static readonly Color Button = Color.Hex(0x364257);
    public static readonly Color Chosen = Color.Hex(0xC97A14);
    public static readonly Color Thumb = Color.Hex(0x8392AD);
}
