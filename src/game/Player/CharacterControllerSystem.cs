namespace Game;

/// <summary>The player's character. The game has no fall damage yet, so nothing reads those values.</summary>
public struct CharacterControllerComp : IComponent
{
    public CharacterController controller;
    public CharacterInput input;
    public float minFallDamageSpeed;
    public float maxFallDamageSpeed;

    [Heading("fallDamage = fallDamage * normalize(fallSpeed, minFallDamageSpeed, maxFallDamageSpeed)")]
    public float fallDamage;
    public float fallSpeed;
}

public sealed class CharacterControllerSerialized : SerializedComponent<CharacterControllerComp>
{
    protected override CharacterControllerComp GetComponent()
    {
        component.controller.Initialize();
        return component;
    }
}

/// <summary>Hands the frame's movement request to the character.</summary>
public sealed class CharacterControllerSystem : SystemBase
{
    public void FrameStep()
    {
        if (Q().Include<TutorialTakeControlComp>().Any()) Pause();
        else Q().For((ref CharacterControllerComp character) => character.controller.SetInputs(ref character.input));
    }

    /// <summary>Stops the character until it is given another request.</summary>
    public void Pause() => Q().For((ref CharacterControllerComp character) =>
    {
        CharacterInput none = default;
        character.controller.SetInputs(ref none);
    });
}
