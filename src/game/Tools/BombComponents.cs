namespace Game;

/// <summary>The HUD's button that throws a bomb.</summary>
public struct BombButtonComp : IComponent
{
    public Label bombCountText;

    public readonly string BombCountText { get => bombCountText.Text; set => bombCountText.Text = value; }
}

public sealed class BombButtonSerialized : SerializedComponent<BombButtonComp>;

/// <summary>The button that buys a bomb, with its two faces.</summary>
public struct BombPurchaseButtonComp : IComponent
{
    public SceneObject purchaseButtonGO;
    public SceneObject notEnoughCurrencyGO;
    public Label bombCurrencyNotEnoughText;
    public Label priceText;

    public readonly string PriceText { get => priceText.Text; set => priceText.Text = bombCurrencyNotEnoughText.Text = value; }
}

public sealed class BombPurchaseButtonSerialized : SerializedComponent<BombPurchaseButtonComp>;

/// <summary>How the player throws bombs.</summary>
public struct BombSpawnerComp : IComponent
{
    public Template bombTrowSoundEffectEntityPrefab;
    public Template bombEntityPrefab;
    public Transform bombSpawnPoint;

    /// <summary>Seconds that a bomb flies to its aim, however near or far that is.</summary>
    public float bombThrowTime;
    public float bombThrowDistance;
}

public sealed class BombSpawnerSerialized : SerializedComponent<BombSpawnerComp>;

public struct BombComp : IComponent
{
    public Timer fuseTimer;
    public float explosionRadius;

    /// <summary>The strength of the cut.</summary>
    public float explosionForce;

    /// <summary>The push on other bombs.</summary>
    public float explosionOutwardForce;
    public Template explosionEntityPrefab;
    public Template explosionSoundEffectEntityPrefab;
}

public sealed class BombSerialized : SerializedComponent<BombComp>;
