namespace ClosePass.Game;

// The nitro boost: a burst of speed for a few seconds, with a wider view and a glowing body.
public sealed partial class PlayerCtrl
{
    public const string NitroShaderProperty = "_OnNitro";

    /// <summary>A boost runs.</summary>
    public bool isNitroBoost;

    /// <summary>In seconds, before the car's own share and its upgrades.</summary>
    public float nitroSpeedTime = 2f;

    /// <summary>In km/h: what a boost adds to the speed shown.</summary>
    public float speedUpNitro;

    public float nitroSpeedUp = 50f;

    /// <summary>The body whose material glows under a boost, and which of its materials that is.</summary>
    public MeshRenderer? bodyNitro;

    public int indexMaterialNitro = 1;

    private Routine? stopNitroBoostRoutine;

    public float NitroSpeedUp => nitroSpeedUp;

    public float NitroSpeedTime =>
        nitroSpeedTime + (carInfo?.id ?? 0) / 10f + (CarController?.UpgradeLevels.Nitro ?? 0);

    /// <summary>The car's power, as the garage shows it.</summary>
    public int Point
    {
        get
        {
            int id = carInfo?.id ?? 0;
            var levels = CarController?.UpgradeLevels ?? default;
            return (int)(2f * id * (levels.Speed + levels.Engine + levels.Handling + levels.Nitro)) + 15 * id;
        }
    }

    public void NitroBoost()
    {
        if (isNitroBoost)
            return;

        if (speed > 50f)
            SetNitroGlow(1);

        isNitroBoost = true;
        SoundID.speed_booster.Play();
        World?.FieldOfViewThrottleInput = 85f;
        stopNitroBoostRoutine?.Stop();
        stopNitroBoostRoutine = StartRoutine(RunNitroBoost());
    }

    public void StopNitroBoost()
    {
        isNitroBoost = false;
        CarController?.NitroSound = false;
        SetNitroGlow(0);
        World?.FieldOfViewThrottleInput = 70f;
    }

    /// <summary>Ends a running boost and starts a full one: a nitro bottle on the road tops the boost up.</summary>
    public void RestartNitroBoost()
    {
        isNitroBoost = false;
        NitroBoost();
    }

    private IEnumerator<Wait> RunNitroBoost()
    {
        isNitroBoost = true;
        if (CarController is { } car)
        {
            car.NitroSound = true;
            car.ThrottleInput = 1f;
        }

        Rigid.Velocity *= 1.05f;
        yield return Wait.Seconds(NitroSpeedTime);
        stopNitroBoostRoutine = null;
        StopNitroBoost();
    }

    private void UpdateNitroSpeedBonus()
    {
        float most = 0.2f * (CarController?.MaximumSpeed ?? 0f);
        if (isNitroBoost)
            speedUpNitro = Maths.Clamp(speedUpNitro + Time.Delta * 20f, 0f, most);
        else if (speedUpNitro > 0f)
            speedUpNitro = MathF.Max(0f, speedUpNitro - Time.Delta * 20f);
    }

    private void SetNitroGlow(int on)
    {
        // Our renderers carry one material each, so the index only names which of the body's paints it is.
        bodyNitro?.OwnMaterial.SetFloat(NitroShaderProperty, on);
    }
}
