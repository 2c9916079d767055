namespace ClosePass.Game;

/// <summary>The red and blue flasher of a police car: red in even seconds, blue in odd ones, each lit one step in three.</summary>
public sealed class Druvo_PoliceLights : Druvo_Component
{
    public enum SirenMode
    {
        Off = 0,
        On = 1,
    }

    private const float StepsPerSecond = 20f;
    private const float FadeRate = 50f;

    public SirenMode sirenMode = SirenMode.Off;
    public Light[] redLights = [];
    public Light[] blueLights = [];

    public void SetSiren(SirenMode state) => sirenMode = state;

    protected override void OnFrame()
    {
        float t = Time.Now;
        int second = (int)t;
        int step = (int)(StepsPerSecond * t);
        float fade = Maths.Clamp01(Time.Delta * FadeRate);
        if (sirenMode == SirenMode.Off)
        {
            FadeAll(redLights, 0f, fade);
            FadeAll(blueLights, 0f, fade);
            return;
        }

        bool isLitStep = step % 3 == 0;
        if (second % 2 == 0 && isLitStep)
        {
            FadeAll(redLights, 1f, fade);
            return;
        }

        FadeAll(redLights, 0f, fade);
        FadeAll(blueLights, isLitStep ? 1f : 0f, fade);
    }

    private static void FadeAll(Light[] lights, float target, float fade)
    {
        foreach (var light in lights)
        {
            if (light.IsAlive())
                light.Intensity += (target - light.Intensity) * fade;
        }
    }
}

/// <summary>Marks the box that holds a car's lamps.</summary>
public sealed class Druvo_LightBox : Druvo_Component
{
    protected override bool WorksWithoutVehicle => true;
}
