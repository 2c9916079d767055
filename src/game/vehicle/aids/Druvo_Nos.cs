namespace ClosePass.Game;

/// <summary>A reserve of nitro that multiplies the engine's torque while in use and refills after a pause.</summary>
[TickOrder(Druvo_TickOrder.AddOns)]
public sealed class Druvo_Nos : Druvo_AddOnComponent
{
    /// <summary>Seconds left at which the reserve counts as used up.</summary>
    private const float EmptyReserve = 0.1f;

    public bool nosInUse;
    public float torqueMultiplier = 1.5f;

    /// <summary>The share left, from 0 to 1.</summary>
    public float amount = 1f;

    /// <summary>Seconds of nitro from full.</summary>
    public float durationTime = 3f;

    /// <summary>Seconds left.</summary>
    public float timer = 3f;

    /// <summary>Seconds without use before it refills.</summary>
    public float regenerateTime = 2f;

    public float regenerateTimer = 1f;

    /// <summary>Seconds refilled per second.</summary>
    public float regenerateRate = 1f;

    /// <summary>Turns the nitro on; the control bound to it calls this.</summary>
    public void UseNos()
    {
        if (nosInUse)
            return;

        nosInUse = true;
        timer = Maths.Clamp(timer, 0f, durationTime);
    }

    public override void Reload() => nosInUse = false;

    protected override void OnFrame()
    {
        if (CarController?.Engine is not { } engine)
            return;

        if (timer > EmptyReserve && nosInUse)
        {
            regenerateTimer = 0f;
            timer = MathF.Max(timer - Time.Delta, 0f);
            engine.Multiply(torqueMultiplier);
        }

        // Looked at after this frame's use, so the frame that runs the reserve down also ends it.
        if (timer <= EmptyReserve)
            nosInUse = false;

        if (regenerateTimer < regenerateTime)
            regenerateTimer += Time.Delta;
        else
            timer += Time.Delta * regenerateRate;

        timer = Maths.Clamp(timer, 0f, durationTime);
        amount = durationTime > 0f ? timer / durationTime : 0f;
    }
}
