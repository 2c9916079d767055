namespace ClosePass.Game;

/// <summary>
/// One piece of the endless road: a chain of bones along it (the road's path points), an end point where the next
/// piece attaches, and ground colliders fitted to its drawn shape.
/// </summary>
public sealed class Pelto_CurvedRoad : Component
{
    /// <summary>Ordered along the road.</summary>
    public SceneObject[] bones = [];
    public bool useRandomizedCurves = true;
    public float minimumCurveAngle = 30f;
    public float maximumCurveAngle = 90f;
    public SceneObject? endPoint;
    public Curve curve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
    public float randomCurveInput = 1f;
    public Vector3 curveVector = Vector3.One;
    public Vector3 randomVector = Vector3.One;
    public Vector3[] initialPositions = [];
    public Quaternion[] initialRotations = [];

    /// <summary>In metres from the path; beyond it the player's road-keeping pulls the car back.</summary>
    public float roadWidth = 5.5f;

    public SkinnedColliders[] skinnedColliders = [];

    /// <summary>Bends the bones by the curve, then refits the colliders.</summary>
    public void UpdateEverything()
    {
        int count = bones.Length;
        for (int i = 0; i < count; i++)
        {
            var bone = bones[i];
            bone.LocalPosition = initialPositions[i];
            bone.LocalRotation = initialRotations[i];
            float along = count > 1 ? i / (float)(count - 1) : 0f;
            bone.LocalPosition += randomVector * randomCurveInput * curve.Evaluate(along);
            if (i > 0)
            {
                bone.LookAt(bones[i - 1].Position);
                bone.Rotate(new Vector3(0f, 180f, 0f));
            }
        }

        UpdateColliders();
    }

    /// <summary>Fits each ground collider to what its renderer now draws. The race never reshapes a piece.</summary>
    public void UpdateColliders()
    {
        foreach (var entry in skinnedColliders)
        {
            if (entry.skinnedMeshRenderer?.Mesh is not { } mesh || entry.meshCollider is not { } collider)
                continue;

            var drawn = mesh.Data.Bounds;
            entry.bakedMesh = drawn;
            collider.Center = drawn.Center with { Y = drawn.Max.Y - collider.Size.Y / 2f };
            collider.Size = drawn.Size with { Y = collider.Size.Y };
        }
    }

    public void RandomizeCurve()
    {
        randomVector = new Vector3(
            Rng.Range(-curveVector.X, curveVector.X),
            Rng.Range(-curveVector.Y, curveVector.Y),
            Rng.Range(-curveVector.Z, curveVector.Z));
        randomCurveInput = Rng.Range(minimumCurveAngle, maximumCurveAngle);
        if (Rng.Range(0, 2) == 1)
            randomCurveInput = -randomCurveInput;

        UpdateEverything();
    }

    /// <summary>The bones are the piece's direct children named so, in the order of the tree.</summary>
    public void FindBones() => bones = [.. Owner.Children.Where(child => child.Name.Contains("Bone", StringComparison.Ordinal))];

    public void CheckBonesOrder() => bones = [.. bones.Where(bone => bone.IsAlive()).OrderBy(bone => bone.Position.Z)];

    /// <summary>Puts the end point as far along world z as the piece is long.</summary>
    public void SetEndPosition()
    {
        endPoint = Owner.Find("EndPoint") ?? Owner.AddChild("EndPoint");
        endPoint.LocalPosition = Vector3.Zero;
        endPoint.LocalRotation = Quaternion.Identity;
        endPoint.Position += new Vector3(0f, 0f, Pelto_GetBounds.GetBoundsSize(Owner).Z);
    }

    protected override void OnCreate()
    {
        initialPositions = [.. bones.Select(bone => bone.LocalPosition)];
        initialRotations = [.. bones.Select(bone => bone.LocalRotation)];
    }

    /// <summary>A drawn shape and the ground collider that is fitted to it.</summary>
    public sealed class SkinnedColliders
    {
        public MeshRenderer? skinnedMeshRenderer;
        public BoxCollider? meshCollider;

        /// <summary>The shape as it was last fitted.</summary>
        public Bounds bakedMesh;
    }
}
