namespace ClosePass.Game;

/// <summary>
/// Keeps one set of skid marks for each kind of ground, made from that ground's authored strip. A strip breaks where a
/// wheel passes onto another kind of ground.
/// </summary>
public sealed class Druvo_SkidmarksManager : Druvo_GenericComponent
{
    public Druvo_Skidmarks[] skidmarks = [];
    public int[] skidmarksIndexes = [];

    private int lastGroundIndex = -1;

    /// <summary>The scene's manager, made on first use.</summary>
    public static Druvo_SkidmarksManager Instance =>
        Scenes.Find<Druvo_SkidmarksManager>() ?? new SceneObject(nameof(Druvo_SkidmarksManager)).Add<Druvo_SkidmarksManager>();

    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex, int groundIndex)
    {
        if (groundIndex != lastGroundIndex)
        {
            lastGroundIndex = groundIndex;
            return -1;
        }

        var marks = For(groundIndex);
        if (marks is null)
            return -1;

        int index = marks.AddSkidMark(pos, normal, intensity, width, lastIndex);
        skidmarksIndexes[Math.Clamp(groundIndex, 0, skidmarksIndexes.Length - 1)] = index;
        return index;
    }

    /// <summary>The scene's manager when there is one; nothing is made by asking.</summary>
    public static Druvo_SkidmarksManager? Existing => Scenes.Find<Druvo_SkidmarksManager>();

    public void Shift(Vector3 offset)
    {
        foreach (var marks in skidmarks)
            marks.IfAlive()?.Shift(offset);
    }

    public void CleanSkidmarks()
    {
        foreach (var marks in skidmarks)
            marks.IfAlive()?.Clean();
    }

    public void CleanSkidmarks(int index)
    {
        if (index >= 0 && index < skidmarks.Length)
            skidmarks[index].IfAlive()?.Clean();
    }

    /// <summary>The marks of a kind of ground, built from its strip the first time a wheel skids on it.</summary>
    private Druvo_Skidmarks? For(int groundIndex)
    {
        var grounds = GroundMaterials?.frictions ?? [];
        int count = Math.Max(grounds.Length, 1);
        if (groundIndex < 0 || groundIndex >= count)
            return null;

        if (skidmarks.Length != count)
            MakeAllMarks(grounds, count);

        return skidmarks[groundIndex];
    }

    // Apart from the look-up above, which runs for every skidding wheel in every step: a lambda there would cost
    // it a fresh closure on each call, built or not.
    private void MakeAllMarks(Druvo_GroundMaterials.GroundMaterialFrictions[] grounds, int count)
    {
        skidmarks = [.. Enumerable.Range(0, count).Select(index => MakeMarks(grounds.ElementAtOrDefault(index)?.skidmark, index))];
        skidmarksIndexes = new int[count];
    }

    private Druvo_Skidmarks MakeMarks(Template? look, int index)
    {
        var holder = look?.Instantiate(Owner) ?? Owner.AddChild($"Skidmarks {index}");
        holder.LocalPosition = Vector3.Zero;
        holder.LocalRotation = Quaternion.Identity;
        return holder.GetOrAdd<Druvo_Skidmarks>();
    }
}
