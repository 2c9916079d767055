namespace ClosePass.Game;

/// <summary>
/// The car's damage: a blow dents the body around the contact point, knocks wheels out of place (and can tear them
/// off), loosens panels and breaks lamps. A repair request undoes all of it.
/// </summary>
public sealed partial class Druvo_Damage : Druvo_Component
{
    /// <summary>A blow's impulse is divided by this to give the damage's own units, in which 1 is a hard knock.</summary>
    public const float ImpulseUnit = 7500f;

    public const string SaveSuffix = "_DamageData";

    public string saveName = "";
    public MeshRenderer[] meshFilters = [];
    public Druvo_Light[] lights = [];
    public Druvo_DetachablePart[] parts = [];
    public Druvo_WheelCollider[] wheels = [];
    public bool automaticInstallation = true;
    public int damageFilter = ~0;

    /// <summary>Metres: how far a vertex may move from its undamaged place. 0 or less is unlimited.</summary>
    public float maximumDamage = 0.5f;

    public bool processInactiveSceneObjects;
    public bool meshDeformation = true;
    public float deformationRadius = 0.75f;
    public float deformationMultiplier = 1f;
    public float minimumCollisionImpulse = 0.5f;
    public float minimumVertDistanceForDamagedMesh = 0.002f;

    public OriginalMeshVerts[] originalMeshData = [];
    public DamagedMeshVerts[] damagedMeshData = [];
    public OriginalWheelPos[] originalWheelData = [];
    public DamagedWheelPos[] damagedWheelData = [];
    public DamageData damageData = new();

    public bool repairNow;
    public bool repaired = true;
    public bool deformingNow;
    public bool deformed;
    public bool recalculateNormals;
    public bool recalculateBounds;

    public bool wheelDamage = true;
    public float wheelDamageRadius = 0.75f;
    public float wheelDamageMultiplier = 1f;
    public bool wheelDetachment = true;
    public bool lightDamage = true;
    public float lightDamageRadius = 0.75f;
    public float lightDamageMultiplier = 1f;
    public bool partDamage = true;
    public float partDamageRadius = 0.75f;
    public float partDamageMultiplier = 1f;

    /// <summary>The first contact of the last blow that did damage.</summary>
    public Contact contactPoint;

    private readonly CancellationTokenSource cancellation = new();

    /// <summary>The body meshes as they were built: shared by every car of a model, so each car deforms its own copy.</summary>
    private Mesh[] sourceMeshes = [];

    /// <summary>Each mesh's normals as built, which a repaired vertex takes back.</summary>
    private Vector3[][] originalNormals = [];

    /// <summary>Cancelled when the part goes, so that a save or load in the background gives up.</summary>
    public CancellationToken Cancellation => cancellation.Token;

    /// <summary>The text under which this car's damage is stored.</summary>
    public string StorageKey => saveName + SaveSuffix;

    /// <summary>The car's damage, as this blow would scale it: 0 below the minimum, 1000 above 1.</summary>
    public float NormalizedImpulse(float impulse)
    {
        float i = impulse / ImpulseUnit;
        if (i < minimumCollisionImpulse)
            return 0f;

        return i > 1f ? 1000f : i;
    }

    public void OnCollision(in Contact collision)
    {
        if (!IsRunning || !Layers.Contains(damageFilter, collision.Object.Layer))
            return;

        OnCollision(collision.Point, collision.Impulse.Length(), collision);
    }

    /// <summary>A blow of that impulse, in newton seconds, at a point in world space.</summary>
    public void OnCollision(Vector3 point, float impulse, in Contact collision = default)
    {
        if (!IsRunning)
            return;

        float i = NormalizedImpulse(impulse);
        if (i == 0f)
            return;

        repairNow = false;
        repaired = false;
        deformingNow = true;
        deformed = false;
        contactPoint = collision;

        var direction = DentDirection(point);
        if (meshDeformation && meshFilters.Length > 0)
            DamageMeshes(point, direction, i);

        if (wheelDamage && wheels.Length > 0)
            DamageWheels(point, direction, i);

        if (partDamage && parts.Length > 0)
            DamageParts(point, i);

        if (lightDamage && CarController?.Lights is not null && lights.Length > 0)
            DamageLights(point, i);
    }

    public void Repair() => repairNow = true;

    public void Save() => Druvo_DamageData.SaveDamage(CarController, saveName);

    public void Load() => Druvo_DamageData.LoadDamage(CarController, saveName);

    public void Delete() => Prefs.Delete(StorageKey);

    protected override void OnStart()
    {
        if (automaticInstallation)
            Install();

        TakeOriginals();
    }

    protected override void OnFrame()
    {
        if (deformingNow && !deformed)
            ApplyDeformation();

        if (repairNow && !repaired)
            RepairNow();
    }

    protected override void OnDestroy()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }
}
