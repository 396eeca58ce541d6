/*
 * Runs the two lessons at the bases as coroutines, advanced by TutorialSystem from its FrameStep.
 * Both take the same path: LeadInto enables one station's collider, turns the camera to it and
 * waits for its popup, the lesson waits for the sale or the upgrade, and LetClose waits for the
 * popup to go. Close buttons are off from the end of LeadInto until LetClose, so a lesson must
 * reach LetClose or the player stays shut in the popup.
 */
using System.Collections;

namespace Game;

/// <summary>The steps at the bases: selling at the one with the greatest z, upgrading at the one with the smallest.</summary>
internal sealed class BaseLessons(TutorialSystem system) : Lessons(system)
{
    private Entity[] Stations => Q().Include<BaseComp, TransformComp>().GetEntities();

    public IEnumerator Sell()
    {
        yield return Routine.Wait;
        Q().For((ref DigActionButtonComp button) => button.buttonHover.SetUsable(false));
        Show(Tutorial.sellTutorialGO);
        Entity market = Stations.MaxBy(station => station.GetTransform().Position.Z);
        yield return LeadInto<InventoryUIComp>(market, Tutorial.sellArrowGO);

        Q().For((ref InventoryUIComp popup) => PointHandAt(popup.sellButtonMono.Transform));
        // One sale that leaves the bag less than full is enough; it need not be emptied.
        yield return WaitWhile(() => BagIsFull);

        yield return LetClose<InventoryUIComp>(Tutorial.sellTutorialGO);
        Q().For((ref DigActionButtonComp button) => button.buttonHover.SetUsable(true));
        // Shut again so that the next lesson can open the workshop alone; CompleteTutorial enables
        // every base later.
        market.GetComponent<BaseComp>()._collider.Enabled = false;
    }

    public IEnumerator Upgrade()
    {
        yield return Routine.Wait;
        Show(Tutorial.upgradeTutorialGO);
        Entity workshop = Stations.MinBy(station => station.GetTransform().Position.Z);
        yield return LeadInto<LevelButtonComp>(workshop, Tutorial.upgradeArrowGO);
        // The hand may still point at the interaction button when the popup opens, and OfferOnly
        // moves it only if the upgrade is still to be bought.
        HideHand();

        LevelType stat = Tutorial.upgradeLevelType;
        if (!IsUpgraded(stat)) OfferOnly(stat);
        yield return WaitWhile(() => !IsUpgraded(stat));

        // Undoes the block that OfferOnly put on the refill button.
        Q().For((ref EnergyButtonComp refill) =>
        {
            refill.energyFillButton.SetInputActive(true);
            PointHandAt(refill.energyFillButton.Transform);
        });

        // A player who has spent the last coin on more upgrades can't refill, and must not be held in the popup.
        int refilled = StatSettings.Get().GetEnergyAtLevel(1) - 1;
        // The wait ends one short of the level 1 energy: if that is 50, then 49 is enough.
        yield return WaitWhile(() => PlayerData.Get().energy < refilled && CurrencyData.HasEnough(1));
        yield return LetClose<LevelButtonComp>(Tutorial.upgradeTutorialGO);
    }

    private bool IsUpgraded(LevelType stat) => Flow.Get<LevelSystem>().GetLevel(stat) > 1;

    /// <summary>Opens a base for use and guides the player there, until its popup is open and can't be closed.</summary>
    private IEnumerator LeadInto<TPopup>(Entity station, SceneObject arrow) where TPopup : struct, IComponent
    {
        Show(arrow);
        FacePlayer(arrow);
        station.GetComponent<BaseComp>()._collider.Enabled = true;
        yield return Flow.RotateTowards(station.GetTransform().Position);

        HideHand();
        // Remembers the last frame's aim, so the hand is placed only when aiming begins and hidden
        // only when it ends, instead of restarting its animation every frame.
        bool handShown = false;
        yield return WaitWhile(() =>
        {
            FacePlayer(arrow);
            bool aimed = Q().Find<InteractionButtonComp>()?.interactionEntity.IsAlive() ?? false;
            if (aimed && !handShown) PointHandAt(Q().TransformOf<InteractionButtonComp>());
            if (!aimed && handShown) HideHand();
            handShown = aimed;
            return Q().Include<TPopup>().IsEmpty();
        });

        // Has to follow the wait, since it reaches only popups that already exist.
        SetCloseButtons(active: false);
        Hide(arrow);
    }

    private IEnumerator LetClose<TPopup>(SceneObject hint) where TPopup : struct, IComponent
    {
        HideHand();
        SetCloseButtons(active: true);
        Hide(hint);
        yield return WaitWhile(() => Q().Include<TPopup>().Any());
    }

    private void OfferOnly(LevelType stat)
    {
        Q().For((ref LevelButtonComp upgrade, ref ButtonComp button) =>
        {
            if (upgrade.levelType == stat) PointHandAt(upgrade.upgradeButtonGO.Transform);
            else button.buttons[0].Enabled = false;
        });
        Q().For((ref EnergyButtonComp refill) => refill.energyFillButton.SetInputActive(false));
        Q().Include<BombPurchaseButtonComp>().For((ref ButtonComp button) => button.buttons[0].Enabled = false);
    }

    /// <summary>
    /// Acts on every popup present at the time of the call and passes over those without a list of
    /// close buttons.
    /// </summary>
    private void SetCloseButtons(bool active) => Q().For((ref PopupComp popup) =>
    {
        foreach (ButtonMono button in popup.closeButtonMonoList ?? []) button.SetInputActive(active);
    });
}
