namespace ClosePass.Engine;

public sealed partial class SceneObject
{
    private Scene? rootScene;
    private bool isBeingDestroyed;

    /// <summary>The scene whose unloading destroys this object; null for one that outlives scenes.</summary>
    public Scene? Scene => Root.rootScene;

    /// <summary>Counts up each time the object is switched off, which is how its routines know to end.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;

        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Lets this object's whole tree outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.rootScene = null;

    /// <summary>Destroys the object and its children at the end of the frame; until then they work as before.</summary>
    public void Destroy() => Graph.DestroyLater(this);

    /// <summary>Destroys the object after that much game time.</summary>
    public void Destroy(float delay) => Routine.StartDetached(DestroyAfter(delay));

    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActive();
        Release();
        Siblings.Remove(this);
    }

    private IEnumerator<Wait> DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Destroy();
    }

    private void Release()
    {
        isBeingDestroyed = true;
        foreach (var component in components.ToArray())
            component.Release();

        foreach (var child in children.ToArray())
            child.Release();

        children.Clear();
        IsDestroyed = true;
    }

    /// <summary>The whole tree switches before anyone is told, so that every notice sees a settled tree.</summary>
    private void RefreshActive()
    {
        if (!SpreadActive())
            return;

        Graph.Version++;
        SyncComponents();
    }

    private bool SpreadActive()
    {
        bool active = IsActiveSelf && !isBeingDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;

        IsActive = active;
        if (!active)
            Deactivations++;

        foreach (var child in children)
            child.SpreadActive();

        return true;
    }

    private void SyncComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Sync();

        // A notice may move or destroy children, so they are walked from a copy.
        using var snapshot = ListSnapshot.Of(children);
        foreach (var child in snapshot.Items)
        {
            if (child.IsActiveSelf)
                child.SyncComponents();
        }
    }
}
