/*
 * Reads yes-or-no switches from the preferences, where a stored 1 means on and another number off.
 */
namespace Vorel.KestuSDK;

/// <summary>The editor's switches, kept in the preferences under their menu paths.</summary>
public static class EditorImplementationSettings
{
    public const string InterHasFillMenuItemPath = "Kestu/EditorImplementation/InterHasFill";
    public const string RewardedHasFillMenuItemPath = "Kestu/EditorImplementation/RewardedHasFill";

    public static bool InterHasFill => GetValue(InterHasFillMenuItemPath, true);

    public static bool RewardedHasFill => GetValue(RewardedHasFillMenuItemPath, true);

    /// <summary>
    /// The default answers when the key is absent, and outside the editor even if a value is
    /// stored.
    /// </summary>
    public static bool GetValue(string menuItemPath, bool defValue) =>
        Application.IsEditor && Preferences.Has(menuItemPath) ? Preferences.GetInt(menuItemPath) == 1 : defValue;
}
