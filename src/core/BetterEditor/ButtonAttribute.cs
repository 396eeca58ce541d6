namespace Vorel.BetterEditor;

/// <summary>Editing tools show the method as a button with this caption.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonAttribute(string name) : Attribute
{
    public readonly string name = name;
}
