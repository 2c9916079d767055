namespace ClosePass.Game;

/// <summary>How each kind of ground grips, sounds and marks. Entry 0 of <see cref="frictions"/> is any other ground.</summary>
public sealed class Druvo_GroundMaterials
{
    public const string ResourceName = "Druvo_GroundMaterials";

    public GroundMaterialFrictions[] frictions = [];
    public TerrainFrictions[] terrainFrictions = [];

    /// <summary>The authored table, loaded once; none when the resource is missing.</summary>
    public static Druvo_GroundMaterials? Instance => Resources.Load<Druvo_GroundMaterials>(ResourceName);

    /// <summary>One kind of ground.</summary>
    public sealed class GroundMaterialFrictions
    {
        public PhysicsMaterial? groundMaterial;
        public float forwardStiffness = 1f;
        public float sidewaysStiffness = 1f;

        /// <summary>The slip beyond which the tyre skids, marks and squeals.</summary>
        public float slip = 0.25f;

        /// <summary>The wheel's bearing drag on this ground.</summary>
        public float damp = 0.25f;

        public float volume = 1f;
        public Template? groundParticles;
        public AudioClip? groundSound;

        /// <summary>The strip that the skid marks of this ground are drawn with.</summary>
        public Template? skidmark;
    }

    /// <summary>The layers of a terrain that count as a kind of ground.</summary>
    public sealed class TerrainFrictions
    {
        public PhysicsMaterial? groundMaterial;
        public SplatmapIndexes[] splatmapIndexes = [];

        public sealed class SplatmapIndexes
        {
            public int index;
        }
    }
}
