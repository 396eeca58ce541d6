using Vorel.Input;
using static Content.Ui;

namespace Content;

/// <summary>The first level's tutorial object: its hints, the pointing hand and the arrows at the HUD.</summary>
public static class Tutorial
{
    private const string NextTip = "Got it, next tip coming";

    /// <summary>The three arrows stand in the world. They are put under the tutorial object and hidden until their step.</summary>
    public static SceneObject Build(
        SceneObject moveArrow,
        SceneObject sellArrow,
        SceneObject upgradeArrow,
        Template freeFind,
        float minEnergyAllowed,
        int freeDigCount,
        float targetDistance,
        LevelType upgradeLevelType)
    {
        var steps = new TutorialComp
        {
            minEnergyAllowed = minEnergyAllowed,
            freeDigCount = freeDigCount,
            targetDistance = targetDistance,
            upgradeLevelType = upgradeLevelType,
            digItemEntityPrefab = freeFind,
            moveArrowGO = moveArrow.Hidden(),
            sellArrowGO = sellArrow.Hidden(),
            upgradeArrowGO = upgradeArrow.Hidden(),
        };

        SceneObject screen = Overlay("Hints", InterfaceLayers.Tutorial).WithChildren(
            steps.handInfiniteSlideGO = Box("Look").Hidden().WithChildren(
                Hint(Icons.Eye, "Look around", "Drag on the right, or hold", "Right mouse", shown: true),
                PointingHand.Swiping().CentredAt(new(0.72f, 0.55f), default)),
            steps.movementTutorialGO = Hint(Icons.Boot, "Take a few steps", "Drag on the left, or press", "W A S D"),
            steps.moveToTargetTutorialGO = Box("Walk To").Hidden().WithChildren(
                Hint(Icons.Pin, "Walk to the yellow arrow", "That looks like a good spot to dig.", shown: true),
                Arrow("Way Arrow", degrees: 0).As(out SceneObject way)),
            steps.digTutorialGO = Hint(Icons.Shovel, "Dig until your bag is full", "Look down and hold the shovel, or", "Space"),
            steps.sellTutorialGO = Hint(Icons.Coin, "Sell your ore at the market", "Walk over, then tap the hand or press", "E"),
            steps.upgradeTutorialGO = Hint(
                Icons.Anvil, "Upgrade, then refill your energy", "Walk over, then tap the hand or press", "E"),
            steps.hookTutorialGO = Hint(Icons.Hook, "The hook pulls you out of holes", "Aim up and hold the hook, or", "Q")
                .Waiting(NextTip),
            steps.bombTutorialGO = Hint(Icons.Bomb, "Bombs blast big holes", "Aim and tap the bomb, or press", "B").Waiting(NextTip),
            steps.artifactTutorialGO = Hint(Icons.Artifact, "Find the artifacts to win", "Your radar shows up when one lies ahead.")
                .Waiting("Got it, off you go"),
            steps.hookArrowGO = Arrow("Hook Arrow", degrees: 55),
            steps.bombArrowGO = Arrow("Bomb Arrow", degrees: 15),
            steps.artifactArrowGO = Arrow("Artifact Arrow", degrees: 180),
            PointingHand.Guide());

        steps.moveToTargetTutorialGO.Add(new PointsTheWay(moveArrow.Transform, way));
        return new SceneObject("Tutorial").WithChildren(moveArrow, sellArrow, upgradeArrow, screen)
            .AsEntity(new TutorialSerialized { component = steps });
    }

    // Hints keep to a strip that neither the controls nor a popup reach.
    private static SceneObject Hint(Sprite icon, string task, string how, string? key = null, bool shown = false)
    {
        SceneObject[] keys = key is null ? [] : [Buttons.KeyCap(key)];
        SceneObject hint = Plate(task, Plates.Frame(500, 78, Look.Accent))
            .WithChildren(
                Picture(icon, 58).At(Anchor.Left, 12, 0),
                Text(task, 24, 404, Alignment.Left).At(Anchor.TopLeft, 80, -8),
                Row("How", 408, 5, Alignment.Left, [Note(how, 17, 360).Hugging(), .. keys]).At(Anchor.BottomLeft, 79, 11))
            .Responsive(wide: (Anchor.Bottom, 0, 12), tall: (Anchor.Top, 0, -220))
            .Animated("Appear", Motions.PopIn);
        return shown ? hint : hint.Hidden();
    }

