namespace ClosePass.Content;

/// <summary>The variants of the obstacles that stand in the lanes of a race.</summary>
public enum TrapKind
{
    /// <summary>A striped barricade with flashing lamps.</summary>
    Roadblock,

    /// <summary>Cones in front of a flashing arrow board.</summary>
    Cones,

    /// <summary>Striped drums with a lamp.</summary>
    Barrels,

    /// <summary>Orange and white water-filled blocks.</summary>
    WaterBarriers,
}

/// <summary>
/// The looks of what stands on the road: pick-ups, traps, the finish gate, the checkpoint and ramps. Each comes with
/// its origin on the road and faces the player, who comes from −z. Rules (colliders, triggers) are added by the race.
/// Unlike the scenery, whose shadows are baked into the ground, what is placed during a race casts real shadows.
/// </summary>
public static class PropLooks
{
    /// <summary>Every trap fits in one lane: width, height and depth in metres.</summary>
    public static Vector3 TrapSize => new(2.8f, 2f, 1.2f);

    public static Vector3 RampSize => new(3f, 1.2f, 6f);

    public static int TrapKinds => Enum.GetValues<TrapKind>().Length;

    private static readonly Material SelfLit = new("Prop lamps", Shading.Scenery);

    private static readonly Mesh CoinMesh = MeshBuilder.Lazy("Coin", PickupModels.Coin);
    private static readonly Mesh GemMesh = MeshBuilder.Lazy("Gem", PickupModels.Gem);
    private static readonly Mesh NitroMesh = MeshBuilder.Lazy("Nitro bottle", PickupModels.Nitro);
    private static readonly Mesh RampMesh = MeshBuilder.Lazy("Ramp", TrapModels.Ramp);
    private static readonly Mesh[] TrapMeshes =
        [.. Enum.GetValues<TrapKind>().Select(kind =>
            MeshBuilder.Lazy($"Trap {kind}", mesh => TrapModels.Build(mesh, kind)))];

    private static readonly Mesh[] TrapLampMeshes =
        [.. Enum.GetValues<TrapKind>().Select(kind =>
            MeshBuilder.Lazy($"Trap {kind} lamps", mesh => TrapModels.Lamps(mesh, kind)))];

    private static readonly Mesh[] TrapHalos =
        [.. Enum.GetValues<TrapKind>().Select(kind => new Mesh($"Trap {kind} halos", () => TrapModels.Halos(kind)))];

    private static readonly Mesh CoinGlow = PickupGlow("Coin glow", 0xFFC83C);
    private static readonly Mesh GemGlow = PickupGlow("Gem glow", 0xFF3D8A);
    private static readonly Mesh NitroGlow = PickupGlow("Nitro glow", 0x3EDCFF);

    /// <summary>The height at which pick-ups float, turning.</summary>
    public const float PickupHeight = 1f;

    public static SceneObject Coin(SceneObject? parent = null) => Pickup("Coin", CoinMesh, CoinGlow, parent);

    public static SceneObject Gem(SceneObject? parent = null) => Pickup("Gem", GemMesh, GemGlow, parent);

    public static SceneObject NitroBottle(SceneObject? parent = null) => Pickup("Nitro", NitroMesh, NitroGlow, parent);

    public static SceneObject Trap(TrapKind kind, SceneObject? parent = null)
    {
        var trap = new SceneObject($"Trap {kind}", parent);
        trap.AddChild("Body").AddMesh(TrapMeshes[(int)kind], Materials.Scenery).CastsShadow = true;
        var lamps = trap.AddChild("Lamps");
        lamps.AddMesh(TrapLampMeshes[(int)kind], SelfLit);
        lamps.AddMesh(TrapHalos[(int)kind], Materials.Halos);
        lamps.Add<Blinking>(blink => blink.Phase = (int)kind * 0.25f);
        return trap;
    }

    /// <summary>The variant by number, for a trap that draws one at random.</summary>
    public static SceneObject Trap(int variant, SceneObject? parent = null) =>
        Trap((TrapKind)(Math.Abs(variant) % TrapKinds), parent);

    public static SceneObject Ramp(SceneObject? parent = null)
    {
        var ramp = new SceneObject("Ramp", parent);
        ramp.AddChild("Body").AddMesh(RampMesh, Materials.Scenery).CastsShadow = true;
        return ramp;
    }

    /// <summary>A chequered arch over the whole road and a chequered line across it.</summary>
    public static SceneObject FinishGate(int lanes = 6, SceneObject? parent = null) =>
        Gates.Build("Finish gate", new RoadMeasures(lanes), Gates.Finish, parent);

    /// <summary>A glowing line across the road between two posts with a banner.</summary>
    public static SceneObject Checkpoint(int lanes = 6, SceneObject? parent = null) =>
        Gates.Build("Checkpoint", new RoadMeasures(lanes), Gates.CheckpointLook, parent);

    private static SceneObject Pickup(string name, Mesh mesh, Mesh glow, SceneObject? parent)
    {
        var pickup = new SceneObject(name, parent);
        var model = pickup.AddChild("Model", new Vector3(0f, PickupHeight, 0f));
        model.AddMesh(mesh, Materials.Scenery);
        model.Add<Spinning>();
        pickup.AddChild("Glow").AddMesh(glow, Materials.Halos);
        return pickup;
    }

    private static Mesh PickupGlow(string name, uint rgb) => new(name, () =>
    {
        var halos = new HaloBuilder();
        halos.Add(new Vector3(0f, PickupHeight, 0f), new Vector2(2.2f), rgb, 0.45f);
        return halos.Build();
    });
}
