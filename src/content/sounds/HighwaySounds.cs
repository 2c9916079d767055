namespace ClosePass.Content;

/// <summary>The clips that the highway's settings share: the near-miss popup, the widgets' ticks, the horn and the siren.</summary>
internal static class HighwaySounds
{
    public static void Fill(Pelto_Settings settings)
    {
        settings.nearMissAudioClip = InterfaceSounds.NearMiss;
        settings.buttonClickAudioClip = InterfaceSounds.Click;
        settings.labelSlideAudioClip = InterfaceSounds.Slide;
        settings.countingPointsAudioClip = InterfaceSounds.Counting;
        settings.hornClip = VehicleSounds.Horn;
        settings.sirenAudioClip = VehicleSounds.Siren;
    }
}
