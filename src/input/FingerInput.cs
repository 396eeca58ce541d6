namespace Vorel.Input;

/// <summary>The fingers of this frame, as game code reads them.</summary>
public static class FingerInput
{
    /// <summary>Read in place of the real fingers while <see cref="useFakeData"/> is on. Whoever turns that on fills it.</summary>
    public static FingerManagerMono.State fakeFingerStates = new();

    public static bool useFakeData { get; set; }

    public static FingerManagerMono data => FingerManagerMono.instance;

    [OnStartup(StartupPhase.Registration)]
    public static void Reset() => useFakeData = false;

    public static void ClearFakeData() => useFakeData = false;

    public static FingerManagerMono.State GetFingerStates(bool ignoreFake = false) =>
        useFakeData && !ignoreFake ? fakeFingerStates : data.fingerStates;

    public static int Count(bool ignoreFake = false) => GetFingerStates(ignoreFake).FingerCount;

    /// <summary>Fingers stand oldest first. Past the last one comes <see cref="Finger.UnDefined"/>.</summary>
    public static Finger GetByIdx(int idx, bool ignoreFake = false)
    {
        List<Finger> fingers = GetFingerStates(ignoreFake).fingerCurrentStates;
        return idx < fingers.Count ? fingers[idx] : Finger.UnDefined();
    }

    public static Finger GetById(int fingerId, bool ignoreFake = false) => GetFingerStates(ignoreFake).GetCurrent(fingerId);

    /// <summary>The first touch, or the mouse.</summary>
    public static Finger Default(bool ignoreFake = false) => GetById(0, ignoreFake);
}
