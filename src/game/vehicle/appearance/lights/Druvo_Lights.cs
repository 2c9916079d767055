/*
 * Keeps the list of a car's lamps and the switches that say which kinds should be lit. Lamps enter
 * the list one by one through RegisterLight, or together through GetAllLights, which replaces the
 * list. Each frame OnFrame drops dead lamps, copies braking and reversing from the car, and runs
 * the one timer that the indicators share. The lamp arrays are filtered from the list at each
 * read, so they follow it without upkeep.
 */
namespace ClosePass.Game;

/// <summary>
/// The switches of a car's lights and the list of its lamps. Brake and reverse follow the car each frame; beams and
/// indicators are set by the driving commands and by the race.
/// </summary>
public sealed class Druvo_Lights : Druvo_Component
{
    /// <summary>Indicators blink once a second.</summary>
    public const float IndicatorPeriod = 1f;

    /// <summary>
    /// The limit itself counts: an input of 0.1 lights the brake lights, 0.09 does not.
    /// </summary>
    private const float BrakeInputForLights = 0.1f;

    public List<Druvo_Light> lights = [];
    public bool lowBeamHeadlights;
    public bool highBeamHeadlights;
    public bool brakeLights;
    public bool reverseLights;
    public bool indicatorsLeft;
    public bool indicatorsRight;
    public bool indicatorsAll;
    public float indicatorTimer;
    public bool tailLightFound;
    public bool highBeamLightFound;
    public bool highBeamWithLowBeamOnly;

    public Druvo_Light[] Headlights => Of(Druvo_Light.LightType.Headlight_LowBeam, Druvo_Light.LightType.Headlight_HighBeam);

    public Druvo_Light[] Brakelights => Of(Druvo_Light.LightType.Brakelight, Druvo_Light.LightType.Taillight);

    public Druvo_Light[] Reverselights => Of(Druvo_Light.LightType.Reverselight);

    public Druvo_Light[] Indicatorlights => Of(Druvo_Light.LightType.IndicatorLeftLight, Druvo_Light.LightType.IndicatorRightLight);

    public bool AnyIndicator => indicatorsLeft || indicatorsRight || indicatorsAll;

    public void RegisterLight(Druvo_Light light)
    {
        if (lights.Contains(light))
            return;

        lights.Add(light);
        if (light.lightType == Druvo_Light.LightType.Headlight_HighBeam)
            highBeamLightFound = true;

        if (light.lightType == Druvo_Light.LightType.Taillight)
            tailLightFound = true;
    }

    public void GetAllLights()
    {
        lights = [.. Owner.GetAllInChildren<Druvo_Light>(includeInactive: true)];
        foreach (var light in lights)
        {
            highBeamLightFound |= light.lightType == Druvo_Light.LightType.Headlight_HighBeam;
            tailLightFound |= light.lightType == Druvo_Light.LightType.Taillight;
        }
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnFrame()
    {
        lights.RemoveAll(light => !light.IsAlive());
        if (CarController is { } car)
        {
            brakeLights = car.brakeInput_V >= BrakeInputForLights;
            reverseLights = car.reversingNow;
        }

        if (AnyIndicator)
        {
            indicatorTimer += Time.Delta;
            // The timer restarts at exactly 0 and drops the overshoot: 0.99 plus a frame of 0.02
            // gives 0, not 0.01.
            if (indicatorTimer >= IndicatorPeriod)
                indicatorTimer = 0f;
        }
        else
        {
            // Holding the timer at 0 while all three switches are off makes the next blinking
            // start with a whole period.
            indicatorTimer = 0f;
        }
    }

    /// <summary>
    /// Each call builds a new array, so a caller that loops over a lamp property should read it
    /// once.
    /// </summary>
    private Druvo_Light[] Of(params Druvo_Light.LightType[] types) => [.. lights.Where(light => types.Contains(light.lightType))];
}
