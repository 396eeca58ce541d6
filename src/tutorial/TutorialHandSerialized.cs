/*
 * Puts a TutorialHandComp on an entity through its serialized component.
 */
namespace Vorel.Tutorial;

public sealed class TutorialHandSerialized : SerializedComponent<TutorialHandComp>;
