/*
 * Builds the clips for the screens: clicks, chimes, whooshes and the ratchet of a spinning wheel.
 * Each clip is a recipe handed to Clips with a name, a length in seconds and a level in decibels;
 * the recipe receives a Signal and lays short noises from Foley and tunes from Instruments over
 * it. Arrival, WorkshopLights, Peg and Ratchet hold recipes that are shared or too long to write
 * in place. The properties are filled by static initialisers, which run from top to bottom, and
 * Listed gathers Click with the clips that have no property of their own.
 */
using static ClosePass.Content.Contours;
using static ClosePass.Content.Foley;
using static ClosePass.Content.Instruments;

namespace ClosePass.Content;

/// <summary>
/// What the screens sound like. The pitched ones share one scale, so that they agree when they overlap.
/// </summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The name comes from the SoundID member through nameof, so renaming that member renames the
    /// clip too. The three layers are all over within hundredths of a second, which keeps quick
    /// presses from smearing into each other.
    /// </summary>
    public static AudioClip Click { get; } = Clips.Once(nameof(SoundID.ui_click), 0.1f, -23f, sound => sound
        .Layer(Ping(1568f, 0.012f), 0f)
        .Layer(Thump(260f, 0.012f), -3f)
        .Layer(Crack(4200f, 0.002f, seed: 1), -8f));

    public static AudioClip Slide { get; } =
        Clips.Once("label_slide", 0.3f, -24f, sound => sound.Add(Whoosh(0.3f, 0.5f, 700f, 3200f)));

    /// <summary>A loop of ticks, for a number that is running up.</summary>
    public static AudioClip Counting { get; } =
        Clips.Loop("counting", 0.14f, -25f, loop => loop.Add(Ping(2093f, 0.01f)).Add(Ping(2349f, 0.01f), at: 0.07f));

    /// <summary>
    /// The bell waits 0.07 s so that the clang is heard first. Its notes then start at 0.07, 0.13,
    /// 0.19 and 0.25 s, and the last is written three steps long, 0.18 s, which leaves the rest of
    /// the 1.1 s for ringing out.
    /// </summary>
    public static AudioClip Unlock { get; } = Clips.InRoom("unlock", 1.1f, -17f, sound => sound
        .Layer(Clang(620f, 0.02f, seed: 1), -3f)
        .Play(Bell, "G5 C6 E6 G6:3", 0.06f, at: 0.07f));

    /// <summary>A car rushing by, and a glint for the points.</summary>
    public static AudioClip NearMiss { get; } = Clips.InRoom("near_miss", 0.8f, -14f, sound => sound
        .Layer(Whoosh(0.45f, 0.15f, 2600f, 1100f, 450f, 250f), 0f)
        .Layer(new Signal(0.4f).Tone(Wave.Saw, Settle(260f, 120f, 0.1f)).LowPass(700f).Fade(0.04f, 0.34f), -5f)
        .Play(Bell, "G6 C7", 0.05f, -8f, at: 0.06f));

    /// <summary>
    /// Must stay below Click: initialisers run in the order of the text, and the first entry would
    /// be null if Click had not been made yet. Slide, Counting, Unlock and NearMiss are not in here
    /// and are reached only through their properties.
    /// </summary>
    internal static AudioClip[] Listed { get; } =
    [
        Click,
        Clips.InRoom(nameof(SoundID.ui_confirm), 0.7f, -19f, sound => sound
            .Play(Pluck, "G5 C6:2", 0.065f)
            .Play(Bell, "- C6", 0.065f, -4f)
            .Layer(Thump(130f, 0.025f), -6f)),
        Clips.InRoom(nameof(SoundID.ui_notify), 0.9f, -20f, sound => sound.Play(Bell, "E6 A5:2", 0.1f)),
        Clips.InRoom(nameof(SoundID.ui_notify_complete), 1.4f, -17f, sound => sound
            .Play(Bell, "C6 E6 G6 C7:4", 0.075f)
            .Play(Brass, "C4 E4 G4 C5:5", 0.075f, -4f)),
        Clips.InRoom(nameof(SoundID.ui_notify_fail), 1f, -18f, sound => sound
            .Play(SoftLead, "Eb4:2 -:1 A3:5", 0.07f)
            .Play(SawBass, "Eb2:2 -:1 A1:5", 0.07f, -3f)),
        Clips.InRoom(nameof(SoundID.ui_transition_slide), 0.9f, -19f, sound => sound
            .Layer(Whoosh(0.7f, 0.45f, 250f, 1200f, 4200f, 900f), 0f)
            .Layer(Whoosh(0.7f, 0.45f, 80f, 240f, 90f), -4f)),
        Arrival(SoundID.ui_select_mode_appear, "C5 G5 D6:3"),
        Arrival(SoundID.ui_ingame_appear, "A4 E5 A5:3"),
        Arrival(SoundID.ui_finish_appear, "G4 C5 G5:3"),
        Clips.InRoom(nameof(SoundID.ui_select_mode_select), 0.35f, -23f, sound => sound
            .Play(Pluck, "D6", 0.04f)
            .Layer(Whoosh(0.12f, 0.3f, 1500f, 4500f), -8f)),
        Clips.InRoom(nameof(SoundID.ui_garage_appear), 1.4f, -19f, WorkshopLights),
        Clips.Once(nameof(SoundID.ui_finish_coin_count), 0.16f, -24f, sound => sound
            .Layer(Ping(2637f, 0.022f), 0f)
            .Layer(Ping(3520f, 0.02f), -3f, at: 0.025f)),
        Clips.InRoom(nameof(SoundID.ui_finish_watch_ad_alert), 1f, -21f, sound => sound
            .Play(Bell, "A5 E6 - A5 E6:2", 0.08f)),
        Clips.InRoom(nameof(SoundID.ui_finish_winner), 2f, -19f, sound => sound
            .Play(Bell, "C6 G6 E6 C7 G6 E7:6", 0.06f)
            .Layer(Drums.Cymbal(0.35f, 5000f, take: 0), -6f)
            .Layer(Debris(1.4f, count: 30, 4000f, 8000f, seed: 2), -10f, at: 0.2f)),
        Clips.InRoom(nameof(SoundID.ui_find_match_complete), 1.7f, -15f, sound => sound
            .Layer(Thump(55f, 0.16f), 0f)
            .Layer(Clang(330f, 0.2f, seed: 3), -6f)
            .Play(PowerChord, "A2:1 A2:7", 0.12f, -1f)),
        Clips.InRoom(nameof(SoundID.ui_lose), 1.6f, -19f, sound => sound
            .Layer(Thump(48f, 0.2f), 0f)
            .Layer(new Signal(1.1f).Tone(Wave.Saw, Sweep(220f, 55f, 1.1f)).LowPass(Sweep(2200f, 150f, 1.1f), 2f).Decay(0.5f), -1f)),
        Clips.Once(nameof(SoundID.ui_spin_tick), 0.08f, -24f, sound => sound.Add(Peg())),
        Clips.Once(nameof(SoundID.ui_spin_pull), 0.6f, -18f, sound =>
            Ratchet(sound, Sweep(0.045f, 0.02f, 0.22f), until: 0.22f)
            .Layer(Thump(90f, 0.04f), 5f, at: 0.25f)
            .Layer(Clang(380f, 0.05f, seed: 4), 3f, at: 0.25f)),
        Clips.Once(nameof(SoundID.ui_spin_spin), 3f, -22f, sound =>
            Ratchet(sound, Sweep(0.04f, 0.3f, 2.7f), until: 2.7f)),
        Clips.InRoom(nameof(SoundID.ui_spin_flash), 0.9f, -21f, sound => sound.Play(Bell, "E6 G6 E6 G6 E6 C7", 0.055f)),
        Clips.InRoom(nameof(SoundID.ui_spin_reward), 2.2f, -16f, sound => sound
            .Play(Bell, "C5 E5 G5 C6 E6 G6 C7:6", 0.06f, -2f)
            .Strike(Brass, "C4 G4 C5 E5", seconds: 0.7f, at: 0.36f)
            .Layer(Debris(1.5f, count: 40, 2500f, 5500f, seed: 5), -7f, at: 0.4f)),
    ];

    /// <summary>A screen sweeps in and settles on a few notes.</summary>
    private static AudioClip Arrival(SoundID id, string tune) => Clips.InRoom(id.ToString(), 1.1f, -20f, sound => sound
        .Layer(Whoosh(0.36f, 0.7f, 350f, 1300f, 4500f), -2f)
        .Layer(Thump(75f, 0.06f), -3f, at: 0.24f)
        .Play(Pluck, tune, 0.055f, at: 0.24f));

    /// <summary>A switch is thrown, the lamps hum, and a wrench rattles somewhere.</summary>
    private static Signal WorkshopLights(Signal sound)
    {
        // A low saw with its upper harmonics filtered off, so that it reads as mains hum and not
        // as a note. The long fade lets it die away under the wrench.
        var hum = new Signal(0.9f).Tone(Wave.Saw, 98f).LowPass(600f).Fade(0.05f, 0.7f);
        // Only the raw rattle: pitch and noise squeezed into one band. It is still a steady sound
        // here and gets its separate knocks from the Swing below.
        var wrench = new Signal(0.3f).Tone(Wave.Saw, Settle(500f, 1150f, 0.07f)).Noise(6).BandPass(2200f);
        // The thump and the clang start together as the switch. The wrench comes 0.3 s later, its
        // loudness swinging between 0.1 and 1 at a rate of 38, which chops the steady tone into a
        // rattle.
        return sound.Layer(Thump(62f, 0.08f), 0f)
            .Layer(Clang(240f, 0.06f, seed: 6), -4f)
            .Layer(hum, -9f)
            .Layer(wrench.Shape(Swing(0.1f, 1f, 38f)).Fade(0.01f, 0.08f), -7f, at: 0.3f);
    }

    /// <summary>
    /// One click of the wheel. ui_spin_tick plays it alone and Ratchet repeats it, so a change here
    /// alters both and they keep matching.
    /// </summary>
    private static Signal Peg() => Ping(1175f, 0.009f).Add(Crack(2800f, 0.003f, seed: 7), 2f);

    /// <param name="gap">The seconds from one click to the next.</param>
    private static Signal Ratchet(Signal sound, Contour gap, float until)
    {
        // The gap is read afresh at the time of each click, so the contour sets how the wheel
        // changes speed. For ui_spin_spin it grows from 0.04 to 0.3 s and the wheel runs down; for
        // ui_spin_pull it shrinks from 0.045 to 0.02 s. The gap must stay above zero, or the loop
        // would not end. No click starts at or after the limit.
        for (float at = 0f; at < until; at += gap(at))
            sound.Layer(Peg(), -4f, at);

        // The same signal comes back, so a caller can go on layering, as ui_spin_pull does with
        // the thump and clang at 0.25 s, just after its clicks stop at 0.22 s.
        return sound;
    }
}
