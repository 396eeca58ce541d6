/*
 * Counts the carried items and shows the count against the capacity of the current level. AddItem
 * asks IsFull before it adds to the shared CapacityData, so it never lifts the fullness above the
 * capacity. Wake sets the bar outright, and FrameStep then lets it glide while the text shows the
 * true count at once.
 */
namespace Game;

/// <summary>The bar that shows how full the player's bag is.</summary>
public struct CapacityUIComp : IComponent
{
    public Slider capacitySlider;
    public Label capacityText;
    public float smoothTime;
    public float currentVelocity;

    public readonly string CapacityText { get => capacityText.Text; set => capacityText.Text = value; }
}

public sealed class CapacityUISerialized : SerializedComponent<CapacityUIComp>;

/// <summary>Keeps the carried items within the carrying capacity.</summary>
public sealed class CapacitySystem : SystemBase
{
    private Dictionary<string, int> Carried => world.Injected<CapacityData>().collectedItems;

    private int Capacity => StatSettings.Get().GetCapacityAtLevel(world.Injected<LevelData>().capacityLevel);

    public int GetCapacityFullness()
    {
        int fullness = 0;
        foreach (int count in Carried.Values) fullness += count;
        return fullness;
    }

    public bool IsFull() => GetCapacityFullness() >= Capacity;

    /// <summary>
    /// The cast keeps the fraction: 3 of 12 gives 0.25, where integer division would give 0.
    /// </summary>
    public float GetCapacitySliderValue() => (float)GetCapacityFullness() / Capacity;

    /// <summary>Adds one of the item, or answers false when there is no room.</summary>
    public bool AddItem(string itemId)
    {
        if (IsFull()) return false;
        Carried[itemId] = Carried.GetValueOrDefault(itemId) + 1;
        return true;
    }

    public void Wake() => Q().For((ref CapacityUIComp bar) => Show(bar, GetCapacitySliderValue()));

    /// <summary>
    /// The velocity lives in the component because the smoothing carries it from frame to frame.
    /// </summary>
    public void FrameStep() => Q().For((ref CapacityUIComp bar) => Show(bar, Scalars.SmoothTowards(
        bar.capacitySlider.Value, GetCapacitySliderValue(), ref bar.currentVelocity, bar.smoothTime, Clock.DeltaTime)));

    private void Show(CapacityUIComp bar, float fill)
    {
        bar.capacitySlider.Value = fill;
        bar.CapacityText = NumberText.Fraction(GetCapacityFullness(), Capacity);
    }
}