    /// <summary>Marks a hint that stays until a little after the player touches the screen.</summary>
    private static SceneObject Waiting(this SceneObject hint, string onTouch)
    {
        SceneObject asking = Note("Click or tap to go on", 16, 176).Tinted(Look.Night);
        SceneObject taken = Note(onTouch, 16, 176).Tinted(Look.Night).Hidden();
        SceneObject fill = Panel("Fill", 190, 26, Look.Gold).Hidden();
        return hint.WithChildren(
            Panel("Go On", 190, 26, Look.Accent).At(Anchor.TopRight, -22, 19).WithChildren(fill, asking, taken)
                .With(new ShowsTheTouchTaken(asking, taken, fill.Get<Image>())));
    }

    /// <summary>Once the screen is touched, says so and fills up until the tip goes on, which it does a while later.</summary>
    private sealed class ShowsTheTouchTaken(SceneObject asking, SceneObject taken, Image fill) : Behaviour
    {
        private float time;
        private bool touched;

        protected override void OnEnabled()
        {
            (touched, time) = (false, 0);
            Show(touched: false);
        }

        // The tip counts the frame of the touch, and goes on once that and the frames after it make up its time.
        protected override void FrameStep()
        {
            if (!touched && FingerInput.Default().downThisFrame) Show(touched = true);
            if (!touched) return;
            time += Clock.DeltaTime;
            fill.FillAmount = time / TutorialSystem.SecondsToRead;
        }

        private void Show(bool touched)
        {
            asking.SetActiveIfNot(!touched);
            taken.SetActiveIfNot(touched);
            fill.Object.SetActiveIfNot(touched);
            fill.FillAmount = 0;
        }
    }

    /// <summary>While a place is out of sight, shows an arrow at the screen's edge that points the way to turn.</summary>
    private sealed class PointsTheWay(Transform place, SceneObject arrow) : Behaviour
    {
        // The model bobs above its position.
        private static readonly Vector3 Seen = new(0, 0.6f, 0);

        protected override void LateStep()
        {
            Vector2? way = Camera.Main is { } camera ? WayTo(camera) : null;
            if (arrow.ActiveSelf != way.HasValue) arrow.SetActive(way.HasValue);
            if (way is not { } direction) return;

            // Along the way from the screen's middle, as far as the margins let it, above the hint at the bottom.
            Vector2 middle = Screen.Size / 2, room = Screen.Size * new Vector2(0.44f, 0.3f);
            float reach = MathF.Min(room.X / MathF.Max(MathF.Abs(direction.X), 1e-4f), room.Y / MathF.Max(MathF.Abs(direction.Y), 1e-4f));
            arrow.Transform.Position = new Vector3(middle + direction * reach + new Vector2(0, Screen.Height * 0.06f), 0);
            arrow.Transform.Rotation = Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));
        }

        /// <summary>The screen direction to turn, none while the place is well in view. From behind, the nearer side.</summary>
        private Vector2? WayTo(Camera camera)
        {
            Vector3 seen = camera.WorldToScreen(place.Position + Seen);
            Vector2 inside = seen.XY() / Screen.Size;
            if (seen.Z > 0 && inside.X is > 0.08f and < 0.92f && inside.Y is > 0.08f and < 0.92f) return null;

            Vector3 ahead = Quaternion.Conjugate(camera.Transform.Rotation).Rotate(place.Position + Seen - camera.Transform.Position);
            var way = new Vector2(ahead.X, ahead.Y);
            if (ahead.Z <= 0) way = new Vector2(ahead.X < 0 ? -1 : 1, 0);
            return way == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(way);
        }
    }

    /// <summary>Nudges toward its own position, from above when not turned. The turn is counter-clockwise.</summary>
    private static SceneObject Arrow(string name, float degrees) => Box(name, 0, 0).Turned(degrees).Hidden()
        .WithChildren(Picture(Icons.Arrow, 72).Named("Tip"))
        .Animated("Nudge", new AnimationClip(0.8f, loops: true)
            .Move("Tip", Ease.Smooth, (0, new(0, 100, 0)), (0.4f, new(0, 78, 0)), (0.8f, new(0, 100, 0))));
}
