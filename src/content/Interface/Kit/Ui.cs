namespace Content;

/// <summary>
/// The elements that screens are described with. Sizes are in units of a screen that has the area of 1280 by 720,
/// whatever its shape. Nothing catches touches unless it is told to.
/// </summary>
internal static class Ui
{
    private const float LineHeight = 1.36f;

    public static SceneObject Overlay(string name, string layer, int order = 0) => Box(name).With(
        new Canvas { SortingLayer = layer, SortingOrder = order },
        new CanvasScaler { MatchMode = ScreenMatchMode.Expand, Enabled = false },
        new SameAreaScale(),
        new InputReceiver());

    /// <summary>An empty element that fills its parent.</summary>
    public static SceneObject Box(string name) => Box(name, 0, 0).Stretched();

    public static SceneObject Box(string name, float width, float height) =>
        new(name, new RectTransform { SizeDelta = new(width, height) });

    public static SceneObject Plate(string name, float width, float height, Sprite? sprite) =>
        Box(name, width, height).With(new Image { Sprite = sprite, CatchesTouches = false });

    public static SceneObject Plate(string name, Sprite sprite) => Plate(name, sprite.Size.X, sprite.Size.Y, sprite);

    public static SceneObject Picture(Sprite sprite, float size) => Plate("Picture", size, size, sprite);

    /// <summary>A flat rounded rectangle; a pill unless the corner radius is given.</summary>
    public static SceneObject Panel(string name, float width, float height, Color color, float? corner = null) =>
        Plate(name, width, height, corner == 0 ? null : Plates.Rounded(width, height, corner ?? height / 2)).Tinted(color);

    /// <summary>One outlined white line, which reads on any background.</summary>
    public static SceneObject Text(string text, float size, float width, Alignment alignment = Alignment.Center) =>
        Box("Text", width, size * LineHeight).With(new Label
        {
            Text = text,
            FontSize = size,
            Alignment = alignment,
            Outline = new TextOutline(Look.Night, size * 0.085f),
            Shadow = new TextShadow(Look.Night, new Vector2(0, -size * 0.06f)),
        });

    /// <summary>One quiet line, for dark panels.</summary>
    public static SceneObject Note(string text, float size, float width, Alignment alignment = Alignment.Center) =>
        Box("Note", width, size * LineHeight)
            .With(new Label { Text = text, FontSize = size, Alignment = alignment, Color = Look.Muted });

    public static SceneObject Paragraph(string text, float size, float width, float height) =>
        Box("Paragraph", width, height).With(new Label { Text = text, FontSize = size, Wrap = true });

    /// <summary>A coin and an amount of up to four digits.</summary>
    public static SceneObject Price(float size, out Label amount) => Row(
        "Price", 4 * size, size * 0.15f, Alignment.Center,
        Picture(Icons.Coin, 1.3f * size),
        Text("0", size, 2.5f * size).Hugging().As(out amount));

    /// <summary>Lines elements up from the left, however their widths change.</summary>
    public static SceneObject Row(string name, float width, float gap, Alignment alignment, params SceneObject[] items) =>
        Box(name, width, items.Max(item => item.Rect().SizeDelta.Y))
            .With(new HorizontalLayoutGroup { Spacing = gap, Alignment = alignment })
            .WithChildren(items);

    /// <summary>Stacks elements from the top down, and is as large as they are.</summary>
    public static SceneObject Column(string name, float gap, params SceneObject[] items)
    {
        float top = 0;
        foreach (SceneObject item in items) top += item.At(Anchor.Top, 0, -top).Rect().SizeDelta.Y + gap;
        return Box(name, items.Max(item => item.Rect().SizeDelta.X), top - gap).WithChildren(items);
    }

    /// <summary>Arranges the cards that the game puts under it around its middle.</summary>
    public static SceneObject Grid(string name, float width, float height, Vector2 cell, float gap) =>
        Box(name, width, height).With(new GridLayoutGroup { CellSize = cell, Spacing = new(gap), Alignment = Alignment.Center });

    /// <summary>Lets a text take only as much of its width as it needs.</summary>
    public static SceneObject Hugging(this SceneObject text) => text.With(new TextHugger(text.Rect().SizeDelta.X));

    public static SceneObject Tinted(this SceneObject element, Color color)
    {
        element.Get<Visual>().Color = color;
        return element;
    }

    public static SceneObject CatchingTouches(this SceneObject element)
    {
        (element.Find<Image>() ?? element.Add(new Image { Color = Color.Clear })).CatchesTouches = true;
        return element;
    }

    public static SceneObject Hidden(this SceneObject element)
    {
        element.SetActive(false);
        return element;
    }

    public static SceneObject Named(this SceneObject element, string name)
    {
        element.Name = name;
        return element;
    }

    /// <summary>Hands out the element itself, its transform or one of its behaviours, for a component to refer to.</summary>
    public static SceneObject As<T>(this SceneObject element, out T part) where T : class
    {
        part = element as T ?? element.Transform as T ?? element.Get<T>();
        return element;
    }
}
