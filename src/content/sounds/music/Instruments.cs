/*
 * Turns a pitch, a length and a take into a Signal, mostly by filtering saws, squares and bent
 * sines. The take shifts phase or tuning, so that copies of one note do not coincide. Band wraps
 * these methods as players for songs, while Play and Strike serve the sound effects: they read
 * notes through Notation, call an instrument for each and layer the result into the given signal.
 * Saws is the shared source of the detuned sounds, and Amplified the shared distortion of the
 * guitars.
 */
using static ClosePass.Content.Contours;

namespace ClosePass.Content;

/// <summary>Everything that plays a pitch. Each method is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>Wide and bright, for a chorus.</summary>
    public static Signal SawLead(float hertz, float seconds, int take) =>
        Saws(seconds + 0.06f, Vibrato(hertz), count: 5, spread: 0.009f, take)
            .Tone(Wave.Square, Vibrato(hertz / 2f), 0.7f)
            .LowPass(Settle(7500f, 3800f, 0.2f))
            .Fade(0.005f, 0.1f);

    /// <summary>Hollow and close, for a verse.</summary>
    public static Signal SoftLead(float hertz, float seconds, int take) =>
        new Signal(seconds + 0.04f)
            .Tone(Wave.Square, Vibrato(hertz), 0.6f)
            .Tone(Wave.Saw, Vibrato(hertz * 1.004f), 0.4f, phase: take * 0.3f)
            .LowPass(Settle(hertz * 7f, hertz * 3.2f, 0.15f), 1.1f)
            .Shape(Settle(1f, 0.7f, 0.2f))
            .Fade(0.008f, 0.08f);

    /// <summary>
    /// The filter runs its course in 0.24 s whatever the length of the note, so that each one
    /// starts with the same brassy bite. A shorter note ends before it has mellowed.
    /// </summary>
    public static Signal Brass(float hertz, float seconds, int take) =>
        Saws(seconds + 0.08f, Vibrato(hertz, 0.004f), count: 3, spread: 0.005f, take)
            .LowPass(Through(0.24f, 900f, 6000f, 4200f, 3400f, 3000f), 1.1f)
            .Fade(0.008f, 0.12f);

    /// <summary>
    /// The filter contour is stretched over the written length, unlike that of Brass. The extra
    /// 0.35 s lets a chord fade beneath the one that follows it.
    /// </summary>
    public static Signal Pad(float hertz, float seconds, int take) =>
        Saws(seconds + 0.35f, _ => hertz, count: 4, spread: 0.007f, take)
            .LowPass(Through(seconds, 1400f, 2800f, 1900f))
            .Fade(0.12f, 0.45f);

    /// <summary>
    /// The filter closes to just above the pitch, so little more than the fundamental is left after
    /// the attack. The decay is fixed, so a longer note rings hardly any longer.
    /// </summary>
    public static Signal Pluck(float hertz, float seconds, int take) =>
        Saws(seconds + 0.2f, _ => hertz, count: 2, spread: 0.004f, take)
            .LowPass(Settle(6500f, hertz * 1.2f, 0.06f), 1.6f)
            .Decay(0.16f);

    /// <summary>
    /// The bent tone at 14 times the pitch is the strike of the hammer and lasts 0.12 s at most;
    /// the first one is the body. Each take is 0.2 % sharper, about 3.5 cents.
    /// </summary>
    public static Signal ElectricPiano(float hertz, float seconds, int take) =>
        new Signal(seconds + 0.12f)
            .BentTone(hertz * (1f + 0.002f * take), ratio: 1f, Settle(2.1f, 0.6f, 0.3f))
            .Add(new Signal(0.12f).BentTone(hertz, ratio: 14f, Settle(0.9f, 0f, 0.04f)).Decay(0.05f), 0.3f)
            .Shape(Settle(1f, 0.15f, 0.9f))
            .Fade(0.002f, 0.14f);

    /// <summary>
    /// The decay grows with the note: 0.21 s for one of 0.06 s, 0.68 s for one of 1 s. The added
    /// 0.6 s gives even a short note room to ring.
    /// </summary>
    public static Signal Bell(float hertz, float seconds, int take) =>
        new Signal(seconds + 0.6f)
            .BentTone(hertz * (1f + 0.002f * take), ratio: 3f, Settle(1.3f, 0.1f, 0.12f))
            .Tone(Wave.Sine, hertz * 2.003f, 0.25f)
            .Decay(0.18f + seconds * 0.5f);

    /// <summary>Short and rubbery; the sine carries the weight and the saw carries it to small speakers.</summary>
    public static Signal SawBass(float hertz, float seconds, int take) =>
        new Signal(seconds)
            .Tone(Wave.Saw, hertz)
            .Tone(Wave.Square, hertz * 2.003f, 0.3f, phase: take * 0.3f)
            .LowPass(Settle(2400f, 380f, 0.07f), 1.5f)
            .Tone(Wave.Sine, hertz, 0.6f)
            .Drive(1.4f)
            .Fade(0.003f, 0.025f);

    /// <summary>
    /// The steady sine at the written pitch keeps the weight of the note while the bent tone above
    /// it loses its brightness.
    /// </summary>
    public static Signal RoundBass(float hertz, float seconds, int take) =>
        new Signal(seconds)
            .BentTone(hertz * (1f + 0.002f * take), ratio: 1f, Settle(2.6f, 1.1f, 0.12f))
            .Tone(Wave.Sine, hertz, 0.7f)
            .Shape(Settle(1f, 0.55f, 0.4f))
            .Fade(0.004f, 0.04f);

    /// <summary>Saws that beat against each other, over a steady sine.</summary>
    public static Signal GrowlBass(float hertz, float seconds, int take) =>
        Saws(seconds, _ => hertz * 2f, count: 3, spread: 0.014f, take)
            .Drive(3f)
            .LowPass(Through(seconds, 450f, 1500f, 600f), 1.4f)
            .Tone(Wave.Sine, hertz, 1.1f)
            .Fade(0.006f, 0.03f);

    /// <summary>
    /// Root, fifth and octave through one amplifier. A note of a step or two is damped with the palm.
    /// </summary>
    public static Signal PowerChord(float hertz, float seconds, int take)
    {
        // With steps of 0.12 s, "A2:1 A2:7" gives a damped note of 0.12 s and an open one of 0.84
        // s. Exactly 0.25 s counts as open.
        bool isDamped = seconds < 0.25f;
        var strings = new Signal(seconds + 0.02f)
            .Tone(Wave.Saw, hertz * (1f + 0.002f * take), phase: take * 0.4f)
            .Tone(Wave.Saw, hertz * 1.498f, 0.8f, phase: take * 0.7f)
            .Tone(Wave.Saw, hertz * (2.004f - 0.007f * take), 0.5f)
            .LowPass(isDamped ? Settle(3000f, 300f, 0.035f) : Settle(4500f, 1400f, 0.4f))
            .Decay(isDamped ? 0.07f : 0.8f);
        // The lows are cut before the distortion, where they would otherwise muddy the whole
        // chord.
        return Amplified(strings.HighPass(160f));
    }

    public static Signal LeadGuitar(float hertz, float seconds, int take)
    {
        // Vibrato and slide are both functions of time, and their product is the pitch of the
        // string.
        var held = Vibrato(hertz, 0.016f);
        // Starts at 0.96 of the pitch, about 0.7 of a semitone flat, and is in tune within
        // hundredths of a second.
        var slideIn = Settle(0.96f, 1f, 0.025f);
        var picked = new Signal(seconds + 0.03f)
            .Tone(Wave.Saw, time => held(time) * slideIn(time), phase: take * 0.4f)
            .LowPass(Settle(hertz * 5f, hertz * 2f, 0.3f))
            .Decay(1.2f);
        return Amplified(picked);
    }

    /// <summary>Writes a few notes into a sound effect.</summary>
    /// <param name="step">The seconds of one step of the tune.</param>
    public static Signal Play(
        this Signal sound, Instrument instrument, string tune, float step, float decibels = 0f, float at = 0f)
    {
        // Steps become seconds here. With a step of 0.065, "- C6" rests first and sounds its note
        // at 0.065 s. Tune is read lazily, so a misplaced bar line throws only after the notes
        // before it have been layered.
        foreach (var note in Notation.Tune(tune))
            sound.Layer(instrument(Notation.Hertz(note.Key), note.Steps * step, take: 0), decibels,
                at + note.Step * step);

        return sound;
    }

    /// <summary>Writes a chord, such as "C4 E4 G4", into a sound effect.</summary>
    public static Signal Strike(this Signal sound, Instrument instrument, string keys, float seconds, float at)
    {
        // Applied to each key, whatever their number: about 0.45 of full amplitude, so four keys
        // together are louder than three.
        const float DecibelsPerKey = -7f;
        // The keys sound together; their step serves only as the take. "C4 E4 G4" gives takes 0, 1
        // and 2, and so slightly different phases or tunings. A length written after a key would
        // change the next take, not the duration.
        foreach (var note in Notation.Tune(keys))
            sound.Layer(instrument(Notation.Hertz(note.Key), seconds, take: note.Step), DecibelsPerKey, at);

        return sound;
    }

    /// <summary>
    /// The fade must follow the drive, which would otherwise lift the quiet ends back up. The low
    /// passes after it remove the fizz that the distortion adds.
    /// </summary>
    private static Signal Amplified(Signal strings) =>
        strings.Drive(14f).LowPass(3400f, 1.3f).LowPass(5200f).HighPass(90f).Fade(0.002f, 0.03f);

    /// <param name="spread">How far the outermost saws are out of tune, as a share of the pitch.</param>
    private static Signal Saws(float seconds, Contour hertz, int count, float spread, int take)
    {
        // Seeded by the take alone, so notes of the same take get the same spread of tunings.
        var dice = new Dice(take + 1);
        var saws = new Signal(seconds);
        for (int i = 0; i < count; i++)
        {
            // Spaces the saws evenly from -1 to 1 times the spread, then nudges each by up to a
            // fifth of it. Five saws at 0.009 lie near 0.991, 0.9955, 1, 1.0045 and 1.009. The
            // count must be at least two, since one saw would divide zero by zero and make the
            // pitch NaN.
            float tuning = 1f + spread * (2f * i / (count - 1) - 1f + dice.Range(-0.2f, 0.2f));
            // The tuning is declared inside the loop, so each contour captures its own. The random
            // phases keep the saws from starting on one common peak.
            saws.Tone(Wave.Saw, time => hertz(time) * tuning, phase: dice.Value);
        }

        return saws;
    }
}
