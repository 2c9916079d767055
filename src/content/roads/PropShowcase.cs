/*
 * Builds each prop and effect as a child of the stage, then sets its place, with small pickups
 * near and gates far off.
 */
namespace ClosePass.Content;

/// <summary>Stands every prop and effect on the preview's road, a few lanes apart, in front of the camera.</summary>
internal static class PropShowcase
{
    public static void Arrange(SceneObject stage)
    {
        void Place(SceneObject thing, float x, float z) => thing.Position = new Vector3(x, 0f, z);

        Place(PropLooks.Coin(stage), -1.2f, 1f);
        Place(PropLooks.Coin(stage), -1.2f, 4f);
        Place(PropLooks.Gem(stage), 0.6f, 2f);
        Place(PropLooks.NitroBottle(stage), 2.2f, 1.5f);
        Place(PropLooks.Ramp(stage), -4.8f, 12f);
        // The kind's number sets its place: 0 stands at x = -4.8, 1 at -1.6, so two kinds with
        // equal numbers would overlap.
        foreach (var kind in Enum.GetValues<TrapKind>())
            Place(PropLooks.Trap(kind, stage), -4.8f + (int)kind * 3.2f, 20f);

        Place(PropLooks.Checkpoint(Lanes, stage), 0f, 40f);
        Place(PropLooks.FinishGate(Lanes, stage), 0f, 60f);
        Place(EffectLooks.Explosion(stage), 5.5f, 11f);
        Place(EffectLooks.ImpactSparks(stage), 3f, 6f);
        Place(EffectLooks.CoinPickup(stage), -1.2f, 7f);
        // Placed by hand because Place puts things at y = 0, and the smoke starts 0.8 m up.
        var smoke = EffectLooks.EngineSmoke(stage);
        smoke.Position = new Vector3(1.6f, 0.8f, 12f);
    }

    private static int Lanes => RoadPreview.Lanes;
}
