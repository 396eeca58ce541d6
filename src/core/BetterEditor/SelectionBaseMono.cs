namespace Vorel.BetterEditor;

/// <summary>Editing tools select this object when any of its parts is clicked.</summary>
public sealed class SelectionBaseMono : Behaviour;
