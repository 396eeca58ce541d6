/*
 * Turns a held dig button or auto-dig into cuts in the terrain. FrameStep reads the input and
 * hands it to DigUpdate, which keeps each tool's cooldown and calls TryDig; that casts a ray from
 * the camera and either picks up a revealed find or carves through RegisterDig. Every carve
 * request carries AfterDig as its Completed callback, which updates the tutorial, the areas and
 * the buried finds. Energy is checked in TryDig but spent in DigUpdate, after a success.
 */
using Vorel.Tween;

namespace Game;

/// <summary>Digs where the player looks, as often as the tool allows. Bombs and caves reach the carver through it too.</summary>
public sealed class DigSystem : SystemBase
{
    /// <summary>How far beyond a cut finds are looked at.</summary>
    public const float DigRadiusOffset = 0.75f;

    /// <summary>
    /// Ground, structures and interactibles are in the mask only to stop the ray: TryDig refuses
    /// them, so nothing behind them can be dug.
    /// </summary>
    private readonly LayerMask digMask =
        LayerMask.Named(LayerC.Dig, LayerC.Collectible, LayerC.Ground, LayerC.Structure, LayerC.Interactible);
    private readonly LayerMask crossAirMask = LayerMask.Named(LayerC.Dig, LayerC.Collectible, LayerC.Interactible);
    private readonly Dictionary<Transform, TweenRunner> energyShakes = [];

    private int ToolLevel => world.Injected<LevelData>().digTool;

    public void Wake() => Q().For((ref AutoDigComp button) => button.Switch(PlayerData.Get().autoDigEnabled));

    public void FrameStep()
    {
        if (PopupStack.Count(world) > 0) return;
        bool pressed = DigActionButtonComp.IsHeld(world);
        // AutoDig stands first because it also serves the clicks on its button; behind a held dig
        // button the short circuit would skip it.
        DigUpdate(AutoDig() || pressed);
        if (Q().Find<DiggerToolComp>() is { } tool)
        {
            GameUIComp.SetCrossAir(world, Physics.Raycast(InputUtils.GetCameraRay(), tool.digRange, crossAirMask, out _));
        }
    }

    /// <summary>Serves the auto-dig button and tells whether auto-dig is on.</summary>
    public bool AutoDig()
    {
        Q().Include<ClickedComp>().For((ref AutoDigComp button) => button.Switch(!PlayerData.Get().autoDigEnabled));
        return PlayerData.Get().autoDigEnabled;
    }

    public void DigUpdate(bool _digHovered) =>
        Q().For((ref DiggerToolComp tool, ref ItemIdComp id, ref AnimatorComp swing, ref EnergyCostComp cost) =>
        {
            DigToolStats stats = DigToolSettings.Instance.GetStats(id.itemId)
                ?? throw new KeyNotFoundException($"The dig tool settings have no entry for \"{id.itemId}\".");
            float rate = stats.GetDigRate(ToolLevel);
            tool.digCooldown += Clock.DeltaTime;
            // A refused dig leaves the cooldown full, so it is tried again on the next frame; a
            // successful one starts it from zero. With the default stats a level 1 tool waits 1.4
            // seconds.
            if (_digHovered && tool.digCooldown >= rate && TryDig(tool, stats, cost.energyCost))
            {
                swing.animator.Play(AnimC.StateHash.Base_Layer_DigAnim, 0, 0);
                tool.digCooldown = 0;
                EnergyCostComp.Spend(world, cost.energyCost);
            }

            tool.digCooldown = MathF.Min(tool.digCooldown, rate);
        });

    /// <summary>Asks for a cut that is applied a little later. False when the carver refuses it.</summary>
    public bool RegisterDig(Vector3 _point, float _size, float _force, int _layerIdx)
    {
        // Stays false when there is no dig master; with several, the last one's answer counts.
        bool accepted = false;
        Q().For((ref DigMasterComp master) => accepted = master.carver.CarveBuffered(Request(_point, _size, _force, _layerIdx)));
        return accepted;
    }

