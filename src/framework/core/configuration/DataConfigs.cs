namespace Nivra;

/// <summary>The authored lists that the interface and the sound module load.</summary>
public sealed class DataConfigs
{
    public ListViewSO? listViewS0;
    public ListSoundSO? listSoundSo;

    /// <summary>The flights of reward icons; none when the game flies none.</summary>
    public UIParticleSO? uiParticleSO;
}
