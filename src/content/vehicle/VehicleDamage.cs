namespace ClosePass.Content;

/// <summary>
/// How the player's cars take a crash: the body dents and the lamps break, but the wheels stay on, so that a car
/// that survives a hit still drives. The road itself never dents a car.
/// </summary>
public static class VehicleDamage
{
    public static Druvo_Damage Fit(SceneObject root) => root.AddChild("Damage").Add<Druvo_Damage>(damage =>
    {
        damage.wheelDetachment = false;
        damage.partDamage = false;
        damage.damageFilter = ~(1 << Layers.Named("Pelto_Road"));
        damage.deformationRadius = 0.8f;
        damage.maximumDamage = 0.22f;
        damage.deformationMultiplier = 0.9f;
        damage.recalculateNormals = true;
    });
}
