/*
 * Writes out four songs as data for Performance to render. Each method sets down its tunes, the
 * lines that several sections share, the sections, and last their order, tempo and key. With
 * returns a new section and can only add, so a section that needs less than the groove is listed
 * from nothing. Chords, roots and arpeggios follow whichever section they are put in, but a tune
 * ignores its chords, so the two must be changed together, bar for bar.
 */
using static ClosePass.Content.Band;
using static ClosePass.Content.Drums;

namespace ClosePass.Content;

/// <summary>
/// Music to drive to. Each song opens on its groove, because a race fades it in, and sings from there.
/// </summary>
internal static class RaceSongs
{
    /// <summary>
    /// One stroke held for all sixteen steps of a bar. In a rhythm "-" holds the stroke, while in a
    /// tune it is a rest.
    /// </summary>
    private const string WholeBar = "x--- ---- ---- ----";

    /// <summary>Neon and a running bass.</summary>
    public static Song SunsetRun()
    {
        // Eight bars for the verse's eight chords. A note without a length has that of the note
        // before it, so the first bar is 6 + 2 + 4 + 4 = 16 steps.
        const string Verse = """
            E5:6 D5:2 C5:4 A4 | -:2 A4 C5 D5 F5:4 C5 | G5:6 E5:2 D5:4 C5 | D5:12 -:4 |
            E5:6 D5:2 C5:4 A4 | -:2 A4 C5 D5 F5:4 E5 | D5:6 E5:2 F5:4 A5 | G#5:8 E5:4 - |
            """;
        const string Chorus = """
            A5:3 A5 G5:2 A5:4 C6 | B5:3 A5 G5:2 D5:4 G5 | G5:3 G5 E5:2 G5:4 B5 | A5:6 G5:2 E5:8 |
            A5:3 A5 G5:2 A5:4 C6 | D6:3 C6 B5:2 G5:4 B5 | C6:6 B5:2 A5:8 | B5:6 G#5:2 E5:4 - |
            """;
        Line[] groove =
        [
            Kick.Beat("x..."), (Snare with { Room = 0.55f }).Beat(".... x..."), Hat.Beat("ooxo"),
            (SawBass with { Pumps = true, Decibels = -3f }).Roots("1111 1111 1111 1181"), PumpingPad.Chords(WholeBar),
        ];
        // Over a triad, "3" is its first note and "4" its second, both an octave up. The line
        // holds no chords of its own, so one serves several sections.
        var arpeggio = Pluck.Arpeggio("0123 2123 4321 2321");

        var intro = new Section("Am F C G", groove).With(arpeggio, Crash.Opening());
        // The toms rest for 120 steps, seven and a half bars, and play in the last 8, so the run
        // meets the section's end only with eight chords.
        var verse = new Section("Am F C G Am F Dm E", groove)
            .With(SoftLead.Tune(Verse), Riser.Fill(WholeBar), Tom.Tune("-:120 A3:1 A3 A3:2 E3:1 E3 C3 C3"));
        var chorus = new Section("F G Em Am F G Am E", groove)
            .With(SawLead.Tune(Chorus), arpeggio, Crash.Opening(), OpenHat.Beat("..x."));
        // Built without the groove, which leaves out the kick. Both fills sound in the fourth bar
        // alone and lead into the finale.
        var breather = new Section(
            "Dm Am F E",
            Pad.Chords(WholeBar), arpeggio, RoundBass.Roots("1--- ---- ---- ----"), Hat.Beat("..x."),
            Bells.Tune("F5:6 E5:2 D5:8 | E5:6 D5:2 C5:8 | C5:6 D5:2 F5:8 | E5:16 |"),
            Riser.Fill(WholeBar), Snare.Fill("o.o. o.o. oooo xxxx"));
        var finale = chorus.With(Glitter.Tune(Chorus, 12), Clap.Beat(".... x..."));

        // 4 + 8 + 8 + 4 + 8 bars make 512 steps of about 0.119 s, a loop of some 61 seconds.
        return new Song(126f, intro, verse, chorus, breather, finale) { Transpose = -3, RoomSeconds = 2.4f };
    }

