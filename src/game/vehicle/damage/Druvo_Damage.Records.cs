namespace ClosePass.Game;

// The vertex and wheel records of the damage, as they are kept and stored.
public sealed partial class Druvo_Damage
{
    /// <summary>A mesh's vertices as it was built, in its own space.</summary>
    public sealed class OriginalMeshVerts
    {
        public Vector3[] meshVerts = [];
    }

    /// <summary>A mesh's vertices with the dents so far.</summary>
    public sealed class DamagedMeshVerts
    {
        public Vector3[] meshVerts = [];
    }

    public struct OriginalWheelPos(Vector3 position, Quaternion rotation)
    {
        public Vector3 wheelPosition = position;
        public Quaternion wheelRotation = rotation;
    }

    public struct DamagedWheelPos(Vector3 position, Quaternion rotation)
    {
        public Vector3 wheelPosition = position;
        public Quaternion wheelRotation = rotation;
    }

    /// <summary>The stored form: the four vertex and wheel arrays and whether each lamp still works.</summary>
    public sealed class DamageData
    {
        public OriginalMeshVerts[] originalMeshData = [];
        public DamagedMeshVerts[] damagedMeshData = [];
        public OriginalWheelPos[] originalWheelData = [];
        public DamagedWheelPos[] damagedWheelData = [];
        public bool[] lightData = [];
    }
}

// The damage part, as the root reaches it.
public abstract partial class Druvo_MainComponent
{
    public Druvo_Damage? Damage => Part<Druvo_Damage>();
}
