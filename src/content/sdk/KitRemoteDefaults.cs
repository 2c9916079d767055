/*
 * Builds the fallback remote values that KitScene.Add gives to the RemoteConfigManager when its
 * caller passes none. Create lists the keys with their values, and three small helpers turn a
 * bool, a whole number or a real number into the text that a RemoteParam carries beside its type.
 * The keys are plain strings, so a renamed one no longer matches whatever asks for it by the old
 * name.
 */
namespace ClosePass.Content;

/// <summary>
/// The remote values that the game ships with. A desktop player meets no ad that interrupts play unasked, so these
/// switch off what the settings allow; a remote-config.json in the data folder can switch them back on.
/// </summary>
internal static class KitRemoteDefaults
{
    public static RemoteConfigDefaultSettings Create() => new()
    {
        remoteDefaults =
        [
            Switch("ad_inters_active", true),
            Switch("ad_banner_active", true),
            Switch("ad_openad_active", false),
            Switch("ad_native_active", false),
            Switch("ad_inter_pos_mission_done_active", false),
            Switch("ad_inter_pos_mission_fail_active", false),
            Switch("ad_inter_pos_lose_ui_active", false),
            Switch("ad_inter_pos_win_ui_active", false),
            Whole("ad_inters_step", 0),
            Whole("ad_inters_player_level_to_show", 0),
            Whole("ad_inters_time_interval", 60),
            Whole("ad_inters_time_reduce_reward", 30),
            Whole("ad_inters_time_play_to_show", 60),
            Whole("ad_inters_time_first_open_to_show", 180),
            Whole("ad_splash_show_from_session", 2),
            Whole("ad_splash_type", 0),
            Real("ad_splash_load_time_out", 5),
            Real("ad_openad_time_interval_show", 30),
            Switch("ad_break_active", false),
            Real("ad_break_time_show", 240),
            Switch("ad_banner_collapsible_active", false),
            Real("ad_banner_coll_time_show", 30),
            Real("ad_banner_coll_time_hide", 5),
            Switch("internet_checker_active", false),
            Switch("app_age_consent_active", false),
            Real("app_age_consent_time_show_submit_btn", 0),
            new RemoteParam("cf_other_games", SdkRemoteParamType.String, ""),
        ],
    };

    /// <summary>
    /// The text is written out in lower case, because bool.ToString would give "True" and "False".
    /// </summary>
    private static RemoteParam Switch(string key, bool value) =>
        new(key, SdkRemoteParamType.Boolean, value ? "true" : "false");

    /// <summary>
    /// The invariant culture keeps the text free of the player's regional settings.
    /// </summary>
    private static RemoteParam Whole(string key, long value) =>
        new(key, SdkRemoteParamType.Long, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The culture matters most here: 2.5 has to become "2.5", where a German system would write
    /// "2,5". A whole value carries no decimal mark, so 240 becomes "240".
    /// </summary>
    private static RemoteParam Real(string key, double value) =>
        new(key, SdkRemoteParamType.Double, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
