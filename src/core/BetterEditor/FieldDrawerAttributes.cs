namespace Vorel.BetterEditor;

/// <summary>Tells editing tools how to draw a field or where its value comes from. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class FieldDrawerAttribute : Attribute;

public sealed class AlwaysExpandAttribute : FieldDrawerAttribute;

/// <summary>A hint for designers that editing tools show with the field.</summary>
public sealed class CaptionAttribute(string text) : FieldDrawerAttribute
{
    public readonly string text = text;
}

/// <summary>Names the group of fields that starts at this one.</summary>
public sealed class HeadingAttribute(string text) : FieldDrawerAttribute
{
    public readonly string text = text;
}

/// <summary>Where a drop-down searches for its candidates.</summary>
public enum DropDownType { GetComponentsInChildren, GetComponentsInParent, FindObjectOfType }

public sealed class DropDownAttribute(DropDownType type, string nameRegex = "") : FieldDrawerAttribute
{
    public readonly DropDownType type = type;
    public readonly string nameRegex = nameRegex;
}

/// <summary>The value is found among the scene's objects.</summary>
public sealed class FindObjectOfTypeAttribute : FieldDrawerAttribute;

/// <summary>The value is found on the object or below it.</summary>
public sealed class GetComponentInChildrenAttribute : FieldDrawerAttribute;

/// <summary>The value is found above the object.</summary>
public sealed class GetComponentInParentAttribute : FieldDrawerAttribute;

/// <summary>The field holds the index of a layer.</summary>
public sealed class LayerAttribute : FieldDrawerAttribute;

/// <summary>The field holds the name of a sorting layer.</summary>
public sealed class SortingLayerPickerAttribute : FieldDrawerAttribute;

/// <summary>Editable on templates only.</summary>
public sealed class PrefabOnlyFieldAttribute : FieldDrawerAttribute;

/// <summary>Editable in scenes only.</summary>
public sealed class SceneOnlyFieldAttribute : FieldDrawerAttribute;

public sealed class PreviewAttribute(float height) : FieldDrawerAttribute
{
    public readonly float height = height;
}

public sealed class ReadOnlyAttribute : FieldDrawerAttribute;

public sealed class ReadOnlyIfAttribute(string propertyPath) : FieldDrawerAttribute
{
    public readonly string propertyPath = propertyPath;
}

public sealed class ShowIfAttribute(string propertyPath) : FieldDrawerAttribute
{
    public readonly string propertyPath = propertyPath;
}

public sealed class HideIfAttribute(string propertyPath) : FieldDrawerAttribute
{
    public readonly string propertyPath = propertyPath;
}
