/*
 * Names fixed colours that the methods of Solids take as an argument and that Shape.MeshOf writes
 * to each vertex, so one material can serve shapes of many colours. They are computed when the
 * program runs and are not constants, so they can't be default parameter values.
 */
namespace Content;

/// <summary>The colours that props have in common, meant for <c>using static</c>.</summary>
public static class Paints
{
    public static readonly Color PaleWood = Color.Hex(0xe3b678);
    public static readonly Color Wood = Color.Hex(0xbf8449);
    public static readonly Color DarkWood = Color.Hex(0x85542f);
    public static readonly Color Hemp = Color.Hex(0xe6cd96);
    public static readonly Color Leather = Color.Hex(0x7a4430);
    public static readonly Color Steel = Color.Hex(0xc4d0dc);
    public static readonly Color DarkSteel = Color.Hex(0x5c6779);
    public static readonly Color Charcoal = Color.Hex(0x323440);
    public static readonly Color Granite = Color.Hex(0xa3a6ad);
    public static readonly Color Gilt = Color.Hex(0xffc233);
    public static readonly Color Brass = Color.Hex(0xdd9f34);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Red = Color.Hex(0xe8493f);
    public static readonly Color Orange = Color.Hex(0xff8a2b);
    public static readonly Color Yellow = Color.Hex(0xffd23f);
    public static readonly Color Green = Color.Hex(0x5bb947);
    public static readonly Color Teal = Color.Hex(0x27a9ad);
    public static readonly Color Blue = Color.Hex(0x3d86dd);
    /// <summary>
    /// Only the colour is set here. Solids makes its faces matte, so a jewel in this colour shines
    /// only once its shape has gone through Shape.Gem or Shape.Shiny.
    /// </summary>
    public static readonly Color Ruby = Color.Hex(0xf02a55);
    public static readonly Color Sapphire = Color.Hex(0x3a78ff);
    public static readonly Color Jade = Color.Hex(0x25d684);
    public static readonly Color Amethyst = Color.Hex(0xb46bff);
    public static readonly Color Ice = Color.Hex(0xa5ecff);
    public static readonly Color Lamplight = Color.Hex(0xffe08a);
}
