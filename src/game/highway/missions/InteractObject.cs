namespace ClosePass.Game;

/// <summary>A trap on the road: one of its looks at a time, on the trap layer, deadly to hit unless the nitro runs.</summary>
public sealed class InteractObject : Component
{
    public List<SceneObject> traps = [];
    public BoxCollider? _collider;

    public void SetUp(bool active)
    {
        _collider?.Enabled = active;
        Owner.SetActive(active);
    }

    public void SetTrap()
    {
        SetUp(true);
        if (traps.Count == 0)
            return;

        int shown = Rng.Range(0, traps.Count);
        for (int i = 0; i < traps.Count; i++)
            traps[i].SetActive(i == shown);
    }
}
