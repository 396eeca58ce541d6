using Vorel.BetterEditor;

namespace Vorel.Sound;

public struct AudioSourceComp : IComponent
{
    [GetComponentInChildren] public AudioSource audioSource;

    /// <summary>Whether the <see cref="SoundSystem"/> has started or dropped the sound.</summary>
    public bool initialized;

    /// <summary>The template that the sound was made from; nothing for one that came with the scene.</summary>
    public Template? prefab;

    /// <summary>The reasons for which the sound is paused.</summary>
    public List<string> pauseLock;

    public readonly bool IsPaused => pauseLock.Count > 0;

    /// <summary>Adds or takes away one reason to pause. The sound goes on when none is left.</summary>
    public readonly void SetPause(string key, bool pause)
    {
        if (!pause) pauseLock.Remove(key);
        else if (!pauseLock.Contains(key)) pauseLock.Add(key);

        if (IsPaused) audioSource.Pause();
        else audioSource.Resume();
    }
}

public sealed class AudioSourceSerialized : SerializedComponent<AudioSourceComp>
{
    protected override AudioSourceComp GetComponent()
    {
        component.pauseLock = [];
        return component;
    }
}
