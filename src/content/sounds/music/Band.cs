/*
 * Wraps the functions in Instruments as Players with a level, a place in the stereo picture and an
 * amount of echo and room. Songs use them as they are or vary one with a with-expression, which
 * leaves the shared player untouched. A change here is heard in each song that uses the player.
 */
namespace ClosePass.Content;

/// <summary>The players that the songs share, balanced against <see cref="Drums.Kick"/>.</summary>
internal static class Band
{
    /// <summary>
    /// Key 31 is G1, counting middle C as 60, so the octave runs up to F#2.
    /// </summary>
    private const int BassOctave = 31;

    public static Player SawBass { get; } = new(Instruments.SawBass, -4.5f) { LowestKey = BassOctave };

    public static Player RoundBass { get; } = new(Instruments.RoundBass, -3.5f) { LowestKey = BassOctave };

    public static Player GrowlBass { get; } = new(Instruments.GrowlBass, -5f) { LowestKey = BassOctave };

    public static Player Pad { get; } = new(Instruments.Pad, -9f) { Width = 0.85f, Room = 0.35f };

    /// <summary>
    /// Copies Pad, so it must be declared after it; the same holds for Glitter and Bells.
    /// </summary>
    public static Player PumpingPad { get; } = Pad with { Pumps = true, Decibels = -7.5f };

    public static Player Piano { get; } = new(Instruments.ElectricPiano, -5f) { Width = 0.5f, Room = 0.25f };

    /// <summary>
    /// The same instrument as BrassLead, but quieter and wider, to stay behind a tune.
    /// </summary>
    public static Player Stabs { get; } = new(Instruments.Brass, -7f) { LowestKey = 60, Width = 0.7f, Room = 0.25f };

    public static Player Pluck { get; } =
        new(Instruments.Pluck, -12f) { LowestKey = 62, Pan = 0.3f, Echo = 0.4f, Room = 0.2f };

    public static Player Guitars { get; } =
        new(Instruments.PowerChord, -5f) { LowestKey = 40, Width = 0.9f, Room = 0.08f };

    public static Player SoftLead { get; } = new(Instruments.SoftLead, -4.5f) { Echo = 0.28f, Room = 0.25f };

    public static Player SawLead { get; } = new(Instruments.SawLead, -3f) { Width = 0.4f, Echo = 0.25f, Room = 0.3f };

    public static Player BrassLead { get; } = new(Instruments.Brass, -3f) { Width = 0.3f, Echo = 0.2f, Room = 0.25f };

    public static Player LeadGuitar { get; } = new(Instruments.LeadGuitar, -4.5f) { Echo = 0.25f, Room = 0.25f };

    public static Player Bells { get; } = new(Instruments.Bell, -4.5f) { Width = 0.3f, Echo = 0.3f, Room = 0.4f };

    /// <summary>Doubles a tune from the background.</summary>
    public static Player Glitter { get; } = Bells with { Decibels = -12f };
}