    /// <summary>Brass and octave bass, flat out.</summary>
    public static Song Redline()
    {
        const string Riff = """
            D5:2 A5:1 A5 G5:2 A5 F5 D5 F5:1 G5 A5:2 | Bb5:3 A5 F5:2 D5 F5 Bb5 A5 |
            G5:2 C6:1 C6 Bb5:2 C6 G5 E5 G5:1 A5 Bb5:2 | A5:3 G5 F5:2 C5 F5 G5 A5 |
            D5:2 G5:1 G5 F5:2 G5 Bb5 G5 Bb5:1 C6 D6:2 | D6:3 C6 A5:2 F5 A5 D6:4 |
            D6:3 C6 Bb5:2 F5 G5 A5 Bb5 | A5:3 C#6 E6:2 C#6:4 A5 |
            """;
        const string Verse = """
            A4:4 D5:2 E5 F5:6 E5:2 | D5:4 A4:8 -:4 | Bb4:4 D5:2 E5 F5:4 G5 | E5:6 C5 -:4 |
            A4:4 D5:2 E5 F5:6 G5:2 | A5:6 F5:2 C5:8 | Bb4:4 D5 G5:6 F5:2 | E5:8 C#5:4 E5 |
            """;
        // D6 is the fourth that Asus has in place of a third, and C#6 is the third of the A that
        // follows, so tune and chords resolve together.
        const string Climb = "F5:6 F5 G5:4 | G5:6 G5 A5:4 | A5:6 A5 D6:4 | C#6:12 -:4 |";
        Line[] groove =
        [
            Kick.Beat("x..."), Clap.Beat(".... x..."), Hat.Beat("xo.o"), OpenHat.Beat("..x."), SawBass.Roots("1.8-"),
        ];

        var intro = new Section("Dm Dm Bb A", groove)
            .With(Stabs.Chords("x-.x -.x- ..x. x-.."), Crash.Opening(), Snare.Fill(".... .... x.xx xxxx"));
        var riff = new Section("Dm Bb C F Gm Dm Bb A", groove)
            .With(BrassLead.Tune(Riff), PumpingPad.Chords(WholeBar), Crash.Opening(), Snare.Beat(".... o..."));
        var verse = new Section("Dm Dm Bb C Dm F Gm A", groove)
            .With(SoftLead.Tune(Verse), Stabs.Chords("..x."), Pluck.Arpeggio("0213 2132"));
        var climb = new Section(
            "Bb C Asus A",
            Kick.Beat("x... ..x. .... x..."), SawBass.Roots("1--- --1- ---- 1-8-"), Pad.Chords(WholeBar),
            Hat.Beat("xoxo"),
            SawLead.Tune(Climb), Crash.Opening(), Riser.Fill(WholeBar), Snare.Fill("x.o. x.o. xoxo xxxx"));
        var finale = riff.With(Glitter.Tune(Riff, 12), Pluck.Arpeggio("0123 4321"));

        return new Song(152f, intro, riff, verse, climb, finale) { Transpose = -2, RoomSeconds = 1.6f };
    }

