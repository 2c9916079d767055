namespace ClosePass.Game;

// The parts that make a car look alive, as the root reaches them.
public abstract partial class Druvo_MainComponent
{
    public Druvo_Lights? Lights => Part<Druvo_Lights>();

    public Druvo_Customizer? Customizer => Part<Druvo_Customizer>();

    public Druvo_Particles? Particles => Part<Druvo_Particles>();

    public Druvo_Lod? LOD => Part<Druvo_Lod>();

    partial void ReadOtherAccessors() => _ = (Lights, Damage, Particles, Customizer, LOD);
}

// The lights part's switches, copied into the root's read-back fields each frame.
public sealed partial class Druvo_CarController
{
    partial void ReadLights()
    {
        if (Lights is not { } lights)
            return;

        lowBeamLights = lights.lowBeamHeadlights;
        highBeamLights = lights.highBeamHeadlights;
        indicatorsLeftLights = lights.indicatorsLeft;
        indicatorsRightLights = lights.indicatorsRight;
        indicatorsAllLights = lights.indicatorsAll;
    }
}
