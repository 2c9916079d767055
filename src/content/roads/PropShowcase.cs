namespace ClosePass.Content;

/// <summary>Stands every prop and effect on the preview's road, a few lanes apart, in front of the camera.</summary>
internal static class PropShowcase
{
    public static void Arrange(SceneObject stage)
    {
        void Place(SceneObject thing, float x, float z) => thing.Position = new Vector3(x, 0f, z);

        Place(PropLooks.Coin(stage), -1.6f, 10f);
        Place(PropLooks.Coin(stage), -1.6f, 14f);
        Place(PropLooks.Gem(stage), 1.6f, 12f);
        Place(PropLooks.NitroBottle(stage), 4.8f, 11f);
        Place(PropLooks.Ramp(stage), -4.8f, 22f);
        foreach (var kind in Enum.GetValues<TrapKind>())
            Place(PropLooks.Trap(kind, stage), -4.8f + (int)kind * 3.2f, 34f);

        Place(PropLooks.Checkpoint(Lanes, stage), 0f, 48f);
        Place(PropLooks.FinishGate(Lanes, stage), 0f, 70f);
        Place(EffectLooks.Explosion(stage), 4.8f, 26f);
        Place(EffectLooks.ImpactSparks(stage), 1.6f, 20f);
        Place(EffectLooks.CoinPickup(stage), -1.6f, 18f);
        var smoke = EffectLooks.EngineSmoke(stage);
        smoke.Position = new Vector3(-1.6f, 0.8f, 26f);
    }

    private static int Lanes => RoadPreview.Lanes;
}
