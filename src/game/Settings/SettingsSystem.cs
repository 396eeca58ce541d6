/*
 * Links the HUD's settings button to a popup whose switches and slider change PlayerData.
 * FrameStep creates the popup on a click and then runs Apply on each open popup. PreAwake has to
 * fill in the controls before that, because Apply copies the slider into PlayerData without asking
 * whether it moved. Wake brings the mixer in line with the stored sound choice.
 */
namespace Game;

/// <summary>The HUD's way into the settings.</summary>
public struct SettingsUIComp : IComponent
{
    public Template settingsPopupEntityPrefab;
    public ButtonMono settingsButton;
}

public sealed class SettingsUISerialized : SerializedComponent<SettingsUIComp>;

public struct SettingsPopupComp : IComponent
{
    public ButtonMono vibrationButton;
    public ButtonMono policyButton;
    public ButtonMono soundButton;
    public ButtonMono contactUsButton;
    public Animator vibrationAnimator;
    public Animator soundAnimator;
    public Slider sensitivitySlider;
}

public sealed class SettingsPopupSerialized : SerializedComponent<SettingsPopupComp>;

/// <summary>Opens the settings popup and applies what the player sets there.</summary>
public sealed class SettingsSystem : SystemBase
{
    /// <summary>The game has no support view.</summary>
    public static void ShowSupportView() { }

    public void PreAwake() => C().For((ref SettingsPopupComp popup) =>
    {
        PlayerData player = PlayerData.Get();
        // Time 1 is the end of the clip, so the popup opens with its switches already at rest. A
        // click passes 0 instead, which plays the movement from its start.
        PlaySwitch(popup.soundAnimator, player.soundOn, normalizedTime: 1);
        PlaySwitch(popup.vibrationAnimator, player.vibrationOn, normalizedTime: 1);
        popup.sensitivitySlider.Value = player.sensitivity;
    });

    public void Wake() => ApplyVolume();

    public void FrameStep()
    {
        Q().For((Entity entity, ref SettingsUIComp entry) =>
        {
            if (entry.settingsButton.clicked) entity.world.Instantiate(entry.settingsPopupEntityPrefab);
        });
        Q().For<SettingsPopupComp>(Apply);
    }

    private static void Apply(ref SettingsPopupComp popup)
    {
        PlayerData player = PlayerData.Get();
        if (popup.vibrationButton.clicked)
        {
            player.vibrationOn = !player.vibrationOn;
            PlaySwitch(popup.vibrationAnimator, player.vibrationOn, normalizedTime: 0);
            SaveUtils.Save(player);
        }

        if (popup.soundButton.clicked)
        {
            player.soundOn = !player.soundOn;
            // ApplyVolume reads soundOn from PlayerData itself, so the flip has to come before it.
            ApplyVolume();
            PlaySwitch(popup.soundAnimator, player.soundOn, normalizedTime: 0);
            SaveUtils.Save(player);
        }

        // Runs every frame, so a slider that PreAwake had not set would overwrite the player's
        // sensitivity with the prefab's value.
        player.sensitivity = popup.sensitivitySlider.Value;
        if (popup.policyButton.clicked && Application.IsEditor) Log.Info("Policy Button Clicked");
        if (popup.contactUsButton.clicked) ShowSupportView();
    }

    private static void ApplyVolume() => Mixer.MasterVolume = PlayerData.Get().soundOn ? 1 : 0;

    // The state named "SwitchOff" is the one that shows a switch as on.
    private static void PlaySwitch(Animator animator, bool isOn, float normalizedTime) =>
        animator.Play(isOn ? AnimC.StateHash.Base_Layer_SwitchOff : AnimC.StateHash.Base_Layer_Switch, 0, normalizedTime);
}
