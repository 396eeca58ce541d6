namespace Attributes;

/// <summary>The behaviour is meant to live on templates only.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PrefabOnlyMonoAttribute : Attribute;
