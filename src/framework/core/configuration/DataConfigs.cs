namespace Nivra;

/// <summary>The authored lists that the interface and the sound module load.</summary>
public sealed class DataConfigs
{
    public ListViewSO? listViewS0;
    public ListSoundSO? listSoundSo;
}
