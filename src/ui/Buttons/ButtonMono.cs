namespace Vorel.UI;

/// <summary>A button that game code asks directly. It steps last, so a click lasts through every late step.</summary>
[ExecutionOrder(1000)]
public sealed class ButtonMono : Behaviour
{
    public Button[] buttons = [];
    public bool clicked;

    public void SetInputActive(bool _active)
    {
        foreach (Button button in buttons) button.Enabled = _active;
        if (!_active) clicked = false;
    }

    public void SetGameObjectActive(bool _active)
    {
        Object.SetActive(_active);
        SetInputActive(_active);
    }

    protected override void Wake()
    {
        foreach (Button button in buttons) button.Clicked += () => clicked = true;
    }

    protected override void LateStep() => clicked = false;

    // A hidden button gets no late step, and would report its last click for ever.
    protected override void OnDisabled() => clicked = false;
}
