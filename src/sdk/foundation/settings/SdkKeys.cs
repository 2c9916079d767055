/*
 * Keeps in one place the exact texts under which values are stored, fetched and reported. Prefs
 * holds local storage keys, RemoteConfig the names of remote values, and Event and UserProperty
 * the analytics names. Changing a text under Prefs makes values already saved under the old one
 * unreachable, and the other texts have to match what the remote side uses. The two convert
 * methods add a prefix that keeps groups of stored keys apart.
 */
namespace Samvi;

/// <summary>The kit's stored keys, remote keys and analytics names. Misspellings are part of the format.</summary>
public static class SdkKeys
{
    public static class Prefs
    {
        /// <summary>
        /// Does double duty: it stores the id, and its absence is how DataSdkManager recognises a
        /// first run. Renaming it would make every existing install look new.
        /// </summary>
        public const string UserId = "app_user_id";
        /// <summary>
        /// Set to 1 once the random keys are filled. Without it the next start would overwrite them
        /// with new numbers.
        /// </summary>
        public const string DataInitDone = "app_data_init_done";
        public const string RemoveAdPack = "app_remove_ad";
        /// <summary>
        /// Used as it is, without the "prop_" prefix, like the other keys in this group.
        /// </summary>
        public const string StepInterstitial = "interstitial_step";
        public const string PlayerLevel = "app_player_level";
        public const string AgeConsentSubmited = "app_age_consent_submited";

        /// <summary>
        /// This and the three below are bare names, not finished keys. Pass them through
        /// ConvertKeyUserProp before touching storage.
        /// </summary>
        public const string UserPropSessionCount = "session_count";
        public const string UserPropAdInterstitial = "ad_interstitial";
        public const string UserPropAdReward = "ad_reward";
        public const string UserPropAdTotal = "ad_total";

        /// <summary>
        /// Turns "session_count" into "prop_session_count". The bare name equals the analytics
        /// property of the same counter, so one text serves both uses.
        /// </summary>
        public static string ConvertKeyUserProp(string name) => "prop_" + name;

        /// <summary>
        /// Turns "ad_banner_active" into "rc_ad_banner_active", so a remote value kept in storage
        /// cannot collide with a local key.
        /// </summary>
        public static string ConvertKeyRemote(string key) => "rc_" + key;
    }

    public static class RemoteConfig
    {
        /// <summary>
        /// This and the next three are the switches DataSdkManager checks per format. They are read
        /// with true as the default, so a missing value leaves the format on.
        /// </summary>
        public const string AdBannerActive = "ad_banner_active";
        public const string AdIntersActive = "ad_inters_active";
        public const string AdOpenadActive = "ad_openad_active";
        public const string AdNativeActive = "ad_native_active";
        public const string AdOpenAdShowInFirstOpen = "ad_openad_show_in_first_open";
        public const string AppUnloadUnusedAssetsOnLowMemory = "app_unload_unused_assets_on_low_memory";

        /// <summary>Followed by the placement: whether that placement may show interstitials.</summary>
        public const string AdInterActivePrefix = "ad_inter_active_";
        /// <summary>
        /// Note the plural "ad_inters_" here, against the singular "ad_inter_active_" of the
        /// placement prefix. The two are easy to mix up, and a wrong name would just read as a
        /// missing value.
        /// </summary>
        public const string AdIntersStep = "ad_inters_step";
        public const string AdIntersPlayerLevelToShow = "ad_inters_player_level_to_show";
        public const string AdIntersTimeInterval = "ad_inters_time_interval";
        public const string AdIntersTimeReduceReward = "ad_inters_time_reduce_reward";
        public const string AdIntersTimePlayToShow = "ad_inters_time_play_to_show";
        public const string AdIntersTimeFirstOpenToShow = "ad_inters_time_first_open_to_show";
        public const string AdSplashShowFromSession = "ad_splash_show_from_session";
        public const string AdSplashType = "ad_splash_type";
        public const string AdSplashLoadTimeOut = "ad_splash_load_time_out";
        public const string AdOpenadTimeIntervalShow = "ad_openad_time_interval_show";
        public const string AdBreakActive = "ad_break_active";
        public const string AdBreakTimeShow = "ad_break_time_show";
        /// <summary>
        /// The master names spell out "collapsible", while the two times below shorten it to
        /// "coll".
        /// </summary>
        public const string AdBannerCollapsibleActive = "ad_banner_collapsible_active";
        public const string AdBannerCollTimeShow = "ad_banner_coll_time_show";
        public const string AdBannerCollTimeHide = "ad_banner_coll_time_hide";
        public const string InternetCheckerActive = "internet_checker_active";
        public const string AppAgeConsentTimeShowSubmitBtn = "app_age_consent_time_show_submit_btn";
        public const string CrossPromotionGames = "cf_other_games";
    }

    public static class Event
    {
        public const string AppSessionStart = "app_sesion_start";
        public const string AppLowMemory = "app_low_memory";
        public const string AdImpression = "ad_impression";
        public const string UmpUpdate = "ump_update";
        public const string UmpUpdateSuccess = "ump_update_success";
        public const string UmpUpdateFailed = "ump_update_failed";
        public const string UmpLoadShow = "ump_loadshow";
        public const string UmpLoadShowSuccess = "ump_loadshow_success";
        public const string UmpLoadShowFailed = "ump_loadshow_failed";
        public const string AgePopupShow = "age_popup_show";
        public const string AgePopupHide = "age_popup_hide";
        public const string AgePopupSubmit = "age_popup_submit";
        public const string AppReviewShow = "app_review_show";
        public const string AppReviewSubmit = "app_review_submit";
        public const string OtherGameClick = "other_game_click";

        /// <summary>
        /// From here on the texts name parameters that go with an event, not events.
        /// </summary>
        public const string ParamName = "name";
        public const string ParamMessage = "message";
        public const string ParamDuration = "duration";
        public const string ParamStatus = "status";
        public const string ParamCount = "count";
        public const string ParamAdPlacement = "ad_placement";
        public const string ParamAdPlatform = "ad_platform";
        public const string ParamAdSource = "ad_source";
        public const string ParamAdUnitName = "ad_unit_name";
        public const string ParamAdFormat = "ad_format";
        public const string ParamCurrency = "currency";
        public const string ParamValue = "value";
    }

    public static class UserProperty
    {
        /// <summary>
        /// Names of properties that describe the user, as opposed to single events. The last four
        /// repeat the bare counter names in Prefs, so a change to one has to be made in both
        /// places.
        /// </summary>
        public const string FirstOpenDate = "first_open_date";
        public const string FirstOpenVersion = "first_open_version";
        public const string SessionCount = "session_count";
        public const string AdInterstitial = "ad_interstitial";
        public const string AdReward = "ad_reward";
        public const string AdTotal = "ad_total";
    }
}
