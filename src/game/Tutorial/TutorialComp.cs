namespace Game;

/// <summary>The tutorial of a level: its hints, arrows and numbers, in the order of the steps that use them.</summary>
public struct TutorialComp : IComponent
{
    /// <summary>The energy never falls below this while the tutorial lasts.</summary>
    [Heading("Misc")]
    public float minEnergyAllowed;

    /// <summary>The dig of the digging lesson from which on every dig drops a find.</summary>
    public int freeDigCount;

    [Heading("Movement")]
    public SceneObject handInfiniteSlideGO;
    public SceneObject movementTutorialGO;
    public SceneObject moveArrowGO;
    public SceneObject moveToTargetTutorialGO;
    public float targetDistance;

    [Heading("Digging")]
    public Template digItemEntityPrefab;
    public SceneObject digTutorialGO;

    [Heading("Base")]
    public SceneObject sellTutorialGO;
    public SceneObject sellArrowGO;
    public SceneObject upgradeTutorialGO;
    public SceneObject upgradeArrowGO;
    public LevelType upgradeLevelType;

    [Heading("Artifacts")]
    public SceneObject artifactTutorialGO;
    public SceneObject artifactArrowGO;
    public int currentDigCount;

    [Heading("Actions")]
    public SceneObject hookTutorialGO;
    public SceneObject bombTutorialGO;
    public SceneObject hookArrowGO;
    public SceneObject bombArrowGO;

    /// <summary>During the digging lesson, rewards a dig with a find so that the bag is soon full.</summary>
    public void CountDig(World world, Vector3 point)
    {
        if (!digTutorialGO.ActiveInHierarchy || ++currentDigCount < freeDigCount) return;
        Entity find = world.Instantiate(digItemEntityPrefab, point, RandomSource.Shared.Rotation());
        find.GetComponent<ItemStateComp>().buriedState = ItemBuriedState.AboveGround;
    }
}

public sealed class TutorialSerialized : SerializedComponent<TutorialComp>;

/// <summary>While an entity carries this, the player can neither walk nor look.</summary>
public struct TutorialTakeControlComp : IComponent;
