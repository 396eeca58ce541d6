namespace Vorel.Tutorial;

public static class TutorialCanvas
{
    /// <summary>Sorts the highlight canvas by itself, whatever canvas it lies on.</summary>
    public static void ChangeSortingOrder(World _world, string _sortingLayerName, int _sortingOrder)
    {
        Canvas canvas = TutorialHighlight.HighlightUIComp(_world).canvas;
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, _sortingLayerName, _sortingOrder);
    }
}
