namespace Vorel.Sound;

/// <summary>Starts new sounds, at most one of each template in a frame, so that many triggers at once are heard once.</summary>
public sealed class SoundSystem : SystemBase
{
    private readonly HashSet<Template?> playedSoundsThisFrame = [];
    private readonly Filter.Iterator<AudioSourceComp> startIfNew;

    public SoundSystem() => startIfNew = StartIfNew;

    public void LateStep()
    {
        playedSoundsThisFrame.Clear();
        Q().For(startIfNew);
    }

    private void StartIfNew(ref AudioSourceComp sound)
    {
        if (sound.initialized) return;
        sound.initialized = true;
        if (playedSoundsThisFrame.Add(sound.prefab)) sound.audioSource.Play();
    }
}

public static class SoundWorldExtensions
{
    /// <summary>Makes a sound for the next late step to start. Without a pitch or a volume, the template's holds.</summary>
    public static Entity InstantiateSound(this World world, Template soundTemplate, float? pitch = null, float? volume = null)
    {
        Entity entity = world.Instantiate(soundTemplate);
        ref AudioSourceComp sound = ref entity.GetComponent<AudioSourceComp>();
        sound.prefab = soundTemplate;
        sound.audioSource.Pitch = pitch ?? sound.audioSource.Pitch;
        sound.audioSource.Volume = volume ?? sound.audioSource.Volume;
        return entity;
    }
}
