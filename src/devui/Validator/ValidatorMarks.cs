namespace Vorel.Validator;

/// <summary>Tells validation tools that the field may be empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Validator_CanBeNullAttribute : Attribute;

/// <summary>Tells validation tools not to change the template that carries it.</summary>
public sealed class Validator_ImmutablePrefab : Behaviour;
