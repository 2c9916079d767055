/*
 * Holds plain mutable fields whose initialisers stand until someone assigns them; ConfigInit
 * creates one as its setting.
 */
namespace Nivra;

/// <summary>The options of a fresh install.</summary>
public sealed class SettingConfigs
{
    public bool isMusicOnDefault = true;
    public bool isSoundOnDefault = true;
    public bool isVibrationOnDefault = true;
    public bool isCheckInternetDefault = true;
    public SystemLanguage languageDefault = SystemLanguage.English;
}
