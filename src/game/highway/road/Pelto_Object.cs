namespace ClosePass.Game;

/// <summary>Pins a decoration to the nearest road bone, so that it travels with its piece.</summary>
public sealed class Pelto_Object : Component
{
    public SceneObject? targetBone;

    /// <summary>Finds the segment of all the scene's road bones nearest to the object and pins it to its first bone.</summary>
    public void FindClosest()
    {
        List<SceneObject> bones = [.. Scenes.FindAll<Pelto_CurvedRoad>()
            .SelectMany(road => road.bones)
            .Where(bone => bone.IsAlive())
            .OrderBy(bone => bone.Position.Z)];
        if (bones.Count < 2)
            return;

        PathSearch.Closest(bones, Owner.Position, out _, out int segment);
        targetBone = bones[segment];
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (targetBone.IsAlive() && Owner.Parent != targetBone)
            Owner.SetParent(targetBone);
    }
}
