namespace ClosePass.Engine;

/// <summary>What a source's place does to its sound: distance, direction and the Doppler shift.</summary>
internal struct Placement
{
    private const float SpeedOfSound = 343f;

    /// <summary>Metres a second. A faster change of distance is a camera cut or a respawn, not a movement.</summary>
    private const float FastestApproach = 150f;

    /// <summary>
    /// Seconds over which the approach speed is averaged, so that uneven frames do not make the pitch warble.
    /// </summary>
    private const float ApproachSmoothing = 0.1f;

    /// <summary>The far ear still hears a sound from the side.</summary>
    private const float WidestPan = 0.75f;

    private float? lastDistance;
    private float approachSpeed;

    public float LeftGain { get; private set; }

    public float RightGain { get; private set; }

    public float DopplerShift { get; private set; }

    public void Update(AudioSource source, SceneObject? ears)
    {
        float blend = ears is null ? 0f : Maths.Clamp01(source.SpatialBlend);
        float pan = source.Pan;
        float falloff = 1f;
        DopplerShift = 1f;
        if (ears is not null && blend > 0f)
        {
            var offset = source.Owner.Position - ears.Position;
            float distance = offset.Length();
            float near = Math.Max(source.MinDistance, 0.01f);
            float sideways = Vector3.Dot(offset, ears.Right) / Math.Max(distance, near);
            pan = Maths.Lerp(pan, sideways * WidestPan, blend);
            falloff = Maths.Lerp(1f, near / Math.Max(near, Math.Min(distance, source.MaxDistance)), blend);
            TrackApproach(distance);
            DopplerShift = SpeedOfSound / (SpeedOfSound - approachSpeed * Maths.Clamp01(source.DopplerLevel) * blend);
        }

        LeftGain = falloff * Maths.Clamp01(1f - pan);
        RightGain = falloff * Maths.Clamp01(1f + pan);
    }

    private void TrackApproach(float distance)
    {
        float seconds = Time.HostDelta;
        float speed = seconds > 0f ? ((lastDistance ?? distance) - distance) / seconds : 0f;
        lastDistance = distance;
        if (MathF.Abs(speed) < FastestApproach)
            approachSpeed = Maths.Lerp(approachSpeed, speed, seconds / ApproachSmoothing);
    }
}
