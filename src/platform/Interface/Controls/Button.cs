namespace Platform;

/// <summary>Is clicked through any visual on or below its object, all drawn smaller and darker while it is held.</summary>
public sealed class Button : InterfaceBehaviour, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    private const float SpringBackSeconds = 0.12f;

    private int fingers;

    public event Action? Clicked;

    public float PressedScale { get; set; } = 0.94f;

    public float PressedShade { get; set; } = 0.82f;

    public bool IsPressed => fingers > 0 && IsRunning;

    /// <summary>1 while held, and back to 0 soon after.</summary>
    internal float Depression { get; private set; }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => (fingers, Depression) = (fingers + 1, 1);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => fingers--;

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void LateStep()
    {
        if (!IsPressed) Depression = Scalars.MoveTowards(Depression, 0, Clock.UnscaledDeltaTime / SpringBackSeconds);
    }

    protected override void OnDisabled() => Depression = 0;
}
