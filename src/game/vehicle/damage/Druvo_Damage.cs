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

    /// <summary>Gathers the body meshes, lamps, panels and wheels below the car.</summary>
    private void Install()
    {
        var root = CarController?.Owner ?? Owner;
        var wheelModels = root.GetAllInChildren<Druvo_WheelCollider>(includeInactive: true)
            .Select(wheel => wheel.wheelModel)
            .OfType<SceneObject>()
            .ToArray();
        // A lamp's glass breaks rather than dents, and a wheel is knocked out of place as a whole.
        var lamps = root.GetAllInChildren<Druvo_Light>(includeInactive: true).Select(lamp => lamp.Owner).ToArray();
        var found = new List<MeshRenderer>();
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(processInactiveSceneObjects))
        {
            bool isPart = wheelModels.Any(renderer.Owner.IsWithin) || lamps.Any(renderer.Owner.IsWithin);
            if (isPart || renderer.Mesh is null)
                continue;

            if (IsReadable(renderer.Mesh))
            {
                found.Add(renderer);
                continue;
            }

            const string Advice = "isReadable is false; Read/Write must be enabled in import settings for this model to use with damage component!";
            Log.Error($"Not deformable mesh detected. Mesh of the {renderer.Owner.Name} {Advice}");
        }

        meshFilters = [.. found];
        lights = [.. root.GetAllInChildren<Druvo_Light>(processInactiveSceneObjects)];
        parts = [.. root.GetAllInChildren<Druvo_DetachablePart>(processInactiveSceneObjects)];
        wheels = [.. root.GetAllInChildren<Druvo_WheelCollider>(processInactiveSceneObjects)];
    }

    /// <summary>A mesh whose triangles are drawn from indices can be dented; a flat glow or a sprite quad cannot.</summary>
    private static bool IsReadable(Mesh mesh) => mesh.Data.Indices.Length >= 3 && mesh.Data.Vertices.Length >= 3;

    /// <summary>Each car gets its own copy of every body mesh, so that a dent shows on this car only.</summary>
    private void TakeOriginals()
    {
        sourceMeshes = new Mesh[meshFilters.Length];
        originalNormals = new Vector3[meshFilters.Length][];
        originalMeshData = new OriginalMeshVerts[meshFilters.Length];
        damagedMeshData = new DamagedMeshVerts[meshFilters.Length];
        for (int m = 0; m < meshFilters.Length; m++)
        {
            var renderer = meshFilters[m];
            var source = renderer.Mesh!;
            sourceMeshes[m] = source;
            var data = source.Data;
            var own = new MeshData([.. data.Vertices], data.Indices);
            renderer.Mesh = new Mesh($"{source.Name} (dented)", () => own);
            var positions = data.Vertices.Select(vertex => vertex.Position).ToArray();
            originalNormals[m] = [.. data.Vertices.Select(vertex => vertex.Normal)];
            originalMeshData[m] = new OriginalMeshVerts { meshVerts = positions };
            damagedMeshData[m] = new DamagedMeshVerts { meshVerts = [.. positions] };
            if (faceSums.Length < positions.Length)
                faceSums = new Vector3[positions.Length];
        }

        originalWheelData = [.. wheels.Select(wheel => new OriginalWheelPos(wheel.Owner.LocalPosition, wheel.Owner.LocalRotation))];
        damagedWheelData = [.. wheels.Select(wheel => new DamagedWheelPos(wheel.Owner.LocalPosition, wheel.Owner.LocalRotation))];
    }

    /// <summary>From the car towards the contact point; dents push the other way, into the car.</summary>
    private Vector3 DentDirection(Vector3 point)
    {
        var offset = point - (CarController?.Owner ?? Owner).Position;
        return offset.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(offset);
    }

    private void DamageMeshes(Vector3 point, Vector3 direction, float i)
    {
        for (int m = 0; m < meshFilters.Length; m++)
        {
            var renderer = meshFilters[m];
            if (!renderer.IsAlive() || !renderer.Owner.IsActive || renderer.Mesh is null)
                continue;

            var owner = renderer.Owner;
            var localPoint = owner.InverseTransformPoint(point);
            var verts = damagedMeshData[m].meshVerts;
            var originals = originalMeshData[m].meshVerts;
            if (NearestDistance(verts, localPoint, owner.Scale) > deformationRadius)
                continue;

            // The push is in world space; the vertices live in the mesh's own.
            var push = owner.InverseTransformDirection(-direction) / owner.Scale;
            float limit = maximumDamage;
            for (int v = 0; v < verts.Length; v++)
            {
                float distance = ((verts[v] - localPoint) * owner.Scale).Length();
                if (distance >= deformationRadius)
                    continue;

                float falloff = Math.Clamp(distance / deformationRadius, 0f, 1f);
                verts[v] += push * (i * (1f - falloff) * deformationMultiplier / 10f);
                if (limit > 0f)
                    verts[v] = PullBack(verts[v], originals[v], limit, owner.Scale);
            }
        }
    }

    /// <summary>Metres from the point to the nearest vertex, with the mesh's scale.</summary>
    private static float NearestDistance(Vector3[] verts, Vector3 localPoint, Vector3 scale)
    {
        float nearest = float.MaxValue;
        for (int v = 0; v < verts.Length; v++)
            nearest = MathF.Min(nearest, ((verts[v] - localPoint) * scale).LengthSquared());

        return MathF.Sqrt(nearest);
    }

    /// <summary>A vertex farther than the limit from its undamaged place goes back onto that distance, along the same line.</summary>
    private static Vector3 PullBack(Vector3 vertex, Vector3 original, float limit, Vector3 scale)
    {
        var moved = (vertex - original) * scale;
        float length = moved.Length();
        if (length <= limit)
            return vertex;

        return original + moved * (limit / length) / scale;
    }

    private void DamageWheels(Vector3 point, Vector3 direction, float i)
    {
        for (int w = 0; w < wheels.Length; w++)
        {
            var wheel = wheels[w];
            if (!wheel.IsAlive() || wheel.Physics is not { Enabled: true })
                continue;

            float distance = Vector3.Distance(point, WheelBounds(wheel).ClosestPoint(point));
            if (distance >= wheelDamageRadius)
                continue;

            float falloff = Math.Clamp(distance / wheelDamageRadius, 0f, 1f);
            var worldShift = -direction * (i * (1f - falloff) * wheelDamageMultiplier / 50f);
            var parent = wheel.Owner.Parent;
            var localShift = parent is null ? worldShift : parent.InverseTransformDirection(worldShift) / parent.Scale;
            var original = originalWheelData[w].wheelPosition;
            var moved = damagedWheelData[w].wheelPosition + localShift;
            float limit = maximumDamage * 0.5f;
            bool tooFar = maximumDamage > 0f && Vector3.Distance(moved, original) > limit;
            if (tooFar && wheelDetachment)
            {
                damagedWheelData[w].wheelPosition = moved;
                TearOff(wheel);
                continue;
            }

            // A wheel that may not come off stops where it would have: a hard blow would else throw it metres away.
            if (tooFar)
                moved = original + Vector3.Normalize(moved - original) * limit;

            damagedWheelData[w].wheelPosition = moved;
        }
    }

    private static Bounds WheelBounds(Druvo_WheelCollider wheel)
    {
        var centre = wheel.wheelModel?.Position ?? wheel.Owner.Position;
        float radius = wheel.Radius;
        return new Bounds(centre, new Vector3(wheel.width, radius * 2f, radius * 2f));
    }

    private void DamageParts(Vector3 point, float i)
    {
        foreach (var part in parts)
        {
            if (!part.IsAlive() || !part.Owner.IsActive)
                continue;

            if (part.partColliders.Length > 0)
            {
                var bounds = part.ColliderBounds;
                float distance = Vector3.Distance(point, bounds.ClosestPoint(point));
                if (distance <= deformationRadius)
                    part.OnCollision((i - Math.Clamp(distance / deformationRadius, 0f, 1f) * i) * partDamageMultiplier);
            }
            else if (Vector3.Distance(point, part.Owner.Position) <= partDamageRadius)
            {
                part.OnCollision(i * partDamageMultiplier);
            }
        }
    }

    private void DamageLights(Vector3 point, float i)
    {
        foreach (var lamp in lights)
        {
            if (!lamp.IsAlive() || !lamp.Owner.IsActive)
                continue;

            if (Vector3.Distance(point, lamp.Owner.Position) <= lightDamageRadius)
                lamp.OnCollision(i * lightDamageMultiplier);
        }
    }
}
