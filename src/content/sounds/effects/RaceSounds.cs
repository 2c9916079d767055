/*
 * Makes the clips that belong to a race. Effects holds the short ones as layers of beeps, thumps
 * and whooshes, while Win and Lose are small arrangements written by Fanfare and Lament. Those two
 * count time in steps of a fixed length, and tune, bass, chords and drums are aligned by hand
 * through their step numbers, so moving one part means moving the others.
 */
using static ClosePass.Content.Contours;
using static ClosePass.Content.Foley;
using static ClosePass.Content.Instruments;

namespace ClosePass.Content;

/// <summary>The count-down, the pick-ups, the boost, and the two ways for a race to end.</summary>
internal static class RaceSounds
{
    /// <summary>
    /// The last beep of the count-down sounds 880 Hz over the 440 Hz of the earlier ones, so it is
    /// heard as the same signal an octave higher.
    /// </summary>
    public static AudioClip[] Effects { get; } =
    [
        Clips.InRoom(nameof(SoundID.count_down_3_to_1), 0.7f, -17f, sound => sound
            .Layer(Beep(440f, 0.24f), 0f)
            .Layer(Thump(70f, 0.05f), -5f)),
        Clips.InRoom(nameof(SoundID.count_down_go), 1.5f, -16f, sound => sound
            .Layer(Beep(880f, 0.75f), 0f)
            .Layer(Beep(440f, 0.75f), -6f)
            .Layer(Thump(55f, 0.12f), -2f)
            .Layer(Whoosh(1f, 0.1f, 900f, 3800f, 6000f), -9f)),
        Clips.InRoom(nameof(SoundID.get_coin), 0.55f, -19f, sound => sound
            .Layer(Ping(1568f, 0.03f), -2f)
            .Layer(Ping(2349f, 0.07f), 0f, at: 0.045f)
            .Layer(Clang(2100f, 0.025f, seed: 1), -9f)),
        Clips.InRoom(nameof(SoundID.get_diamond), 1.1f, -17f, sound => sound
            .Play(Bell, "E6 A6 C#7 E7:3", 0.04f)
            .Layer(Debris(0.7f, count: 16, 5000f, 9000f, seed: 2), -7f)),
        Clips.InRoom(nameof(SoundID.speed_booster), 1.8f, -16f, sound => sound
            .Layer(Thump(50f, 0.14f), 0f)
            .Layer(Whoosh(1.5f, 0.06f, 500f, 2600f, 4200f, 5000f), 0f)
            .Layer(new Signal(1.2f).Tone(Wave.Saw, Sweep(110f, 660f, 1.2f)).LowPass(2400f, 2f).Fade(0.1f, 0.9f), -7f)),
    ];

    public static AudioClip Win { get; } = Clips.InRoom(nameof(SoundID.music_win), 4.2f, -14f, Fanfare);

    public static AudioClip Lose { get; } = Clips.InRoom(nameof(SoundID.music_lose), 4f, -16f, Lament);

    /// <summary>
    /// The fade-out grows with the length: 0.084 s for a beep of 0.24 s. The square adds an edge to
    /// the sine, and the low pass takes off its harshest overtones.
    /// </summary>
    private static Signal Beep(float hertz, float seconds) =>
        new Signal(seconds)
            .Tone(Wave.Sine, hertz)
            .Tone(Wave.Square, hertz, 0.35f)
            .LowPass(4000f)
            .Fade(0.004f, seconds * 0.35f);

    /// <summary>Three chords that climb home.</summary>
    private static Signal Fanfare(Signal sound)
    {
        // The tune is 27 steps long, 2.97 s, so the last chord has over a second of the 4.2 s clip
        // to ring out.
        const float Step = 0.11f;
        // The chords fall on steps 3, 8 and 13, where the bass changes as well. The first two last
        // four of their five steps, which leaves a breath before the next.
        sound.Play(SawLead, "G4:1 C5 E5 Eb5:3 C5:1 Eb5 F5:3 D5:1 F5 G5:14", Step)
            .Play(SawBass, "-:3 Ab1:5 Bb1 C2:12", Step, -2f)
            .Play(Bell, "-:13 C6:1 E6 G6 C7:6", Step, -7f)
            .Strike(Brass, "Ab3 C4 Eb4", 4f * Step, at: 3f * Step)
            .Strike(Brass, "Bb3 D4 F4", 4f * Step, at: 8f * Step)
            .Strike(Brass, "C4 E4 G4 C5", 14f * Step, at: 13f * Step)
            .Layer(Drums.Cymbal(0.55f, 3800f, take: 0), -6f, at: 13f * Step);
        // The snare plays the steps that lead up to each chord and leaves the chord itself to the
        // kick.
        foreach (int step in (int[])[0, 1, 2, 6, 7, 11, 12])
            sound.Layer(Drums.SnareDrum(), -7f, step * Step);

        foreach (int step in (int[])[3, 8, 13])
            sound.Layer(Drums.KickDrum(), 0f, step * Step);

        return sound;
    }

    private static Signal Lament(Signal sound)
    {
        // The chords and the bass change together on steps 0, 6 and 10, and the bass, the longest
        // part, ends after 19 steps, 3.04 s of the 4 s clip.
        const float Step = 0.16f;
        return sound.Play(SoftLead, "F5:2 E5 D5 B4 G#4 A4:8", Step)
            .Play(RoundBass, "D2:6 E2:4 A1:9", Step, -1f)
            .Strike(ElectricPiano, "D4 F4 A4", 6f * Step, at: 0f)
            .Strike(ElectricPiano, "B3 E4 G#4", 4f * Step, at: 6f * Step)
            .Strike(Pad, "A3 C4 E4", 9f * Step, at: 10f * Step)
            .Layer(Drums.TomDrum(70f), -2f, at: 10f * Step);
    }
}
