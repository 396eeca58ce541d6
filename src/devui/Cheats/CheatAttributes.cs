namespace Vorel.Cheat;

/// <summary>Marks a field for the editor's tools to show, or a method for them to call.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class CheatAttribute(params Key[] shortCut) : Attribute
{
    public readonly Key[] shortCut = shortCut;
}

/// <summary>Marks a bool field for the editor's tools to set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CheatTriggerAttribute(params Key[] shortCut) : Attribute
{
    public readonly Key[] shortCut = shortCut;
}
