namespace Vorel.KestuSDK;

/// <summary>Keeps touches from the game while a full-screen ad is up.</summary>
public sealed class InputBlocker : Behaviour
{
    /// <summary>A full-screen panel that swallows touches, inactive in the template.</summary>
    public SceneObject blocker = null!;

    public Canvas canvas = null!;

    public void BlockInput()
    {
        Log.Info("[Kestu] Input Blocked");
        blocker.SetActive(true);
    }

    public void UnblockInput()
    {
        Log.Info("[Kestu] Input Unblocked");
        blocker.SetActive(false);
    }

    protected override void Wake()
    {
        Kestu.Ads.Events.RegisterInterShown(BlockInput);
        Kestu.Ads.Events.RegisterInterClosed(UnblockInput);
        Kestu.Ads.Events.RegisterRewardedShown(BlockInput);
        Kestu.Ads.Events.RegisterRewardedClosed(_ => UnblockInput());
    }
}
