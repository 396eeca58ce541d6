namespace Vorel.UI;

public struct ImageComp : IComponent
{
    [GetComponentInChildren] public Image image;
}

public sealed class ImageSerialized : SerializedComponent<ImageComp>;

/// <summary>A sprite, and if wanted a colour, for every state that the entity takes.</summary>
public struct ImageSpriteSwapperComp : IComponent
{
    [Caption("ACTIVE,INACTIVE, <Custom States if any>")] public Sprite[] sprites;
    [Caption("Optional")] public Color[]? colors;
}

public sealed class ImageSpriteSwapperSerialized : SerializedComponent<ImageSpriteSwapperComp>;

/// <summary>Gives images the look of their state.</summary>
public sealed class ImageSystem : SystemBase
{
    public void HandleUIStateChanges() => Q().Include<UIStateChangedComp>().For(
        (ref UIStateComp ui, ref ImageSpriteSwapperComp looks, ref ImageComp shown) =>
        {
            shown.image.Sprite = looks.sprites[ui.state];
            if (looks.colors is { Length: > 0 }) shown.image.Color = looks.colors[ui.state];
        });
}
