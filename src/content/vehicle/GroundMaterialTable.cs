namespace ClosePass.Content;

/// <summary>The kinds of ground a tyre can meet. The road pieces give their colliders these materials.</summary>
public static class GroundMaterialTable
{
    public static PhysicsMaterial Asphalt { get; } = new("Asphalt", 0.1f);

    public static PhysicsMaterial Grass { get; } = new("Grass", 0.3f);

    public static PhysicsMaterial Gravel { get; } = new("Gravel", 0.3f);

    public static PhysicsMaterial Snow { get; } = new("Snow", 0.1f);

    /// <summary>
    /// Asphalt comes first, so that any ground not named here grips like a road. A wheel skids once its forward slip
    /// plus three times its sideways slip passes the ground's slip: on asphalt that is a braked wheel near locking, or a
    /// tyre sliding past its sideways peak, while a lane change on full lock stays under it. Loose ground lets go sooner.
    /// </summary>
    internal static Druvo_GroundMaterials Create() => new()
    {
        frictions =
        [
            Ground(Asphalt, forward: 1f, sideways: 1f, slip: 0.5f, damp: 0.25f, VehicleSounds.Skid, volume: 1f),
            Ground(Grass, forward: 0.7f, sideways: 0.65f, slip: 0.3f, damp: 2f, VehicleSounds.SkidLoose, volume: 0.6f),
            Ground(Gravel, forward: 0.75f, sideways: 0.7f, slip: 0.3f, damp: 1.5f, VehicleSounds.SkidLoose, volume: 0.8f),
            Ground(Snow, forward: 0.6f, sideways: 0.55f, slip: 0.35f, damp: 0.8f, VehicleSounds.SkidLoose, volume: 0.5f),
        ],
    };

    private static Druvo_GroundMaterials.GroundMaterialFrictions Ground(
        PhysicsMaterial material, float forward, float sideways, float slip, float damp, AudioClip sound, float volume) =>
        new()
        {
            groundMaterial = material,
            forwardStiffness = forward,
            sidewaysStiffness = sideways,
            slip = slip,
            damp = damp,
            groundSound = sound,
            volume = volume,
            groundParticles = CarEffects.WheelSmoke(SmokeOf(material)),
            skidmark = CarEffects.Skidmarks,
        };

    /// <summary>Tyre smoke on a road, dust off the verge and gravel, a spray of powder off snow.</summary>
    private static Color SmokeOf(PhysicsMaterial material) =>
        material == Grass ? new Color(0.55f, 0.5f, 0.38f, 0.3f)
        : material == Gravel ? new Color(0.62f, 0.56f, 0.48f, 0.35f)
        : material == Snow ? new Color(0.95f, 0.97f, 1f, 0.45f)
        : new Color(0.9f, 0.9f, 0.94f, 0.35f);
}
