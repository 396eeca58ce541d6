/*
 * Holds the interface's pictures as static sprites, each described by a chain of Pen calls on a
 * square of 100 units with y down. Icon wraps such a chain in a callback, which gets a fresh Pen
 * for the canvas it is handed. Calls paint from back to front, so their order decides which part
 * hides the ends and joints of another. Solid and Rod add an outline of 3.5 units outside the
 * shape, and rounding swells it further, so paths stop short of the square's edge unless a pose
 * shrinks or turns them.
 */
using static Content.Pen;

namespace Content;

/// <summary>The pictures of the interface.</summary>
internal static class Icons
{
    /// <summary>
    /// Traced from the raised finger clockwise over three knuckles to the wrist and thumb. The
    /// finger is 17 wide and peaks at about (41.5, 5.5), which Fingertip depends on.
    /// </summary>
    private const string GloveShape =
        "M33 14 a8.5 8.5 0 0 1 17 0 V36 a7 7 0 0 1 13.5 3 a7 7 0 0 1 13 4 a6.5 6.5 0 0 1 12 4 V60 " +
        "Q88 74 80 82 H42 Q34 78 28 70 L14 52 a7.5 7.5 0 0 1 11 -10 L33 51Z";

    /// <summary>Where the finger of <see cref="PointingHand"/> ends, as a fraction of the icon from its bottom left.</summary>
    public static readonly Vector2 Fingertip = new(0.26f, 0.87f);

    /// <summary>
    /// EmptyBattery repeats this bolt's path in red, so a change of shape has to be made in both.
    /// </summary>
    public static readonly Sprite Energy = Icon(pen => pen
        .Solid("M47 9 H70 L57 39 H78 L37 92 L45 57 H23Z", Ink.Sky, rounding: 2.5f)
        .Shine("M50 15 L35 46", 3.5f));

    /// <summary>
    /// The inner disc sits 2 units low on the darker one, leaving a crescent 4.5 wide at the top
    /// and 0.5 at the bottom, which makes the face look sunk. The star's dark copy, 3 units lower,
    /// serves as its shadow.
    /// </summary>
    public static readonly Sprite Coin = Icon(pen => pen
        .Solid(Circle(50, 50, 42), Ink.Gold)
        .Patch(Circle(50, 50, 31), Ink.DeepGold)
        .Patch(Circle(50, 52, 28.5f), new Ink(0xFFC533, 0xFBB326))
        .Fill(Star(50, 55, 22, 10.5f, 5), 0xD47F12)
        .Patch(Star(50, 52, 22, 10.5f, 5), new Ink(0xFFFBD6, 0xFFE566))
        .Shine("M17 36 A36 36 0 0 1 34 18", 3.5f));

    /// <summary>
    /// The flap comes after the pocket's seam and hides its upper ends; the clasp follows, because
    /// it straddles the flap's lower edge at 58.
    /// </summary>
    public static readonly Sprite Bag = Icon(pen => pen
        .Rod("M38 24 V19 Q38 10 50 10 Q62 10 62 19 V24", 5, Ink.DarkLeather)
        .Solid(Box(8, 54, 84, 30, 9), Ink.DarkLeather)
        .Solid("M19 44 Q19 22 40 22 H60 Q81 22 81 44 V78 Q81 92 67 92 H33 Q19 92 19 78Z", Ink.Leather)
        .Line("M30 70 V77 Q30 82 35 82 H65 Q70 82 70 77 V70", 3, 0x7D431E, 0.7f)
        .Solid("M18 42 Q18 21 40 21 H60 Q82 21 82 42 V46 Q82 58 68 58 H32 Q18 58 18 46Z", new Ink(0xFFC47A, 0xE08F45))
        .Solid(Box(42, 48, 16, 19, 5), Ink.Gold)
        .Crease("M50 55 V60", 4)
        .Shine("M26 38 Q27 29 37 28", 3.5f));

