namespace Content;

/// <summary>Gives the canvas beside it the same area on every screen, unless that would leave a side too short for a popup.</summary>
internal sealed class SameAreaScale : Behaviour
{
    private const float Area = 1280 * 720;

    private static readonly Vector2 Smallest = new(640, 620);

    private static Vector2 CanvasSize => Vector2.Max(Screen.Size * MathF.Sqrt(Area / (Screen.Width * Screen.Height)), Smallest);

    protected override void OnEnabled()
    {
        // Enabled last, the scaler sizes the canvas before anything on it is measured.
        FrameStep();
        Object.Get<CanvasScaler>().Enabled = true;
    }

    protected override void FrameStep() => Object.Get<CanvasScaler>().ReferenceResolution = CanvasSize;
}

/// <summary>Keeps its element at one place on a wide screen and at another on a tall one.</summary>
internal sealed class ResponsivePlace((Vector2, float, float) wide, (Vector2, float, float) tall) : Behaviour
{
    private const float NarrowestWide = 1.3f;

    protected override void OnEnabled() => FrameStep();

    protected override void FrameStep()
    {
        (Vector2 anchor, float x, float y) = Screen.Width >= NarrowestWide * Screen.Height ? wide : tall;
        Object.At(anchor, x, y);
    }
}

/// <summary>Keeps the label beside it as wide as its text, up to a limit, so that a row can close up around it.</summary>
internal sealed class TextHugger(float widest) : InterfaceBehaviour
{
    private const float OutlineRoom = 0.2f;

    private string? measured;

    protected override void LateStep()
    {
        Label label = Object.Get<Label>();
        if (label.Text == measured) return;
        measured = label.Text;
        float width = TextLayout.WidthOf(measured, label.FontSize) + OutlineRoom * label.FontSize;
        RectTransform.SizeDelta = RectTransform.SizeDelta with { X = MathF.Min(width, widest) };
    }
}
