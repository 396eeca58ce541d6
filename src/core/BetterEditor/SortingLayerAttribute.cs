using Vorel.BetterEditor;

/// <summary>The text field names a sorting layer, so editing tools offer the project's to pick from.</summary>
public sealed class SortingLayerAttribute : FieldDrawerAttribute;
