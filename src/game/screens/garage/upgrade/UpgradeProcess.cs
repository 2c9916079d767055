namespace ClosePass.Game;

/// <summary>A bar of segments: how many levels there are, and how many are reached.</summary>
public sealed class UpgradeProcess : Component
{
    public List<SceneObject> _totalSegments = [];
    public List<SceneObject> _fillSegments = [];

    public void Set(int count, int filled)
    {
        for (int i = 0; i < _totalSegments.Count; i++)
            _totalSegments[i].SetActive(i < count);

        for (int i = 0; i < _fillSegments.Count; i++)
            _fillSegments[i].SetActive(i < filled);
    }
}
