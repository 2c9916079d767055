/*
 * Each frame OnFrame checks for a running engine, has Smoke set the smoke from speed and throttle,
 * and then either feeds the flame through Pop or puts it out through StopFlame. The state carried
 * between frames is flameTime: Pop adds to it, and a throttle of 0.25 or more sets it back to
 * zero. Druvo_Exhausts keeps no list of pipes but searches the car's children on each read.
 */
namespace ClosePass.Game;

/// <summary>
/// One tail pipe: smoke while the car is slow, and flames that pop when the throttle is lifted at high revs or burn
/// blue under nitro.
/// </summary>
public sealed class Druvo_Exhaust : Druvo_Component
{
    private const float SmokeBelowSpeed = 20f;
    private const float ThrottleForFlame = 0.25f;
    private const float PopRpm = 3000f;
    private const float LongestPop = 1f;
    private const float LeastFlameLight = 0.25f;
    private const float FlameLightScale = 3f;

    public bool flameOnCutOff;
    public ParticleSystem? particle;
    public ParticleSystem? flame;
    public Light? flameLight;
    public SpriteRenderer? lensFlare;
    public float flareBrightness = 1f;
    public float flameTime;
    public Color flameColor = new(1f, 0f, 0f, 1f);
    public Color boostFlameColor = new(0f, 0f, 1f, 1f);
    public float minEmission = 5f;
    public float maxEmission = 20f;
    public float minSize = 1f;
    public float maxSize = 4f;
    public float minSpeed = 0.1f;
    public float maxSpeed = 1f;
    public bool popping;

    protected override void OnStart()
    {
        // Only the smoke and the light are searched for, and only when not already assigned; flame
        // and lensFlare are left as they are, and the code below copes with null for either.
        particle ??= Owner.GetInChildren<ParticleSystem>();
        flameLight ??= Owner.GetInChildren<Light>();
    }

    protected override void OnFrame()
    {
        if (CarController is not { } car || !car.engineRunning)
        {
            particle?.Stop();
            StopFlame();
            return;
        }

        float throttle = car.throttleInput_V;
        Smoke(car, throttle);
        if (throttle >= ThrottleForFlame)
            flameTime = 0f;

        bool isBoosting = car.nosInput_V >= ThrottleForFlame;
        // The pop needs high revs and a lifted throttle, and lasts about a second. At 4000 rpm
        // with the throttle at 0.1, flameTime grows until it passes 1, and the flame then stays
        // out until the throttle has been back at 0.25. Boosting ignores these limits, yet its
        // time also counts in flameTime.
        bool isCutOff = flameOnCutOff && car.engineRPM >= PopRpm && throttle <= ThrottleForFlame && flameTime <= LongestPop;
        if (isCutOff || isBoosting)
            Pop(isBoosting);
        else
            StopFlame();
    }

    private void Smoke(Druvo_CarController car, float throttle)
    {
        if (particle is not { } smoke)
            return;

        if (car.speed >= SmokeBelowSpeed)
        {
            smoke.Emitting = false;
            return;
        }

        smoke.Emitting = true;
        if (!smoke.IsPlaying)
            smoke.Play();

        // The lower bound keeps an idling car smoking: with the defaults, throttle 0.1 gives 2,
        // which is raised to 5, while throttle 0.5 gives 10.
        smoke.Rate = Maths.Clamp(maxEmission * throttle, minEmission, maxEmission);
        smoke.Speed = Maths.Clamp(maxSpeed * throttle, minSpeed, maxSpeed);
        smoke.Size = Maths.Clamp(maxSize * throttle, minSize, maxSize) * 0.1f;
    }

    private void Pop(bool isBoosting)
    {
        popping = true;
        flameTime += Time.Delta;
        var color = isBoosting ? boostFlameColor : flameColor;
        if (flame is { } fire)
        {
            fire.Emitting = true;
            if (!fire.IsPlaying)
                fire.Play();

            fire.Color = color;
        }

        if (flameLight is { } light)
        {
            // A new random draw each frame makes the light flicker, here between 0.75 and 3.
            light.Intensity = Rng.Range(LeastFlameLight, 1f) * FlameLightScale;
            light.Color = color;
        }

        if (lensFlare is { } flare)
        {
            flare.Color = color;
            // Dividing by the scale undoes the one put into the light, so the flare flickers in
            // step with it at 0.25 to 1 times flareBrightness. With no light it holds a steady
            // third.
            flare.Brightness = flareBrightness * (flameLight?.Intensity ?? 1f) / FlameLightScale;
        }
    }

    private void StopFlame()
    {
        popping = false;
        if (flame is { } fire)
            fire.Emitting = false;

        if (flameLight is { } light)
            light.Intensity = 0f;

        if (lensFlare is { } flare)
            flare.Brightness = 0f;
    }
}

/// <summary>The holder of a car's tail pipes.</summary>
public sealed class Druvo_Exhausts : Druvo_AddOnComponent
{
    /// <summary>Every pipe under the car, read afresh.</summary>
    public Druvo_Exhaust[] Exhaust => [.. (CarController?.Owner ?? Owner).GetAllInChildren<Druvo_Exhaust>(includeInactive: true)];
}
