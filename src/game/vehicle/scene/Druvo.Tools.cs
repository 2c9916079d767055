/*
 * Lets outside callers work a car's recorder, skid marks and damage through static calls, which
 * find the recorder among the car's children and the player's car through the scene manager.
 */
namespace ClosePass.Game;

// The recorder, the skid marks and the repair shop, for callers outside the car.
public static partial class Druvo
{
    /// <summary>
    /// A toggle: the first call starts a fresh take, the next ends it and keeps it.
    /// </summary>
    public static void StartStopRecord(Druvo_CarController vehicle) => RecorderOf(vehicle)?.Record();

    public static void StartStopReplay(Druvo_CarController vehicle) => RecorderOf(vehicle)?.Play();

    public static void StartStopReplay(Druvo_CarController vehicle, Druvo_Recorder.RecordedClip clip) =>
        RecorderOf(vehicle)?.Play(clip);

    public static void StopRecordReplay(Druvo_CarController vehicle) => RecorderOf(vehicle)?.Stop();

    public static void CleanSkidmarks() => Druvo_SkidmarksManager.Instance.CleanSkidmarks();

    public static void CleanSkidmarks(int index) => Druvo_SkidmarksManager.Instance.CleanSkidmarks(index);

    public static void Repair(Druvo_CarController vehicle) => vehicle.Damage?.Repair();

    public static void Repair()
    {
        if (Druvo_SceneManager.Instance?.activePlayerVehicle is { } vehicle)
            Repair(vehicle);
    }

    /// <summary>
    /// Null when the car carries no recorder, which turns the four record and replay calls into
    /// no-ops.
    /// </summary>
    private static Druvo_Recorder? RecorderOf(Druvo_CarController vehicle) => vehicle.Owner.GetInChildren<Druvo_Recorder>();
}