    public void RegisterDigInstant(Vector3 _point, Vector3 _size, float _force, int _layerIdx)
    {
        // The cut is as large on each axis as the longest side: (1, 3, 2) becomes 3 by 3 by 3.
        float size = MathF.Max(_size.X, MathF.Max(_size.Y, _size.Z));
        Q().For((ref DigMasterComp master) => master.carver.CarveNow(Request(_point, size, _force, _layerIdx)));
    }

    private bool TryDig(DiggerToolComp tool, DigToolStats stats, float energyCost)
    {
        if (!Physics.Raycast(InputUtils.GetCameraRay(), tool.digRange, digMask, out RayHit hit)) return false;
        int layer = hit.Collider.Object.Layer;
        if (layer != LayerC.DigLayer && layer != LayerC.CollectibleLayer) return false;
        // Asked only once the target is known to be diggable, so the bar shakes for lack of energy
        // and not for a poor aim.
        if (EnergyCostComp.HasEnough(world, energyCost))
        {
            // A find that is still buried cannot be picked up, so the dig carves at the hit point
            // instead.
            return (layer == LayerC.CollectibleLayer && TryPickUp(hit.Collider.VorGetEntity()))
                || TryCarve(tool, stats, hit.Point);
        }

        Q().For<EnergyUIComp>(Shake);
        return false;
    }

    private static bool TryPickUp(Entity find)
    {
        if (!find.IsAlive() || find.GetComponent<ItemStateComp>().buriedState != ItemBuriedState.Revealed) return false;
        find.AddComponent(new CollectItemComp());
        return true;
    }

    private bool TryCarve(DiggerToolComp tool, DigToolStats stats, Vector3 point)
    {
        // The zone's multiplier scales size and power alike: at 0.5 a default level 1 tool cuts
        // 0.1 instead of 0.2, with power 5.125 instead of 10.25.
        float multiplier = ZoneComp.At(world, point)?.digMultiplier ?? 1;
        int layer = ZoneComp.LayerAt(world, point, fallback: 1);
        float size = stats.GetDigSize(ToolLevel) * multiplier, force = stats.GetDigPower(ToolLevel) * multiplier;
        if (!RegisterDig(point, size, force, layer)) return false;

        world.InstantiateSound(tool.digSoundEffectPrefab);
        // At height zero and above the first clods are used whatever the zone; below it the layer
        // is the index, so each layer needs an entry.
        Template clods = TerrainComp.Of(world).layerParticlesPrefabs[point.Y >= 0 ? 0 : layer];
        world.Instantiate(clods, point, Rotations.Looking(-InputUtils.MainCamera.Transform.Forward));
        return true;
    }

    private void Shake(ref EnergyUIComp bar)
    {
        if (bar.energySlider.HandleRect is not { } handle) return;
        // An unfinished shake is ended and the scale reset, or the new shake would start from a
        // distorted handle.
        energyShakes.GetValueOrDefault(handle)?.ForceToEnd();
        handle.LocalScale = Vector3.One;
        energyShakes[handle] = handle.Tween(isLocal: true).ShakeScale(0.1f, new Vector3(0.25f), 3);
        energyShakes[handle].RunCoroutine(bar.energySlider);
    }

    private CarveRequest Request(Vector3 point, float size, float force, int layerIdx) => new()
    {
        Position = point,
        LayerIndex = layerIdx,
        Strength = force,
        Size = new Vector3(size),
        Completed = () => AfterDig(point, size),
    };

    private void AfterDig(Vector3 point, float size)
    {
        // The lesson's reward comes first, so that this evaluation already lets it fall: the last dig of the lesson has no next.
        Q().For((ref TutorialComp tutorial) => tutorial.CountDig(world, point));
        Get<AreaSystem>().EvaluateNonCreated(size + DigRadiusOffset, point);
        Get<DigItemSystem>().EvaluateBuried();
        Q().For((ref DigMasterComp master) =>
        {
            // Left out while the carver is busy, so a run of cuts need not persist after each one.
            if (!master.carver.IsBusy) master.carver.Persist();
        });
    }
}
