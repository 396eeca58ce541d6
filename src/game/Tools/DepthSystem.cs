/*
 * Writes the marked object's depth below height 0 to the depth meters every frame, with a decimal
 * point whatever the device's language.
 */
using System.Globalization;

namespace Game;

/// <summary>Marks the object whose depth the meter shows.</summary>
public struct DepthCalculatorComp : IComponent;

public sealed class DepthCalculatorSerialized : SerializedComponent<DepthCalculatorComp>;

public struct DepthMeterUIComp : IComponent
{
    public Label depthText;

    public readonly string DepthText { get => depthText.Text; set => depthText.Text = value; }
}

public sealed class DepthMeterUISerialized : SerializedComponent<DepthMeterUIComp>;

/// <summary>Shows how far below the surface the player is.</summary>
public sealed class DepthSystem : SystemBase
{
    public void FrameStep() => Q().For((Entity entity, ref DepthMeterUIComp meter) =>
        meter.DepthText = PlayerDepth(entity.world).ToString("0.0m", CultureInfo.InvariantCulture));

    /// <summary>
    /// The minimum turns heights above 0 into 0, and the absolute value drops the sign: a Y of
    /// -3.24 shows as 3.2m, a Y of 5 as 0.0m. Without a marked object the depth is 0.
    /// </summary>
    private static float PlayerDepth(World world) =>
        MathF.Abs(MathF.Min(world.Q().TransformOf<DepthCalculatorComp>()?.Position.Y ?? 0, 0));
}
