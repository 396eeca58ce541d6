namespace Vorel.UI;

/// <summary>A fill from 0 to 1 that travels to its target. It shows through an image or a slider on the same entity.</summary>
public struct BarComp : IComponent
{
    public float fillSpeed;
    public float currentFillAmount;
    public float targetFillAmount;

    public void SetImmediate(float fillAmount) => currentFillAmount = targetFillAmount = fillAmount;
}

public sealed class BarSerialized : SerializedComponent<BarComp>
{
    public override void ResetInEditor() => component.fillSpeed = 2;
}

public struct SliderComp : IComponent
{
    public Slider slider;
}

public sealed class SliderSerialized : SerializedComponent<SliderComp>;

/// <summary>Moves bars, lights the points that they have passed, and shows them.</summary>
public sealed class BarUISystem : SystemBase
{
    public void FrameStep()
    {
        Q().For((ref BarComp bar) =>
            bar.currentFillAmount = Scalars.MoveTowards(
                bar.currentFillAmount, bar.targetFillAmount, bar.fillSpeed * Clock.DeltaTime));
        Q().For((ref BarComp bar, ref BarPointsComp points) => points.LightUpTo(bar.currentFillAmount));
        Q().For((ref BarComp bar, ref ImageComp shown) => shown.image.FillAmount = bar.currentFillAmount);
        Q().For((ref BarComp bar, ref SliderComp shown) => shown.slider.NormalizedValue = bar.currentFillAmount);
    }
}
