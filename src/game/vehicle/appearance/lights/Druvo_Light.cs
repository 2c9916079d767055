/*
 * Each frame OnFrame eases the scene light towards TargetIntensity, then Glow tints the glowing
 * bodies and Flare sets the sprite. Both read the light's eased brightness, so the easing has to
 * come first. Breaking a lamp only makes its target zero, so it fades out along the same path, and
 * a repair lets it fade back in. The switches and the blink timer belong to the car's
 * Druvo_Lights, with which the lamp registers itself.
 */
namespace ClosePass.Game;

/// <summary>How a lamp's light is drawn. The engine lights every lamp alike; the choice is kept for the settings.</summary>
public enum LightRenderMode
{
    Auto = 0,
    ForcePixel = 1,
    ForceVertex = 2,
}

/// <summary>
/// One lamp: a scene light with glowing bodies and a flare. Each frame it fades towards the brightness that its kind
/// and the car's switches call for, and impacts can break it until it is repaired.
/// </summary>
public sealed class Druvo_Light : Druvo_Component
{
    public enum LightType
    {
        Headlight_LowBeam = 0,
        Headlight_HighBeam = 1,
        Brakelight = 2,
        Taillight = 3,
        Reverselight = 4,
        IndicatorLeftLight = 5,
        IndicatorRightLight = 6,
    }

    /// <summary>Another glowing body of the lamp; slot i is the i-th mesh renderer on its object.</summary>
    public sealed class Druvo_EmissiveRenderer
    {
        public MeshRenderer? emissiveRenderer;
        public int emissiveMaterialIndex;
        public Material? emissiveMaterial;
        public Color emissiveColor = Color.White;
        public string shaderKeywordEmissionEnable = "_EMISSION";
        public string shaderKeywordEmissionColor = "_EmissionColor";
    }

    private const float FadeRate = 100f;
    private const float ImpulseToDamage = 20f;
    private const float DimBrakeWithLowBeams = 0.3f;
    private const float CameraLookupPeriod = 1f;

    public LightType lightType = LightType.Headlight_LowBeam;
    public LightRenderMode lightRendererMode = LightRenderMode.Auto;
    /// <summary>
    /// When set, OnStart leaves lightRendererMode as it was chosen by hand.
    /// </summary>
    public bool overrideRenderMode;
    public float intensity = 1f;
    public float smoothness = 0.5f;
    public MeshRenderer? emissiveRenderer;
    public int emissiveMaterialIndex;
    public Material? emissiveMaterial;
    public Color emissiveColor = Color.White;
    public string shaderKeywordEmissionEnable = "_EMISSION";
    public string shaderKeywordEmissionColor = "_EmissionColor";
    public Druvo_EmissiveRenderer[] additionalEmissiveRenderers = [];
    public bool useLensFlares = true;
    public float flareBrightness = 1.5f;
    public bool isBreakable = true;
    public float strength = 100f;
    public int breakPoint = 35;
    /// <summary>
    /// The strength that a repair gives back. OnStart overwrites it with strength, so a value set
    /// here beforehand is lost.
    /// </summary>
    public float orgStrength = 100f;
    public bool broken;

    private Light? light;
    private SpriteRenderer? lensFlare;
    private Camera? mainCamera;
    private float cameraLookupTimer;

    /// <summary>The scene light on this lamp's object.</summary>
    public Light? LightSource => light.IfAlive() ?? (light = Owner.Get<Light>());

    /// <summary>The light's brightness as it fades; the flare and the glow follow it.</summary>
    public float CurrentIntensity => LightSource?.Intensity ?? 0f;

    /// <summary>The brightness that the lamp's kind and the switches call for now.</summary>
    public float TargetIntensity(Druvo_Lights lights)
    {
        if (broken)
            return 0f;

        // An indicator is lit during the first half of the period. The timer is shared through
        // lights, so the car's indicators blink together.
        bool isBlinkOn = lights.indicatorTimer < Druvo_Lights.IndicatorPeriod / 2f;
        // A brake lamp stands in for a tail light: with low beams on, no tail light found and the
        // brakes off, it glows at a fixed 0.3 that its own intensity does not scale. High beams
        // depend on the low beams only when highBeamWithLowBeamOnly is set.
        return lightType switch
        {
            LightType.Headlight_LowBeam or LightType.Taillight => lights.lowBeamHeadlights ? intensity : 0f,
            LightType.Headlight_HighBeam => lights.highBeamHeadlights && (!lights.highBeamWithLowBeamOnly || lights.lowBeamHeadlights) ? intensity : 0f,
            LightType.Brakelight => lights.brakeLights ? intensity : lights.lowBeamHeadlights && !lights.tailLightFound ? DimBrakeWithLowBeams : 0f,
            LightType.Reverselight => lights.reverseLights ? intensity : 0f,
            LightType.IndicatorLeftLight => (lights.indicatorsLeft || lights.indicatorsAll) && isBlinkOn ? intensity : 0f,
            LightType.IndicatorRightLight => (lights.indicatorsRight || lights.indicatorsAll) && isBlinkOn ? intensity : 0f,
            _ => 0f,
        };
    }

    public void OnCollision(float impulse)
    {
        if (!IsRunning || broken)
            return;

        // Damage adds up over impacts. With the defaults an impulse of 3 takes 60 and leaves 40,
        // which still works; a further 0.25 takes 5 more, reaches the break point of 35 and breaks
        // the lamp.
        strength = MathF.Max(strength - impulse * ImpulseToDamage, 0f);
        if (strength <= breakPoint)
            broken = true;
    }

    public void OnRepair()
    {
        if (!IsRunning)
            return;

        broken = false;
        strength = orgStrength;
    }

