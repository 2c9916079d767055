/*
 * Timed gear changes pass through StartShift to the routine ShiftTo, which waits shiftingTime
 * before it writes the new gear. Until then shiftingNow turns further shift requests away and,
 * unless overrideGear is set, makes the physics step hold the gearbox in neutral, so no torque
 * passes. ShiftToN and OverrideGear start no routine and write the state at once.
 */
namespace ClosePass.Game;

// The shifts: the commands of the driver and of the automatic logic, and the timed change of gear itself.
public sealed partial class Druvo_Gearbox
{
    private const float ReverseAllowedBelowKmh = 20f;

    public void ShiftUp()
    {
        if (shiftingNow || !SelectorAllows(SemiAutomaticDNRPGear.D))
            return;

        // A shift into reverse leaves currentGear at 0, so without this case the next shift up
        // would land in index 1, the second gear.
        if (currentGearState.gearState == CurrentGearState.GearState.InReverseGear)
            StartShift(0);
        else if (currentGear + 1 < gearRatios.Length)
            StartShift(currentGear + 1);
    }

    public void ShiftDown()
    {
        if (shiftingNow || !SelectorAllows(SemiAutomaticDNRPGear.D))
            return;

        if (currentGear - 1 >= 0)
            StartShift(currentGear - 1);
        else
            ShiftReverse();
    }

    public void ShiftReverse()
    {
        if (shiftingNow || !SelectorAllows(SemiAutomaticDNRPGear.R))
            return;

        if (CarController is { } car && car.speed > ReverseAllowedBelowKmh)
            return;

        StartShift(-1);
    }

    /// <summary>
    /// Works as a toggle: a call in neutral goes to a forward gear, whichever state came before
    /// neutral.
    /// </summary>
    public void ShiftToN()
    {
        if (shiftingNow)
            return;

        currentGearState.gearState = currentGearState.gearState == CurrentGearState.GearState.Neutral
            ? CurrentGearState.GearState.InForwardGear
            : CurrentGearState.GearState.Neutral;
    }

    public void ShiftToGear(int gear)
    {
        if (!shiftingNow)
            StartShift(gear);
    }

    public void OverrideGear(int targetGear, bool RGear, bool NGear)
    {
        currentGear = targetGear;
        // RGear wins when both flags are set.
        currentGearState.gearState = RGear ? CurrentGearState.GearState.InReverseGear
            : NGear ? CurrentGearState.GearState.Neutral
            : CurrentGearState.GearState.InForwardGear;
    }

    private bool SelectorAllows(SemiAutomaticDNRPGear selector) =>
        transmissionType != TransmissionType.Automatic_DNRP || automaticGearSelector == selector;

    private void StartShift(int gear) => StartRoutine(ShiftTo(gear));

    private IEnumerator<Wait> ShiftTo(int gear)
    {
        shiftingNow = true;
        yield return Wait.Seconds(shiftingTime);
        // Starts the pause in which the automatic logic picks no new gear, until the value has run
        // down to 0.02.
        lastTimeShifted = 1f;
        currentGearState.gearState = gear == -1
            ? CurrentGearState.GearState.InReverseGear
            : CurrentGearState.GearState.InForwardGear;
        // The -1 of reverse becomes index 0; with six ratios a request for 9 becomes 5, and an
        // empty table gives 0.
        currentGear = Math.Clamp(gear, 0, Math.Max(0, gearRatios.Length - 1));
        shiftingNow = false;
    }
}
