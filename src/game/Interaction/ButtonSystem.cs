namespace Game;

public struct ButtonSoundComp : IComponent
{
    [GetComponentInChildren] public ButtonMono button;
    public Template buttonSoundEffectEntityPrefab;
}

public sealed class ButtonSoundSerialized : SerializedComponent<ButtonSoundComp>;

/// <summary>Plays the click of every button that was pressed in this frame.</summary>
public sealed class ButtonSystem : SystemBase
{
    public void LateStep() => Q().For((Entity entity, ref ButtonSoundComp sound) =>
    {
        if (sound.button.clicked) entity.world.InstantiateSound(sound.buttonSoundEffectEntityPrefab);
    });
}