    /// <summary>
    /// The handles go first so that the cup covers their ends. The gem is drawn about the middle,
    /// where Posed scales it, and then raised by 11 to sit in the cup.
    /// </summary>
    public static readonly Sprite Artifact = Icon(pen => pen
        .Rod("M28 22 H13 Q10 48 34 50 M72 22 H87 Q90 48 66 50", 5.5f, Ink.DeepGold)
        .Solid("M44 58 H56 Q55 74 64 80 H36 Q45 74 44 58Z", Ink.DeepGold)
        .Solid(Box(28, 80, 44, 12, 5), Ink.Gold)
        .Solid("M25 15 H75 V32 Q75 64 50 64 Q25 64 25 32Z", Ink.Gold)
        .Solid(Box(21, 8, 58, 9, 4.5f), Ink.Gold)
        .Posed(gem => gem.Solid("M50 32 L65 50 L50 68 L35 50Z", Ink.Violet), scale: 0.72f, y: -11)
        .Shine("M32 26 Q31 40 35 47", 3.5f)
        .Sparkle(86, 70, 11)
        .Sparkle(14, 70, 7));

    /// <summary>
    /// Upright, the shovel is longer than the square, at about 108 units with its outline; turned
    /// by 45 degrees it fits along the diagonal, even enlarged.
    /// </summary>
    public static readonly Sprite Shovel = Icon(pen => pen.Posed(DrawShovel, 45, 1.04f, -1, 2));

    /// <summary>
    /// The second arrow is the first turned half way round the middle, (x, y) becoming (100 - x,
    /// 100 - y): the arc's start (12, 44) answers to (88, 56). Change both together.
    /// </summary>
    public static readonly Sprite AutoDig = Icon(pen => pen
        .Rod("M12 44 A39 39 0 0 1 76 21 M88 56 A39 39 0 0 1 24 79", 7, Ink.Leaf)
        .Solid("M85 11 L88 33 L66 30Z M15 89 L12 67 L34 70Z", Ink.Leaf, rounding: 1)
        .Posed(DrawShovel, -20, 0.66f));

    /// <summary>
    /// The rope runs down to 104, outside the square, and the pose brings its end back in, to about
    /// (19, 93). The red collar hides the joint of rope and steel at 66.
    /// </summary>
    public static readonly Sprite Hook = Icon(pen => pen.Posed(
        hook => hook
            .Rod("M50 66 V104", 9, Ink.Rope)
            .Line("M46 84 L54 80 M46 92 L54 88 M46 100 L54 96", 2.2f, 0xA2622F)
            .Rod("M50 12 V66 M50 22 Q48 8 33 10 Q14 14 15 42 M50 22 Q52 8 67 10 Q86 14 85 42", 9, Ink.Steel)
            .Solid("M8 39 H26 L18 58Z M92 39 H74 L82 58Z", Ink.Steel, rounding: 1.5f)
            .Solid(Box(39, 60, 22, 15, 4), Ink.Red),
        35, 0.9f, -3, 3));

    /// <summary>
    /// The cap is centred on (50, 50), so Posed turns it in place before shifting it to (60, 32),
    /// on the rim of the ball, which then covers its lower half.
    /// </summary>
    public static readonly Sprite Bomb = Icon(pen => pen
        .Rod("M62 29 Q66 12 80 18", 4.5f, Ink.Rope)
        .Posed(cap => cap.Solid(Box(40, 42, 20, 16, 3), Ink.Steel), 32, x: 10, y: -18)
        .Solid(Circle(43, 60, 33), Ink.Iron)
        .Shine("M20 56 Q22 42 35 37", 5.5f)
        .Fill(Circle(20.5f, 66, 2.8f), alpha: 0.75f)
        .Fill(Star(83, 18, 16, 7.5f, 7), 0xFF7A2B)
        .Fill(Star(83, 18, 10, 5, 7), 0xFFF07A));

    /// <summary>
    /// The four fingers are one outline of arcs 13 wide, so the creases at 43, 56 and 69 have to
    /// follow the places where the arcs meet.
    /// </summary>
    public static readonly Sprite OpenHand = Icon(pen => pen
        .Solid(
            "M30 52 V23 a6.5 6.5 0 0 1 13 0 V15 a6.5 6.5 0 0 1 13 0 V20 a6.5 6.5 0 0 1 13 0 V32 a6.5 6.5 0 0 1 13 0 V62 " +
            "Q82 76 73 83 H39 Q30 78 24 69 L11 51 a7 7 0 0 1 11 -8Z",
            Ink.Glove)
        .Crease("M43 22 V44 M56 19 V43 M69 30 V46")
        .Solid(Box(35, 81, 42, 12, 5), Ink.Gold));

