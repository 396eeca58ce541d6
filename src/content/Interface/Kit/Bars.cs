using static Content.Ui;

namespace Content;

/// <summary>Sliders: those that only show an amount, and one that a finger sets.</summary>
internal static class Bars
{
    /// <summary>The slider sizes a window, and the filling stretches over it with round ends, so no square edge shows where it stops.</summary>
    public static SceneObject Gauge(float width, float height, Ink ink) => Panel("Gauge", width, height, Look.Shade)
        .WithChildren(Box("Window").With(new ClipMask()).As(out RectTransform window)
            .WithChildren(Plate("Filling", Plates.Liquid(width, height, ink)).Stretched()))
        .With(new Slider { FillRect = window, Interactable = false });

    public static SceneObject Adjuster(float width, out Slider slider)
    {
        const float KnobSize = 38;
        SceneObject gauge = Gauge(width - KnobSize, 18, Look.AccentInk)
            .WithChildren(
                Box("Reach", width, 60).CatchingTouches(), Plate("Knob", Plates.Knob(KnobSize)).As(out RectTransform knob))
            .As(out slider);
        (slider.HandleRect, slider.Interactable) = (knob, true);
        return Box("Adjuster", width, KnobSize).WithChildren(gauge);
    }
}
