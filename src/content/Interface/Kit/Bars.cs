using static Content.Ui;

namespace Content;

/// <summary>Sliders: those that only show an amount, and one that a finger sets.</summary>
internal static class Bars
{
    /// <summary>The slider moves a window over a filling of full length, whose round ends thus keep their shape.</summary>
    public static SceneObject Gauge(float width, float height, Ink ink) => Panel("Gauge", width, height, Look.Shade)
        .WithChildren(Box("Window").With(new ClipMask()).As(out RectTransform window)
            .WithChildren(Plate("Filling", Plates.Liquid(width, height, ink)).At(Anchor.Left)))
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