    /// <summary>
    /// This pose fixes Fingertip. The finger's peak lands near (26, 16), or (0.26, 0.84) from the
    /// bottom left, and the outline of about 3 units lifts the height to 0.87. A new angle, scale
    /// or shift needs a new Fingertip.
    /// </summary>
    public static readonly Sprite PointingHand = Icon(pen => pen.Posed(
        hand => hand
            .Solid(GloveShape, Ink.Glove)
            .Crease("M50 36 V48 M63.5 39 V50 M76.5 43 V52 M33 51 V58")
            .Solid(Box(38, 80, 46, 13, 5), Ink.Gold),
        -22, 0.9f, -2, 0));

    /// <summary>
    /// In the wavy lines each T mirrors the control point before it, so the first Q sets the height
    /// of the whole wave.
    /// </summary>
    public static readonly Sprite Depth = Icon(pen => pen
        .Solid(Box(10, 20, 80, 70, 12), Ink.Wood)
        .Line("M13 56 Q26 50 38 56 T62 56 T87 56 M14 74 Q26 69 38 74 T62 74 T86 74", 4, 0x7D431E, 0.55f)
        .Solid("M10 26 Q10 14 22 14 H78 Q90 14 90 26 V32 Q82 40 74 32 Q66 40 58 32 H42 Q34 40 26 32 Q18 40 10 32Z", Ink.Leaf)
        .Solid("M44 9 H56 V54 H69 L50 78 L31 54 H44Z", Ink.Glove, rounding: 1.5f));

    /// <summary>
    /// The dot is a line of almost no length: its round ends make a disc as wide as the stroke.
    /// Gear and Eye use the same device.
    /// </summary>
    public static readonly Sprite Warning = Icon(pen => pen
        .Solid("M50 18 L86 81 H14Z", Ink.Gold, rounding: 7)
        .Crease("M50 38 V58", 9)
        .Crease("M50 73 v0.1", 10));

    public static readonly Sprite EmptyBattery = Icon(pen => pen
        .Solid(Box(82, 40, 11, 20, 4), Ink.Steel)
        .Solid(Box(7, 25, 76, 50, 11), Ink.Steel)
        .Patch(Box(14, 32, 62, 36, 6), new Ink(0x241C38, 0x3A3556))
        .Patch(Box(18, 36, 11, 28, 3.5f), Ink.Red)
        .Posed(bolt => bolt.Solid("M47 9 H70 L57 39 H78 L37 92 L45 57 H23Z", Ink.Red, rounding: 2.5f), 6, 0.8f, 3));

    /// <summary>
    /// Each tooth has four corners, given as degrees from its middle and distance. Tooth 1 has them
    /// at 31, 37, 53 and 59 degrees, after tooth 0 ends at 14. Angles must keep rising, or the
    /// outline would cross itself. The hub is a dark disc, not a hole.
    /// </summary>
    public static readonly Sprite Gear = Icon(pen => pen
        .Solid(
            Around(50, 50, Enumerable.Range(0, 8).SelectMany(tooth => new[] { (-14f, 29f), (-8f, 39f), (8f, 39f), (14f, 29f) }
                .Select(corner => (45 * tooth + corner.Item1, corner.Item2)))),
            Ink.Steel, rounding: 3)
        .Crease("M50 50 v0.1", 29));

    public static readonly Sprite Sound = Icon(pen => pen
        .Solid("M12 39 H26 L48 20 V80 L26 61 H12Z", Ink.Steel, rounding: 3)
        .Rod("M64 38 Q72 50 64 62 M76 25 Q95 50 76 75", 6, Ink.Sky));

    public static readonly Sprite Vibration = Icon(pen => pen
        .Rod("M14 30 L8 40 L15 50 L8 60 L14 70 M86 30 L92 40 L85 50 L92 60 L86 70", 4.5f, Ink.Gold)
        .Solid(Box(29, 10, 42, 80, 10), Ink.Steel)
        .Patch(Box(35, 19, 30, 54, 4), Ink.Sky)
        .Crease("M46 81 H54", 4));

    public static readonly Sprite Eye = Icon(pen => pen
        .Solid("M8 50 Q26 22 50 22 Q74 22 92 50 Q74 78 50 78 Q26 78 8 50Z", Ink.Glove)
        .Solid(Circle(50, 50, 18), Ink.Sky)
        .Crease("M50 50 v0.1", 18)
        .Fill(Circle(44, 43, 4.5f)));

