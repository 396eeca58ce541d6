namespace Game;

/// <summary>All of the player's progress. One instance is cached for the run; changes reach the disk at its next save.</summary>
[SaveSettings("player_data", 3)]
public sealed class PlayerData : SerializedData<PlayerData>
{
    private const int StartingBombs = 3;

    public bool soundOn = true;
    public bool vibrationOn = true;
    public float sensitivity = 0.4f;
    public int lastUnlockedLevel = 1;
    public bool cavesCreated;
    public bool autoDigEnabled;
    public bool hasSpawned;
    public Vector3 lastSpawnPosition;
    public float energy = StartingEnergy;
    [FormerName("bombsCount")] public int bombCount = StartingBombs;
    public int tutorialStep;
    public LevelData levelData = new();
    public AreaData areaData = new();
    public CapacityData capacityData = new();
    public CurrencyData currencyData = new();

    private static int StartingEnergy => StatSettings.Get().energyLevels[0];

    public static PlayerData Get() => SaveUtils.Load<PlayerData>();

    /// <summary>Unlocks the next level and starts the player afresh. The settings and the tutorial step stay.</summary>
    public void CompleteLevel()
    {
        areaData = new AreaData();
        capacityData = new CapacityData();
        levelData = new LevelData();
        currencyData = new CurrencyData();
        bombCount = StartingBombs;
        hasSpawned = false;
        cavesCreated = false;
        lastUnlockedLevel++;
        energy = StartingEnergy;
    }
}

/// <summary>The upgrade levels, counted from 1.</summary>
public sealed class LevelData
{
    public int digTool = 1;
    public int energyLevel = 1;
    public int hookEnergyConsumptionLevel = 1;
    public int capacityLevel = 1;

    public static LevelData Get() => PlayerData.Get().levelData;

    public static void Save() => SaveUtils.Save<PlayerData>();
}

/// <summary>What has been taken from the current level.</summary>
public sealed class AreaData
{
    [FormerName("minedOres")] public List<int> mined = [];
    public List<string> artifactsFound = [];
    public List<string> chestsUnlocked = [];

    public static AreaData Get() => PlayerData.Get().areaData;

    public static void Save() => SaveUtils.SaveAll();
}

/// <summary>The carried finds, counted by item id.</summary>
public sealed class CapacityData
{
    public SerializedDictionary<string, int> collectedItems = [];

    public static CapacityData Get() => PlayerData.Get().capacityData;

    public static void Save() => SaveUtils.SaveAll();
}

public sealed class CurrencyData
{
    public int currency = 1;

    public static CurrencyData Get() => PlayerData.Get().currencyData;

    public static void Save() => SaveUtils.Save<PlayerData>();

    public static bool HasEnough(int amount) => Get().currency >= amount;

    /// <summary>Does not check the amount: ask <see cref="HasEnough"/> first.</summary>
    public static void Spend(int amount) => Get().currency -= amount;

    public static void Gain(int amount) => Get().currency += amount;
}
