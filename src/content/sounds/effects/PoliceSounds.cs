/*
 * Makes the police clips in two ways. A siren is a pitch contour played through Loudspeaker, which
 * narrows the tone to the band of a horn. A radio message is invented speech: Babble strings
 * together syllables, Syllable shapes a buzz with the resonances in Vowels, and Radio adds the
 * beep, the hiss and the closing burst before filtering the whole. The random choices come from
 * one Dice that is passed down the chain, so the order of the draws is part of the sound.
 */
using static ClosePass.Content.Contours;

namespace ClosePass.Content;

/// <summary>Sirens, and a radio on which nobody says anything in particular.</summary>
internal static class PoliceSounds
{
    /// <summary>
    /// Shared by the sirens, so that they stay equally loud whatever their contour.
    /// </summary>
    private const float SirenDecibels = -19f;
    private const float RadioDecibels = -19f;

    /// <summary>The two lowest resonances of the mouth, in hertz, for each of a few vowels.</summary>
    private static readonly Vector2[] Vowels =
        [new(730f, 1100f), new(530f, 1840f), new(300f, 2250f), new(570f, 850f), new(330f, 900f), new(660f, 1700f)];

    /// <summary>
    /// Stands below Vowels because initialisers run in the order of the text, and Syllable needs
    /// that table whenever a recipe runs. The third siren alternates two fixed pitches, 932 and 698
    /// Hz, for 0.45 s each.
    /// </summary>
    public static AudioClip[] Listed { get; } =
    [
        Siren(SoundID.police_siren_1, 3.6f, Through(3.6f, 520f, 1250f, 1420f, 1050f, 640f)),
        Siren(SoundID.police_siren_2, 2.6f, Swing(680f, 1500f, 3.4f)),
        Siren(SoundID.police_siren_3, 3.2f, time => time % 0.9f < 0.45f ? 932f : 698f),
        Siren(SoundID.police_siren_4, 1.5f, Sweep(480f, 1500f, 0.4f).Repeated(0.5f)),
        Siren(SoundID.police_siren_5, 2.4f, Swing(750f, 1550f, 11f).Then(1f, Swing(750f, 1500f, 3f))),
        Siren(SoundID.police_siren_6, 6f, Swing(620f, 1420f, 0.5f).Then(4f, Swing(620f, 1480f, 3.5f))),
        Radio(SoundID.mode_police_radio_talk_1, 2.2f, voiceHertz: 118f),
        Radio(SoundID.mode_police_radio_talk_2, 2.8f, voiceHertz: 196f),
        Radio(SoundID.mode_police_radio_talk_3, 1.8f, voiceHertz: 98f),
    ];

    /// <summary>A tone through the horn on a police car's roof.</summary>
    public static Signal Loudspeaker(Signal sound, Contour hertz) =>
        sound.Tone(Wave.Square, hertz, 0.6f).Tone(Wave.Saw, hertz, 0.4f).BandPass(1300f, 0.9f).LowPass(3800f);

    /// <summary>
    /// The fade-out is a share of the length: 1.08 s of a 3.6 s siren.
    /// </summary>
    private static AudioClip Siren(SoundID id, float seconds, Contour hertz) =>
        Clips.InRoom(id.ToString(), seconds, SirenDecibels, sound =>
            Loudspeaker(sound, hertz).Fade(0.15f, seconds * 0.3f));

    private static AudioClip Radio(SoundID id, float seconds, float voiceHertz) =>
        Clips.Once(id.ToString(), seconds, RadioDecibels, sound =>
        {
            // The voice starts only once the opening beep of 0.09 s is over.
            const float Opening = 0.16f;
            // Leaves room for the opening, the closing burst and a little silence. For 2.2 s this
            // is 1.98 - 0.16 - 0.2 = 1.62 s of talk, and the burst then runs from 1.78 to 1.94 s.
            // A message of about 0.6 s or less would hold no syllables.
            float talk = seconds * 0.9f - Opening - 0.2f;
            // The seed is the numeric value of the id, so each message babbles differently, and
            // renumbering SoundID changes what is heard.
            var voice = Babble(talk, voiceHertz, new Dice((int)id)).HighPass(380f).Drive(4f);
            // The filters at the end of the chain act on the finished mix, so that beep, voice and
            // hiss seem to come out of the same small speaker.
            return sound.Layer(new Signal(0.09f).Tone(Wave.Sine, 1750f).Fade(0.004f, 0.01f), -6f)
                .Layer(voice, 0f, Opening)
                .Layer(new Signal(Opening + talk).Noise(1).Fade(0.01f, 0.01f), -16f)
                .Layer(new Signal(0.16f).Noise(2).Fade(0.005f, 0.03f), 1f, Opening + talk)
                .HighPass(380f)
                .LowPass(2900f, 1.2f)
                .LowPass(3400f);
        });

    private static Signal Babble(float seconds, float voiceHertz, Dice dice)
    {
        // No syllable is begun this close to the end, since one may last that long.
        const float LongestSyllable = 0.2f;
        var speech = new Signal(seconds);
        for (float at = 0f; at < seconds - LongestSyllable;)
        {
            // A sentence sinks as it goes, and stresses some syllables on the way.
            float hertz = voiceHertz * Maths.Lerp(1.15f, 0.88f, at / seconds) * (dice.Chance(0.3f) ? 1.18f : 1f);
            // The lower bound also keeps the loop moving: even when the next syllable overlaps by
            // 0.01 s, the time advances by at least 0.08 s.
            float length = dice.Range(0.09f, LongestSyllable);
            // About half of the syllables open with a click that stands for a consonant; the vowel
            // follows 0.015 s later.
            if (dice.Chance(0.55f))
                speech.Layer(Foley.Crack(dice.Range(1500f, 3500f), 0.012f, dice.Range(0, 1000)), -13f, at);

            speech.Layer(Syllable(length, hertz, dice), dice.Range(-5f, 0f), at + 0.015f);
            // One syllable in five is followed by a pause, as between words. The others overlap
            // slightly, so that the speech runs on.
            at += length + (dice.Chance(0.2f) ? dice.Range(0.06f, 0.16f) : -0.01f);
        }

        return speech;
    }

    /// <summary>A buzzing throat under a mouth that moves from one vowel towards another.</summary>
    private static Signal Syllable(float seconds, float hertz, Dice dice)
    {
        // The mouth goes only 0.6 of the way to the second vowel. From 730 to 300 Hz the first
        // resonance ends at 472 Hz. Drawing the same vowel twice gives a steady one.
        var from = dice.Pick(Vowels);
        var to = Vector2.Lerp(from, dice.Pick(Vowels), 0.6f);
        var throat = new Signal(seconds)
            .Tone(Wave.Saw, Sweep(hertz, hertz * dice.Range(0.86f, 1.08f), seconds))
            .Noise(dice.Range(0, 1000), 0.12f);
        // Each band filters its own copy of the throat. Without the copies, the second filter
        // would work on what the first had left over.
        return throat.Blank()
            .Layer(throat.Copy().BandPass(Through(seconds, from.X * 0.7f, from.X, to.X), 6f), 0f)
            .Layer(throat.Copy().BandPass(Through(seconds, from.Y, to.Y), 10f), -2f)
            .Layer(throat.Copy().BandPass(2550f, 12f), -11f)
            .Fade(0.02f, 0.035f);
    }
}