    public static readonly Sprite Pin = Icon(pen => pen
        .Solid("M50 92 Q20 60 20 39 a30 30 0 0 1 60 0 Q80 60 50 92Z", Ink.Red)
        .Solid(Circle(50, 39, 10), Ink.Glove));

    public static readonly Sprite Boot = Icon(pen => pen
        .Solid("M22 18 H56 V44 Q60 52 74 54 Q90 57 90 76 H18 Q16 60 22 48Z", Ink.Leather)
        .Solid(Box(17, 11, 44, 13, 5), Ink.Rope)
        .Crease("M46 34 H56 M47 45 L57 43 M54 56 L61 50")
        .Solid("M15 76 H92 V82 Q92 88 86 88 H48 V84 H40 V88 H20 Q15 88 15 82Z", Ink.Iron));

    public static readonly Sprite Anvil = Icon(pen => pen
        .Solid("M38 52 H70 Q64 68 82 76 V86 H26 V76 Q44 68 38 52Z", Ink.Iron)
        .Solid("M7 32 H32 V27 H92 V42 Q78 46 74 56 H34 Q14 52 7 32Z", Ink.Steel)
        .Sparkle(50, 12, 10, 0xFFE566)
        .Sparkle(70, 13, 6, 0xFFE566));

    /// <summary>
    /// The straps follow the box and the lid because they cross both; the band then covers the
    /// seam, and the lock covers the band.
    /// </summary>
    public static readonly Sprite Chest = Icon(pen => pen
        .Solid(Box(11, 48, 78, 38, 6), Ink.DarkLeather)
        .Solid("M9 50 V38 Q9 16 32 16 H68 Q91 16 91 38 V50Z", Ink.Wood)
        .Solid("M22 17 H31 V86 H22Z M69 17 H78 V86 H69Z", Ink.Gold)
        .Solid(Box(8, 46, 84, 8, 3), Ink.Gold)
        .Solid(Box(41, 41, 18, 23, 6), Ink.Gold)
        .Crease("M50 50 V56", 4.5f));

    public static readonly Sprite GoldStar = Icon(pen => pen
        .Solid(Star(50, 53, 39, 20, 5), Ink.Gold, rounding: 5)
        .Shine("M49 21 L41 38 L23 42", 3.5f));

    public static readonly Sprite Arrow = Icon(pen => pen
        .Solid("M38 12 H62 V48 H82 L50 88 L18 48 H38Z", Ink.Gold, rounding: 4)
        .Shine("M42 17 V46", 3.5f));

    /// <summary>
    /// Plain white without an outline, since Buttons.Close lays it on a red slab that has its own.
    /// </summary>
    public static readonly Sprite Close = Icon(pen => pen.Line("M26 26 L74 74 M74 26 L26 74", 17));

    public static readonly Sprite CrossHair = Icon(pen =>
    {
        const string Marks = "M50 12 V28 M50 72 V88 M12 50 H28 M72 50 H88 M50 50 v0.1";
        // The same marks are stroked twice, and the wider dark stroke shows 3.5 units around the
        // white one, as much as an outline but translucent.
        pen.Line(Marks, 17, 0x241C38, 0.6f).Line(Marks, 10);
    });

    public static Sprite Icon(Action<Pen> draw) => new(Side, Side, canvas => draw(new Pen(canvas)));

    /// <summary>
    /// Drawn upright about x = 50 so that callers can pose it. The blade hides the shaft's end, and
    /// its inner patch grows paler downwards, against the light on the blade, so it reads as a
    /// groove.
    /// </summary>
    private static void DrawShovel(Pen pen) => pen
        .Rod("M50 20 V58", 8, Ink.Wood)
        .Rod("M39 4 H61 Q61 19 50 21 Q39 19 39 4Z", 5.5f, Ink.Red)
        .Solid("M31 58 H69 V72 Q69 90 50 101 Q31 90 31 72Z", Ink.Steel, rounding: 1)
        .Patch("M45 56 H55 V68 L50 79 L45 68Z", new Ink(0x8496B5, 0x9FB2CC))
        .Shine("M37 65 V73 Q37 80 41 85", 3);
}
