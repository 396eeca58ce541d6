/*
 * Takes a bomb from purchase through flight to explosion, with PlayerData's bombCount as the stock
 * in between. FrameStep refreshes the HUD and handles a purchase before a throw, so a bomb bought
 * in a frame can be thrown in that same frame. Throw sets the velocity and starts the fuse.
 * BombDig is a separate step that burns the fuses and lets DigSystem decide whether a bomb may go
 * off.
 */
namespace Game;

/// <summary>Sells bombs, throws them at where the player looks, and sets them off.</summary>
public sealed class BombSystem : SystemBase
{
    private static int Price => StatSettings.Get().bombPrice;

    public void FrameStep()
    {
        Q().For((ref BombButtonComp button) => button.BombCountText = NumberText.Of(PlayerData.Get().bombCount));
        Q().For((ref BombPurchaseButtonComp button) =>
        {
            bool affordable = CurrencyData.HasEnough(Price);
            button.purchaseButtonGO.SetActiveIfNot(affordable);
            button.notEnoughCurrencyGO.SetActiveIfNot(!affordable);
            button.PriceText = NumberText.Of(Price);
        });

        // A click alone does not prove that the player can pay, so the balance is checked again
        // right before the spending.
        if (Q().Include<ClickedComp, BombPurchaseButtonComp>().Any() && CurrencyData.HasEnough(Price))
        {
            CurrencyData.Spend(Price);
            PlayerData.Get().bombCount++;
        }

        if (Q().Include<ClickedComp, BombButtonComp>().Any()) Q().For<BombSpawnerComp>(Throw);
    }

    /// <summary>Burns the fuses. A bomb whose cut the carver refuses tries again in the next frame.</summary>
    public void BombDig()
    {
        if (Q().Include<BombComp>().IsEmpty()) return;
        Q().For((Entity entity, ref BombComp bomb, ref TransformComp place) =>
        {
            if (!bomb.fuseTimer.Update(Clock.DeltaTime)) return;
            Vector3 position = place.transform.Position;
            int layer = ZoneComp.LayerAt(world, position, fallback: 1);
            // The dig comes before the push, the effects and the removal, so a refused bomb leaves
            // no trace and can repeat the whole step.
            if (!Get<DigSystem>().RegisterDig(position, bomb.explosionRadius, bomb.explosionForce, layer)) return;

            PushBombs(position, bomb);
            world.Instantiate(bomb.explosionEntityPrefab, position, RandomSource.Shared.Rotation());
            world.InstantiateSound(bomb.explosionSoundEffectEntityPrefab);
            entity.Destroy();
        });
    }

    private static Vector3 Aim(float reach)
    {
        Ray view = InputUtils.GetCameraRay();
        // The player's own layer is masked out, or the ray could stop at the player. Without a
        // hit, the aim is the point at full reach along the view.
        return Physics.Raycast(view, reach, ~LayerMask.Of(LayerC.PlayerLayer), out RayHit hit) ? hit.Point : view.PointAt(reach);
    }

    private static void PushBombs(Vector3 center, BombComp blast)
    {
        foreach (Collider collider in Physics.OverlapSphere(center, blast.explosionRadius, LayerMask.Of(LayerC.ToolLayer)))
        {
            Entity other = collider.VorGetEntity();
            if (!other.IsAlive() || !other.HasComponent<BombComp>()) continue;
            RigidBody body = other.GetComponent<RigidBodyComp>().rigidbody;
            body.AddExplosionForce(blast.explosionOutwardForce, center, blast.explosionRadius);
        }
    }

    private void Throw(ref BombSpawnerComp spawner)
    {
        PlayerData player = PlayerData.Get();
        if (player.bombCount < 1) return;
        Vector3 aim = Aim(spawner.bombThrowDistance), start = spawner.bombSpawnPoint.Position;
        Entity bomb = world.InstantiatePooled(spawner.bombEntityPrefab, start, RandomSource.Shared.Rotation());
        world.InstantiateSound(spawner.bombTrowSoundEffectEntityPrefab);

        float flight = spawner.bombThrowTime;
        RigidBody body = bomb.GetComponent<RigidBodyComp>().rigidbody;
        // Damping would slow the bomb below the drag-free arc computed next, and it would fall
        // short of the aim.
        body.LinearDamping = 0;
        // Solves aim = start + v·t + g·t²/2 for v. With the aim 10 m ahead at equal height, t = 1
        // s and gravity 10 downwards, v is 10 ahead and 5 up. The flight time must be above zero.
        body.Velocity = (aim - start - Physics.Gravity * flight * flight / 2) / flight;
        bomb.GetComponent<BombComp>().fuseTimer.Restart();
        player.bombCount--;
    }
}
