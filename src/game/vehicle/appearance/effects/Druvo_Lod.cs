/*
 * Each frame a level is chosen, by a forcing flag or by the distance from the main camera to the
 * car, and Apply runs only when it differs from the last one. Because nothing is written in
 * between, a part that other code switches keeps that state until the level next changes.
 */
namespace ClosePass.Game;

/// <summary>Turns a car's costly parts off as it moves away from the camera: four levels, 0 the nearest.</summary>
public sealed class Druvo_Lod : Druvo_Component
{
    private static readonly float[] LevelLimits = [50f, 60f, 75f];

    public bool forceToFirstLevel;
    public bool forceToLatestLevel;
    public int currentLODLevel;
    /// <summary>
    /// No level equals -1, so the first frame counts as a change.
    /// </summary>
    public int currentLODLevel_Old = -1;
    public float lodFactor = 0.8f;

    /// <summary>The level for a camera that far away, with this car's factor.</summary>
    public int LevelAt(float distance)
    {
        // The scale runs from 0.5 to 1.5. A factor of 0.8 gives about 1.28, which moves the limits
        // to roughly 64, 77 and 96.
        float scale = Maths.Clamp01((lodFactor - 0.1f) / 0.9f) + 0.5f;
        for (int level = 0; level < LevelLimits.Length; level++)
        {
            if (distance < LevelLimits[level] * scale)
                return level;
        }

        return LevelLimits.Length;
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnFrame()
    {
        // The first-level flag wins over the latest-level one. Without a camera or a car the level
        // is 0, so nothing is turned off. Apply treats levels 2 and 3 alike.
        currentLODLevel = forceToFirstLevel ? 0
            : forceToLatestLevel ? 2
            : Camera.Main is { } camera && CarController is { } car
                ? LevelAt(Vector3.Distance(camera.Owner.Position, car.Owner.Position))
                : 0;
        if (currentLODLevel == currentLODLevel_Old)
            return;

        currentLODLevel_Old = currentLODLevel;
        Apply(currentLODLevel);
    }

    private void Apply(int level)
    {
        if (CarController is not { } car)
            return;

        bool isNear = level == 0;
        foreach (var wheel in car.AllWheelColliders)
        {
            wheel.alignWheels = isNear;
            wheel.drawSkid = isNear;
        }

        foreach (var light in car.Owner.GetAllInChildren<Druvo_Light>(includeInactive: true))
            light.Enabled = isNear;

        // Sound lasts one level longer than the other parts, which are on at level 0 alone.
        if (car.Audio is { } audio)
            audio.Enabled = level <= 1;

        foreach (var part in (Druvo_Component?[])[car.AeroDynamics, car.Stability, car.Damage, car.Particles, car.OtherAddonsManager?.WheelBlur])
        {
            if (part is not null)
                part.Enabled = isNear;
        }
    }
}