    /// <summary>Broken beats under a long, cool tune.</summary>
    public static Song NightShift()
    {
        const string Call = """
            B4:6 E5 G5:4 | F#5:6 D5 B4:4 | E5:6 G5 B5:4 | G5:12 -:4 |
            A5:6 G5 E5:4 | C5:6 E5 G5:4 | F#5:6 A5 F#5:4 | D5:12 -:4 |
            """;
        const string Flight = """
            G5:6 B5 C6:4 | B5:6 G5 E5:4 | F#5:6 A5 D6:4 | A5:10 F#5:2 A5:4 |
            B5:6 G5 D6:4 | B5:10 A5:2 G5:4 | F#5:6 A5 B5:4 | F#5:8 D5:4 - |
            """;
        // Kick, snare and bass are written over two bars, 32 symbols, so a section needs an even
        // number of chords to end with the pattern complete.
        Line[] beat =
        [
            Kick.Beat("x... .... ..x. .... x.o. .... ..x. .o.."),
            (Snare with { Decibels = -2f, Room = 0.15f }).Beat(".... x..o .o.. x... .... x..o .... x.o."),
            Hat.Beat("x.xo x.x. xox. x.xo"), Pad.Chords(WholeBar),
            GrowlBass.Roots("1--- ---- --1- ---- 1--- --8- --5- 1---"),
        ];
        // Shared so that Call fits under both the bells and the soft lead, in two different
        // sections.
        const string CallChords = "Em7 Em7 Cmaj7 Cmaj7 Am7 Am7 Bm7 Bm7";

        // The fill is added to the beat's own snare, which plays on through the last bar.
        var roll = new Section(CallChords, beat)
            .With(Crash.Opening(), Pluck.Arpeggio("0..2 ..3. .4.. 3.2."), Snare.Fill(".... .... .... .oxx"));
        var call = new Section(CallChords, beat).With(Bells.Tune(Call), Piano.Chords("x--- --x- ---- ...."));
        // Digits depend on the size of the chord: "3" is the fourth note of Cmaj7 but, over the
        // triad D, the first note an octave up.
        var flight = new Section("Cmaj7 Cmaj7 D D Em7 Em7 Bm7 Bm7", beat)
            .With(Crash.Opening(), SawLead.Tune(Flight), OpenHat.Beat("o.x."), Pluck.Arpeggio("0.2. 3.4."));
        var glide = new Section(
            CallChords,
            Pad.Chords(WholeBar), Piano.Chords("x--- --x- ---- ----"), SoftLead.Tune(Call), Hat.Beat("x.o."),
            RoundBass.Roots("1--- ---- ---- ----"), Kick.Beat("x... .... .... ...."), Clap.Beat(".... .... x... ...."),
            Riser.Fill(WholeBar), Snare.Fill("o.o. o.oo xoxo xxxx"));

        return new Song(172f, roll, call, flight, glide, flight.With(Glitter.Tune(Flight, 12))) { Transpose = 1 };
    }

    /// <summary>Two guitars and a third on top.</summary>
    public static Song HotAsphalt()
    {
        const string Riff = """
            E2:2 E2 G2:3 E2:1 E2:2 A2:3 G2 | E2:2 E2 D3:3 B2 A2:2 G2:4 |
            E2:2 E2 G2:3 E2:1 E2:2 A2:3 G2 | C3:6 D3 B2:4 |
            """;
        const string Verse = """
            -:4 B4:2 D5 E5:6 D5:2 | E5:2 G5:4 E5:2 D5:4 B4 | -:4 G4:2 A4 C5:6 B4:2 | A4:12 -:4 |
            -:4 B4:2 D5 E5:6 G5:2 | A5:2 B5:4 A5:2 G5:4 E5 | G5:6 E5:2 C5:4 E5 | F#5:8 D#5:4 B4 |
            """;
        // The tune ends on D#5, the third of the B chord and a half step below E, the root of the
        // riff that comes next.
        const string Chorus = """
            E5:6 G5 E5:4 | D5:6 G5 B5:4 | A5:6 F#5 D5:4 | E5:2 F#5 G5:8 B4:2 D5 |
            E5:6 G5 C6:4 | B5:6 G5 D5:4 | F#5:4 G5:2 A5:6 D6:4 | B5:12 A5:1 G5 F#5 D#5 |
            """;
        Line[] beat = [Kick.Beat("x... ..x. x.x. ...."), (Snare with { Decibels = -2f }).Beat(".... x...")];
        var tomRun = Tom.Tune("-:120 B3:1 B3 G3 G3 E3 E3 B2 B2");

        var riff = new Section("Em Em Em C", beat)
            .With(Guitars.Tune(Riff), RoundBass.Tune(Riff, -12), Crash.Opening(), OpenHat.Beat("x..."));
        var verse = new Section("Em Em C D Em Em C B", beat).With(
            Guitars.Roots("1--. 1.1. 1.1. 1.11"), RoundBass.Roots("1-"), Hat.Beat("x.o."), LeadGuitar.Tune(Verse),
            tomRun);
        var chorus = new Section("C G D Em C G D B", beat).With(
            Guitars.Roots("1--- --1- ---- 1---"), RoundBass.Roots("1-1- 1-1- 1-1- 5-8-"), OpenHat.Beat("x.o."),
            Crash.Opening(), LeadGuitar.Tune(Chorus), (Pad with { Decibels = -12f }).Chords(WholeBar));
        var finale = chorus.With((SawLead with { Decibels = -9f }).Tune(Chorus), tomRun);

        // The same riff section stands here twice. Its steps count from its own start and
        // Performance shifts them, so the second pass reuses the sounds of the first.
        return new Song(142f, riff, verse, chorus, riff, finale) { RoomSeconds = 1.4f };
    }
}
