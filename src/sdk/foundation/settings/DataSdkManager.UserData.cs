/*
 * Exposes stored counters and flags as static properties that read and write Prefs directly, with
 * no cached copy. The ad and session counters pass through GetCounter and SetCounter, which prefix
 * the key; the other values use their key as it is. No setter calls Prefs.Save.
 */
namespace Samvi;

public sealed partial class DataSdkManager
{
    /// <summary>The kit's stored counters and flags.</summary>
    public static class UserData
    {
        public static int AdInterstitial
        {
            get => GetCounter(SdkKeys.Prefs.UserPropAdInterstitial);
            set => SetCounter(SdkKeys.Prefs.UserPropAdInterstitial, value);
        }

        public static int AdReward
        {
            get => GetCounter(SdkKeys.Prefs.UserPropAdReward);
            set => SetCounter(SdkKeys.Prefs.UserPropAdReward, value);
        }

        /// <summary>
        /// Stored on its own, not summed from the two counters above, so code that counts an ad has
        /// to raise this one too.
        /// </summary>
        public static int AdTotal
        {
            get => GetCounter(SdkKeys.Prefs.UserPropAdTotal);
            set => SetCounter(SdkKeys.Prefs.UserPropAdTotal, value);
        }

        public static int SessionCount
        {
            get => GetCounter(SdkKeys.Prefs.UserPropSessionCount);
            set => SetCounter(SdkKeys.Prefs.UserPropSessionCount, value);
        }

        public static int StepInterstitial
        {
            get => Prefs.GetInt(SdkKeys.Prefs.StepInterstitial);
            set => Prefs.SetInt(SdkKeys.Prefs.StepInterstitial, value);
        }

        public static int PlayerLevel
        {
            get => Prefs.GetInt(SdkKeys.Prefs.PlayerLevel);
            set => Prefs.SetInt(SdkKeys.Prefs.PlayerLevel, value);
        }

        /// <summary>
        /// Stored as the number 1 or 0; a missing key reads as false.
        /// </summary>
        public static bool IsAgeConsentSubmited
        {
            get => SdkPrefsExtra.GetBool(SdkKeys.Prefs.AgeConsentSubmited);
            set => SdkPrefsExtra.SetBool(SdkKeys.Prefs.AgeConsentSubmited, value);
        }

        /// <summary>
        /// Must convert the name just as SetCounter does, or reads would miss what was written:
        /// "ad_total" is stored under "prop_ad_total".
        /// </summary>
        private static int GetCounter(string name) => Prefs.GetInt(SdkKeys.Prefs.ConvertKeyUserProp(name));

        private static void SetCounter(string name, int value) =>
            Prefs.SetInt(SdkKeys.Prefs.ConvertKeyUserProp(name), value);
    }
}
