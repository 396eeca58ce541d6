namespace Content;

/// <summary>
/// Makes a moment of each artifact found: the counter swells and a banner says how many remain. It counts as the artifact
/// counter does, so chests' artifacts are hailed too.
/// </summary>
internal sealed class FoundCelebration : Behaviour
{
    private const float Shown = 3.2f, Swell = 0.6f;

    public required SceneObject counter;
    public required Label tally;
    private LevelController? level;
    private int found = -1;
    private float since = float.MaxValue;

    protected override void LateStep()
    {
        SceneObject banner = Object.Transform.Children[0].Object;
        if (level is null || level.Object.IsDoomed) level = Scenes.FindFirst<LevelController>();
        if (level?.world is { } world)
        {
            (int now, int target) = ArtifactSystem.Tally(world);
            if (found >= 0 && now > found) Celebrate(now, target);
            found = now;
        }

        if (since == float.MaxValue) return;
        since += Clock.DeltaTime;
        // Pops in as the other popups do: from 0.6 past full size and back.
        float pop = since < 0.18f ? 0.6f + since / 0.18f * 0.45f : since < 0.3f ? 1.05f - (since - 0.18f) / 0.12f * 0.05f : 1;
        banner.Transform.LocalScale = new Vector3(pop);
        float swell = since < Swell ? 1 + 0.35f * MathF.Sin(MathF.PI * since / Swell) : 1;
        counter.Transform.LocalScale = new Vector3(swell);
        if (since < Shown) return;
        banner.SetActive(false);
        since = float.MaxValue;
    }

    private void Celebrate(int now, int target)
    {
        int left = target - now;
        tally.Text = left switch
        {
            <= 0 => $"All {target} found: the level is yours!",
            1 => $"{now} of {target}: one more to find",
            _ => $"{now} of {target}: {left} more to find",
        };
        Object.Transform.Children[0].Object.SetActive(true);
        since = 0;
    }
}
