/*
 * Keeps the settings of a car's sounds as plain data, next to the sources that play them. The
 * single sounds share a base record whose field defaults are set first; a constructor then
 * replaces those that differ, so a new default on the base reaches the records that don't override
 * it. Place passes a record's distances to the source it makes and copies the local position onto
 * it.
 */
namespace ClosePass.Game;

// The sounds of a car, one record each; a record without its clip stays silent.
public sealed partial class Druvo_Audio
{
    /// <summary>One layer of the engine: a loop under load and one coasting, heard over a range of revs.</summary>
    public sealed class EngineSound
    {
        /// <summary>
        /// DisableEngineSounds destroys the owners of both sources and then empties the layer
        /// array, so a layer's sources go together.
        /// </summary>
        public AudioSource? audioSourceOn;
        public AudioClip? audioClipOn;
        public AudioSource? audioSourceOff;
        public AudioClip? audioClipOff;
        public Vector3 localPosition = new(0f, 0f, 1.5f);
        public float minPitch = 0.1f;
        public float maxPitch = 1f;
        public float minRPM = 600f;
        public float maxRPM = 8000f;
        public float minDistance = 10f;
        public float maxDistance = 200f;
        public float minVolume;
        public float maxVolume = 1f;
    }

    /// <summary>What every single sound of a car has: where it sounds, how far and how loud.</summary>
    public abstract class SoundRecord
    {
        /// <summary>
        /// Nitro checks this for null and leaves out a sound that has no source yet.
        /// </summary>
        public AudioSource? audioSource;
        public Vector3 localPosition;
        public float minDistance = 10f;
        public float maxDistance = 100f;
        public float maxVolume = 1f;
    }

    public sealed class EngineStart : SoundRecord
    {
        public AudioClip? audioClip;

        public EngineStart() => localPosition = new Vector3(0f, 0f, 1.5f);
    }

    public sealed class GearboxSound : SoundRecord
    {
        public AudioClip[] audioClips = [];

        public GearboxSound() => (minDistance, maxDistance) = (1f, 10f);
    }

    /// <summary>
    /// The place of a crash comes from the contact point or the car, not from localPosition. At
    /// normal time maxVolume scales the impulse's share of full volume: half the full impulse at a
    /// maxVolume of 1 plays at 0.5.
    /// </summary>
    public sealed class CrashSound : SoundRecord
    {
        /// <summary>
        /// The crash methods return early on an empty array, because a random pick from it would
        /// have no element to take.
        /// </summary>
        public AudioClip[] audioClips = [];
    }

    public sealed class ReverseSound : SoundRecord
    {
        public AudioClip? audioClip;
        public float minPitch = 0.8f;
        public float maxPitch = 1f;
    }

    public sealed class WindSound : SoundRecord
    {
        public AudioClip? audioClip;

        public WindSound() => maxVolume = 0.1f;
    }

    public sealed class BrakeSound : SoundRecord
    {
        public AudioClip? audioClip;

        public BrakeSound() => maxVolume = 0.25f;
    }

    public sealed class NosSound : SoundRecord
    {
        public AudioClip? audioClip;
    }

    public sealed class ExhaustFlameSound : SoundRecord
    {
        public AudioClip[] audioClips = [];

        public ExhaustFlameSound() => localPosition = new Vector3(0f, -0.5f, -2f);
    }

    /// <summary>
    /// Nitro plays this when the boost is let go and stops it when the boost starts again.
    /// </summary>
    public sealed class BlowSound : SoundRecord
    {
        public AudioClip[] audioClips = [];

        public BlowSound() => (localPosition, minDistance, maxDistance, maxVolume) = (new Vector3(0f, 0f, -1.5f), 1f, 20f, 0.2f);
    }

    public sealed class DeflateSound : SoundRecord
    {
        public AudioClip? audioClip;

        public DeflateSound() => (localPosition, maxDistance) = (new Vector3(0f, 0f, 1f), 20f);
    }

    public sealed class InflateSound : SoundRecord
    {
        public AudioClip? audioClip;
        public bool lastInflate = true;
    }

    public sealed class FlatSound : SoundRecord
    {
        public AudioClip? audioClip;
    }
}
