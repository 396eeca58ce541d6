/*
 * Writes the player's currency to every counter at each frame step, so code that changes the
 * currency need not tell the display.
 */
namespace Game;

public struct CurrencyUIComp : IComponent
{
    public Label currencyText;

    public readonly string CurrencyText { get => currencyText.Text; set => currencyText.Text = value; }
}

public sealed class CurrencyUISerialized : SerializedComponent<CurrencyUIComp>;

/// <summary>Shows the player's currency on every counter.</summary>
public sealed class CurrencySystem : SystemBase
{
    /// <summary>
    /// Fills the counters without waiting for a frame step.
    /// </summary>
    public void Wake() => FrameStep();

    public void FrameStep() =>
        Q().For((ref CurrencyUIComp counter) => counter.CurrencyText = NumberText.Of(CurrencyData.Get().currency));
}
