namespace ClosePass.Content;

/// <summary>A stereo desk with one room: sounds are placed on it, and it is finished into a clip's samples.</summary>
internal sealed class Mixdown(float seconds, bool isLoop)
{
    private const float Ceiling = 0.89f;

    private readonly float[] left = new float[Signal.FramesIn(seconds)];
    private readonly float[] right = new float[Signal.FramesIn(seconds)];
    private readonly float[] toRoom = new float[Signal.FramesIn(seconds)];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="room">The share of the sound that is also sent to the reverb.</param>
    /// <param name="pump">A gain for each frame that repeats over the whole mix, such as a dip on every beat.</param>
    public void Place(Signal sound, float at, float level, float pan, float room, float[]? pump = null)
    {
        float leftShare = MathF.Sqrt(1f - pan);
        float rightShare = MathF.Sqrt(1f + pan);
        int start = Signal.FramesIn(at);
        int count = isLoop ? sound.Samples.Length : Math.Min(sound.Samples.Length, left.Length - start);
        for (int i = 0; i < count; i++)
        {
            int frame = (start + i) % left.Length;
            float sample = sound.Samples[i] * level * (pump?[frame % pump.Length] ?? 1f);
            left[frame] += sample * leftShare;
            right[frame] += sample * rightShare;
            toRoom[frame] += sample * room;
        }
    }

    /// <param name="decibels">The loudness of the loudest moment.</param>
    public ClipData Finish(float decibels, float roomSeconds)
    {
        AddRoom(roomSeconds);
        Limit(Math.Min(Loudness.GainToReach(decibels, left), Loudness.GainToReach(decibels, right)));
        return new ClipData(left, right);
    }

    private void AddRoom(float roomSeconds)
    {
        var reverb = new Reverb(roomSeconds);
        int ringingIn = isLoop ? Math.Min(Signal.FramesIn(roomSeconds), toRoom.Length) : 0;
        foreach (float sample in toRoom.AsSpan(^ringingIn))
            reverb.Process(sample);

        for (int i = 0; i < left.Length; i++)
        {
            float fade = isLoop ? 1f : Maths.SmoothStep(left.Length, left.Length * 0.75f, i);
            var room = reverb.Process(toRoom[i]) * fade;
            left[i] += room.X;
            right[i] += room.Y;
        }
    }

    private void Limit(float gain)
    {
        var limiter = new Limiter(Ceiling);
        Vector2 Frame(int index) => new Vector2(left[index], right[index]) * gain;

        // The limiter answers late. A loop keeps that delay, filled with its own end; anything else is moved back.
        int runUp = isLoop ? Math.Min(Signal.Rate, left.Length) : 0;
        for (int i = left.Length - runUp; i < left.Length; i++)
            limiter.Process(Frame(i));

        int delay = isLoop ? 0 : Limiter.LookAhead;
        for (int i = 0; i < left.Length + delay; i++)
        {
            var limited = limiter.Process(i < left.Length ? Frame(i) : Vector2.Zero);
            if (i >= delay)
                (left[i - delay], right[i - delay]) = (limited.X, limited.Y);
        }
    }
}
