/*
 * Chooses the framework modules that run, the configuration they start with and the source of the
 * localisation text. FirstScene hands the modules and the configuration to Main.
 */
namespace ClosePass.Content;

/// <summary>What the game asks of the framework. No outside address and no key is built in.</summary>
internal static class FrameworkSetup
{
    public const ModuleType Modules =
        ModuleType.ServiceLocatorManager
        | ModuleType.ObserverManager
        | ModuleType.EventBusManager
        | ModuleType.PoolManager
        | ModuleType.GameConfigsManager
        | ModuleType.UIManager
        | ModuleType.SoundManager
        | ModuleType.LocalizationManager;

    /// <summary>
    /// Hands over a function instead of the text, under the path that a fresh PathConfigs names, so
    /// both sides agree on it.
    /// </summary>
    public static void Register() =>
        Resources.Register(new PathConfigs().pathLoadFileCsv, () => Table.Text("localization.csv"));

    public static ConfigInit CreateConfig() => new()
    {
        data = new DataConfigs
        {
            listViewS0 = ScreenList.Create(),
            listSoundSo = SoundList.Create(),
            uiParticleSO = RewardFlights.Create(),
        },
    };
}