    public Color GetLightColor() => LightSource?.Color ?? Color.White;

    public void SetLightColor(Color color)
    {
        if (LightSource is { } source)
            source.Color = color;
    }

    public override void Reload()
    {
        // Drops the light to dark at once; the next frames fade it up again if its switch is on.
        if (LightSource is { } source)
            source.Intensity = 0f;
    }

    /// <summary>
    /// Does nothing while the car has no Lights yet, which is why registering can be tried from
    /// more than one place.
    /// </summary>
    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.Lights?.RegisterLight(this);

    /// <summary>The root hands itself to its parts when it gathers them, which may be before a lamp looks for it.</summary>
    public override void Initialize(Druvo_CarController connectedCarController)
    {
        base.Initialize(connectedCarController);
        FileInto(connectedCarController);
    }

    protected override void OnStart()
    {
        // Taken before any impact is counted, so that a repair restores the strength the lamp
        // started with.
        orgStrength = strength;
        lensFlare = Owner.Get<SpriteRenderer>();
        if (!overrideRenderMode && Settings is { } settings)
            lightRendererMode = ChooseRenderMode(settings);

        mainCamera = Camera.Main;
    }

    protected override void OnFrame()
    {
        var lights = CarController?.Lights;
        // Without the car's switches or a scene light the whole frame is skipped, and glow and
        // flare keep their last values.
        if (lights is null || LightSource is not { } source)
            return;

        // The default smoothness closes the gap at 50 per second: a frame of 0.01 s covers half of
        // what is left, and one of 0.02 s or longer goes straight to the target.
        float fade = Maths.Clamp01(Time.Delta * smoothness * FadeRate);
        source.Intensity += (TargetIntensity(lights) - source.Intensity) * fade;
        Glow(emissiveRenderer, emissiveMaterialIndex, ref emissiveMaterial, emissiveColor, shaderKeywordEmissionEnable, shaderKeywordEmissionColor);
        foreach (var extra in additionalEmissiveRenderers)
        {
            // A negative index leaves this extra body out.
            if (extra.emissiveMaterialIndex >= 0)
                Glow(extra.emissiveRenderer, extra.emissiveMaterialIndex, ref extra.emissiveMaterial, extra.emissiveColor, extra.shaderKeywordEmissionEnable, extra.shaderKeywordEmissionColor);
        }

        Flare(source);
    }

    private LightRenderMode ChooseRenderMode(Druvo_Settings settings)
    {
        // High beams have no setting of their own, so they give null and keep the mode they
        // already have.
        bool? asVertex = lightType switch
        {
            LightType.Headlight_LowBeam => settings.useHeadLightsAsVertexLights,
            LightType.Brakelight or LightType.Taillight => settings.useBrakeLightsAsVertexLights,
            LightType.Reverselight => settings.useReverseLightsAsVertexLights,
            LightType.IndicatorLeftLight or LightType.IndicatorRightLight => settings.useIndicatorLightsAsVertexLights,
            _ => null,
        };
        return asVertex switch
        {
            true => LightRenderMode.ForceVertex,
            false => LightRenderMode.ForcePixel,
            null => lightRendererMode,
        };
    }

    private void Glow(MeshRenderer? renderer, int slot, ref Material? material, Color color, string enable, string colorParameter)
    {
        if (renderer is null)
            return;

        // The material is stored through the ref parameter, so the search runs only until it
        // succeeds; one assigned beforehand is used as it is. The slot counts mesh renderers on
        // the object, and one past the end means no glow.
        if (material is null)
        {
            var slots = renderer.Owner.GetAll<MeshRenderer>();
            if (slot >= slots.Count)
                return;

            material = slots[slot].OwnMaterial;
        }

        if (enable.Length > 0)
            material.SetFloat(enable, 1f);

        // Scaling by the eased brightness makes the body fade with its light and go black when the
        // lamp is off.
        if (colorParameter.Length > 0)
            material.SetColor(colorParameter, color * CurrentIntensity);
    }

    /// <summary>Brightest seen head-on and close; it fades as the lamp turns away and the camera draws back.</summary>
    private void Flare(Light source)
    {
        cameraLookupTimer += Time.Delta;
        // The main camera is looked up again once a second, or at once when the held one is gone,
        // so a camera switch can take up to a second to reach the flare.
        if (cameraLookupTimer >= CameraLookupPeriod || !mainCamera.IsAlive())
        {
            cameraLookupTimer = 0f;
            mainCamera = Camera.Main;
        }

        if (!useLensFlares || lensFlare is null || mainCamera is null)
            return;

        var toCamera = mainCamera.Owner.Position - Owner.Position;
        // The floor keeps the divisions below from dividing by zero when the camera sits on the
        // lamp.
        float distance = MathF.Max(toCamera.Length(), 0.01f);
        // Rounding can push the dot product slightly past 1, for which Acos would return NaN.
        float angle = MathF.Acos(Maths.Clamp(Vector3.Dot(Owner.Forward, toCamera / distance), -1f, 1f)) * Maths.RadiansToDegrees;
        // With flareBrightness 1.5, a camera 4 away and 50 degrees off the axis gives 1.5 * 150 /
        // 300 / 3 = 0.25. From 100 degrees on the result is zero, and Max stops it from going
        // negative.
        float brightness = angle == 0f
            ? flareBrightness
            : MathF.Max(4f / distance * flareBrightness * (300f - 3f * angle) / 300f / 3f, 0f);
        // Multiplying by the eased light means that an unlit or broken lamp shows no flare once it
        // has faded.
        lensFlare.Brightness = brightness * source.Intensity;
        lensFlare.Color = source.Color;
    }
}
