/*
 * Turns a bar's fill into a row of marks. Init stores the thresholds and spreads the points along
 * the parent's width, and BarUISystem then calls LightUpTo in each step with the current fill.
 * Until Init has run there are no thresholds, so no point counts as reached.
 */
namespace Vorel.UI;

/// <summary>Marks along a bar, each active while the fill has reached its threshold. Thresholds ascend.</summary>
public struct BarPointsComp : IComponent
{
    public Entity[] points;
    public int nActivePoints;
    public float[]? pointsFillAmounts;
    public RectTransform pointParent;

    /// <summary>Places the points at their thresholds and puts them out.</summary>
    public void Init(float[] fillAmounts)
    {
        pointsFillAmounts = fillAmounts;
        for (int i = 0; i < fillAmounts.Length; i++)
        {
            // There must be at least as many points as thresholds. A threshold of 0.5 on a parent
            // 400 wide puts its point at X = 200.
            RectTransform point = points[i].RectTransform();
            point.LocalPosition = new Vector3(fillAmounts[i] * pointParent.SizeDelta.X, 0, 0);
            point.AnchorMin = point.AnchorMin with { X = 0 };
            point.AnchorMax = point.AnchorMax with { X = 0 };
            UIState.Deactivate(points[i]);
        }
    }

    internal void LightUpTo(float fillAmount)
    {
        float[] thresholds = pointsFillAmounts ?? [];
        // Counting stops at the first threshold above the fill, hence the ascending order: 0.25,
        // 0.5 and 0.75 with a fill of 0.6 give 2.
        int reached = 0;
        while (reached < thresholds.Length && thresholds[reached] <= fillAmount) reached++;
        // Called in each step, so the points are switched just when the count changes.
        if (reached == nActivePoints) return;
        nActivePoints = reached;
        for (int i = 0; i < points.Length; i++) UIState.Switch(points[i], i < reached);
    }
}

public sealed class BarPointsSerialized : SerializedComponent<BarPointsComp>
{
    public GameObjectEntity[] points = [];

    public override string? Validate()
    {
        if (component.pointParent is null) return "pointParent must not be null";
        if (points.Length == 0) return "points must not be empty";
        // UIState switches the points on and off, so each needs its state component.
        return points.Any(point => point.Object.Find<UIStateSerialized>() is null)
            ? "points must have UIStateComp component"
            : null;
    }

    protected override BarPointsComp GetComponent() => component with { points = points.VorToEntityArray() };
}
