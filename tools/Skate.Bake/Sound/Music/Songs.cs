/*
 * Writes out four songs as data for the music bake: each song method builds sections of text parts
 * and lists them in playing order. Notation splits a part into bars when a guitar plays it, so a
 * misspelt note, or a bar whose word count does not divide 48, fails only during the bake. A part
 * shorter than its section starts over, and one left out is empty and gives no strokes. Sections
 * made using with keep what they do not replace, so editing the first changes its copies too.
 */
using Skate.Game;
using static Skate.Bake.Sound.Beats;

namespace Skate.Bake.Sound;

/// <summary>
/// Long parts are joined from several strings, and the | that ends a piece matters: without it, the
/// last bar of that piece and the first of the next would become one bar.
/// </summary>
internal static class Songs
{
    /// <summary>
    /// Each read builds the songs afresh. The mixing seeds its synth with the whole part of the
    /// tempo, so the four different tempos also give four different random streams.
    /// </summary>
    public static IEnumerable<Song> All => [WaxOnTheCurb(), FullTilt(), LoadingDock(), Boardwalk()];

    /// <summary>A minor, an easy swung groove.</summary>
    private static Song WaxOnTheCurb()
    {
        var groove = new Section(4, Break, LazyFill)
        {
            Bass = "A1 - - . . . A1 C2 . . E2 - D2 - C2 - | A1 - - . . . A1 G1 . . A1 - . . C2 C#2 |"
                + "D2 - - . . . D2 F2 . . A2 - G2 - F2 - | E2 - - . . . E2 D2 . . B1 - G1 - G#1 -",
            Clean = ". . A3m . A3mx . . A3m . A3mx A3m - . . A3mx . | . . A3m . A3mx . . A3m . A3mx A3m - . . G3M - |"
                + ". . D3m . D3mx . . D3m . D3mx D3m - . . D3mx . | . . E3m . E3mx . . E3m . E3mx E3m - G3M - - .",
        };
        // Twice as long as the groove it copies, so the four bars of bass and clean guitar run
        // through twice under eight bars of lead.
        Section theme = groove with
        {
            Bars = 8,
            Lead = ". . E4 G4 A4 - - C5 | A4^ - - G4 E4 - . . | . . D4 F4 A4 - G4 F4 | E4^ - - - - - . . |"
                + ". . E4 G4 A4 - C5 D5 | E5^ - - D5 C5 - A4 - | D5 - C5 A4 - G4 F4 - | G4 - E4 - - - . .",
        };
        var chorus = new Section(8, OpenBreak, TomFill)
        {
            Rhythm = "F2P - - F2P - - F2Px F2Px | C3P - - C3P - - C3Px C3Px |"
                + "G2P - - G2P - - G2P G#2P | A2P - - A2P - A2Px G2P -",
            Bass = "F1 - - F1 - F2 F1 - | C2 - - C2 - G1 C2 - | G1 - - G1 - D2 G1 G#1 | A1 - - A1 - E2 G1 -",
            Lead = "A4 - - C5 - - A4 - | G4 - - - E4 - G4 - | B4 - - D5 - - B4 - | C5 - B4 A4 - - - . |"
                + "A4 - - C5 - - F5 - | E5^ - - - C5 - G4 - | D5 - - B4 - - G4 - | A4^ - - - - - . .",
        };
        var bridge = new Section(8, HalfTime, SnareFill)
        {
            Clean = "D3 A3 D4 F4 E4 D4 A3 F3 | A2 E3 A3 C4 B3 C4 E4 A3 | F3 C4 F4 A4 G4 F4 C4 A3 | E3 B3 E4 G#4 E3M - E3M -",
            Bass = "D2 - - - - - . D2 | A1 - - - - - . A1 | F1 - - - - - . F1 | E1 - - - E2 - B1 -",
        };
        // The sections add up to 36 bars of 240 / 98 = 2.45 seconds, about 88 seconds in all. A
        // swing of 0.2 puts every second sixteenth 0.2 / 16 of a bar late, near 31 milliseconds.
        return new Song(UISoundController.MenuTrack, Tempo: 98, Swing: 0.2, AmpGain: 14, [groove, theme, chorus, bridge, chorus]);
    }

    /// <summary>E major, fast punk.</summary>
    private static Song FullTilt()
    {
        var intro = new Section(8, Driving, SnareFill)
        {
            Rhythm = "E2P - E2P E2P - E2P G#2P - | A2P - A2P A2P - A2P A2P A2P |"
                + "C#3P - C#3P C#3P - C#3P A2P - | B2P - B2P B2P - B2P A2P G#2P",
            Bass = "E1 E1 E1 E1 E1 E1 G#1 G#1 | A1 A1 A1 A1 A1 A1 A1 B1 |"
                + "C#2 C#2 C#2 C#2 C#2 C#2 A1 A1 | B1 B1 B1 B1 B1 B1 A1 G#1",
            Lead = "B4 E4 G#4 B4 - E4 B4 G#4 | C#5 E4 A4 C#5 - E4 B4 A4 | G#4 C#4 E4 G#4 - E4 A4 G#4 | F#4 - D#4 F#4 - B4 - -",
        };
        var verse = new Section(8, Rock, TomFill)
        {
            Rhythm = "C#3P - C#3Px C#3Px C#3Px C#3Px C#3P C#3Px | A2P - A2Px A2Px A2Px A2Px A2P A2Px |"
                + "E2P - E2Px E2Px E2Px E2Px E2P E2Px | G#2P - G#2Px G#2Px B2P - B2P -",
            Bass = "C#2 C#2 C#2 C#2 C#2 C#2 E2 C#2 | A1 A1 A1 A1 A1 A1 C#2 A1 |"
                + "E1 E1 E1 E1 E1 E1 E2 E1 | G#1 G#1 G#1 G#1 B1 B1 D#2 B1",
        };
        // The second bar of the lead begins with holds, which lengthen the last stroke read even
        // over a bar line: the E4 before them lasts 1/8 + 2/8 = 3/8 of a bar.
        Section answer = verse with
        {
            Fill = BuildUp,
            Lead = ". . G#4 G#4 G#4 - F#4 E4 | - - C#4 - E4 - . . | . . G#4 G#4 B4 - G#4 E4 | D#4 - - - F#4^ - - .",
        };
        // The parts are eight bars long and play twice. Rhythm and bass go to sixteen words in
        // their last bar because the second hit falls on the fourth sixteenth, which eight words
        // could not place.
        var chorus = new Section(16, Driving, Stabs)
        {
            Rhythm = "A2P - A2P A2P A2P A2P A2P A2P | B2P - B2P B2P B2P B2P B2P B2P | E3P - E3P E3P B2P - B2P B2P |"
                + "C#3P - C#3P C#3P C#3P C#3P B2P B2P | A2P - A2P A2P A2P A2P A2P A2P | F#2P - F#2P F#2P F#2P F#2P F#2P F#2P |"
                + "B2P - B2P B2P B2P B2P B2P B2P | B2P - - B2P - - B2P - - - . . . . . .",
            Bass = "A1 A1 A1 A1 A1 A1 A1 A1 | B1 B1 B1 B1 B1 B1 C#2 D#2 |"
                + "E2 E2 E2 E2 D#2 D#2 D#2 D#2 | C#2 C#2 C#2 C#2 C#2 C#2 B1 B1 |"
                + "A1 A1 A1 A1 A1 A1 G#1 G#1 | F#1 F#1 F#1 F#1 F#1 F#1 A1 A1 |"
                + "B1 B1 B1 B1 B1 B1 B1 B1 | B1 - - B1 - - B1 - - - . . F#2 - D#2 -",
            Lead = "C#5 - - B4 - A4 - C#5 | B4 - - F#4 - - A4 - | G#4 - B4 - F#5^ - D#5 - | E5 - - - - - . . |"
                + "E5 - - C#5 - A4 - E5 | C#5 - - A4 - - F#4 A4 | B4^ - - - D#5 - C#5 - | B4 - - - - - . .",
        };
        var breakdown = new Section(8, Jungle, BuildUp)
        {
            Rhythm = "C#3P - - - - - - - | - - - - - - B2P - | A2P - - - - - - - | B2Px B2Px B2Px B2Px B2P B2P B2P B2P",
            Bass = "C#2 C#2 G#2 C#2 F#2 C#2 E2 C#2 | C#2 C#2 G#2 C#2 F#2 E2 B1 B1 |"
                + "A1 A1 E2 A1 F#2 A1 E2 A1 | B1 B1 B1 B1 B1 B1 D#2 D#2",
        };
        // Bars five and six of the lead have twelve words, three to a beat, for triplets. The
        // other parts keep eight, since each part divides its bars by its own word count.
        Section solo = intro with
        {
            Beat = Gallop,
            Fill = TomFill,
            Lead = "G#5^ - E5 B4 G#5^ - E5 B4 | F#5 E5 C#5 E5 F#5 E5 C#5 A4 |"
                + "G#4 B4 C#5 E5 G#5^ - F#5 E5 | F#5^ - - - D#5 - B4 - |"
                + "E5 B4 G#4 E5 B4 G#4 E5 B4 G#4 E5 B4 G#4 | E5 C#5 A4 E5 C#5 A4 E5 C#5 A4 E5 C#5 A4 |"
                + "G#5 F#5 E5 C#5 E5 F#5 A5 G#5 | B5^ - - - - - - .",
        };
        return new Song("level_music_1", Tempo: 184, Swing: 0, AmpGain: 45,
            [intro, verse, answer, chorus, breakdown, solo, chorus]);
    }

    /// <summary>D minor with the low string dropped, heavy and bouncing.</summary>
    private static Song LoadingDock()
    {
        // One bar of sixteen words, with its own closing | so that another bar can follow
        // directly.
        const string Figure = "D2P - D2Px D2P - D2Px F2P - D2Px . G2P - - G#2P G2P F2P |";
        // Matches the guitar figure stroke for stroke; change the two together to keep them in
        // step.
        const string BassFigure = "D2 - D2 D2 - D2 F2 - D2 . G2 - - G#2 G2 F2 |";
        // A flat is one semitone below its letter, so Bb2 is note 11 - 1 + 12 * 3 = 46.
        var riff = new Section(8, Stomp, TomFill)
        {
            Rhythm = Figure + "D2P - D2Px D2P - D2Px C3P - A2P - . D2Px F2P - D2Px D2Px |"
                + Figure + "D2P - D2Px D2P - D2Px Bb2P - - - A2P - - - C3P -",
            Bass = BassFigure + "D2 - D2 D2 - D2 C2 - A1 - . D2 F1 - A1 C2 |"
                + BassFigure + "D2 - D2 D2 - D2 Bb1 - - - A1 - - - C2 -",
        };
        var verse = new Section(8, Break, BuildUp)
        {
            Rhythm = "D2Px . . D2Px . . . D2Px . . D2Px . . D2Px . . | D2Px . . D2Px . . . D2Px . . F2P - E2P - C3P -",
            Bass = "D2 - . D2 . . A1 C2 . . D2 - . F2 D2 . | D2 - . D2 . . A1 C2 . . F1 - E1 - C2 -",
            Clean = ". . D4 F4 A4 - E4 F4 | - - D4 - . . . . | . . D4 F4 Bb4 - A4 F4 | - - G4 - A4 - . .",
        };
        var chorus = new Section(8, Riding, Stabs)
        {
            Rhythm = "Bb2P - - Bb2P - Bb2P Bb2P Bb2P | G2P - - G2P - G2P G2P G2P |"
                + "D2P - - D2P - D2P F2P F2P | C3P - - C3P - C3P A2P A2P",
            Bass = "Bb1 - Bb1 Bb1 - Bb1 Bb1 A1 | G1 - G1 G1 - G1 A1 C2 | D2 - D2 D2 - D2 F2 F2 | C2 - C2 C2 - C2 A1 A1",
            Lead = "D5^ - - F5 - D5 C5 - | Bb4 - - D5 - - G4 - | A4^ - - - F4 G4 A4 C5 | G4 - - - - - E4 - |"
                + "D5^ - - F5 - G5 F5 - | D5 - - Bb4 - - D5 - | A5^ - - G5 F5 - D5 F5 | E5^ - - - - - . .",
        };
        // The riff's fill, rhythm and bass stay. The lead is written in sixteenths, so the swing
        // reaches it: only positions between the eighths are moved.
        Section solo = riff with
        {
            Beat = Driving,
            Lead = "D5^ - - - C5 A4 C5 - D5 - . . F5 D5 C5 A4 | G4 G#4 A4 - C5 - A4 - G4 F4 D4 - - - . . |"
                + "G5^ - - - F5 D5 G5^ - - - F5 D5 F5 D5 C5 A4 | C5 D5 - - - - F5 - D5 - E5^ - - - - . |"
                + "A5 F5 D5 A5 F5 D5 A5 F5 D5 C6 A5 F5 G5 F5 D5 C5 | D5^ - - - - - C5 - A4 - C5 D5 F5 - G5 - |"
                + "A5^ - - - A5^ - - - G5 F5 G5 F5 D5 C5 A4 C5 | D5 - - - - - - - - - C#5 - E5 - - .",
        };
        return new Song("level_music_2", Tempo: 116, Swing: 0.08, AmpGain: 65, [riff, verse, chorus, solo, chorus]);
    }

    /// <summary>G major, ska on the offbeat with a walking bass.</summary>
    private static Song Boardwalk()
    {
        // Each chord yields four groups of four words and sounds on the third of each, so G3M
        // falls at 2/16, 6/16, 10/16 and 14/16 of its bar. Eight chords match eight bars of bass;
        // dropping one from either alone would put them out of step.
        var skank = new Section(8, Offbeat, SnareFill)
        {
            Clean = Offbeats("G3M", "B3m", "C4M", "D4M", "E3m", "C4M", "A3m", "D4M"),
            Bass = "G1 B1 D2 B1 | B1 D2 F#2 D2 | C2 E2 G2 E2 | D2 A1 D2 D#2 | E2 B1 G1 B1 |"
                + "C2 G1 E2 C2 | A1 C2 E2 C#2 | D2 C2 B1 A1",
        };
        Section tune = skank with
        {
            Fill = TomFill,
            Lead = "D4 G4 . B4 . A4 G4 . | F#4 - . D4 F#4 - B4 - | . C5 . B4 G4 . E4 G4 | A4^ - - - . . F#4 A4 |"
                + "B4 . B4 G4 . E4 G4 B4 | C5 - . E5 . D5 C5 . | A4 . C5 . E5 D5 C5 A4 | D5^ - - - - . . .",
        };
        var chorus = new Section(8, Driving, Stabs)
        {
            Rhythm = "C3P - C3P C3P - C3P C3P C3P | G2P - G2P G2P - G2P G2P G2P |"
                + "B2P - B2P B2P - B2P B2P B2P | E3P - E3P E3P - E3P D3P D3P",
            Bass = "C2 C2 C2 C2 C2 E2 C2 A1 | G1 G1 G1 G1 G1 G1 A1 A#1 | B1 B1 B1 B1 B1 D#2 F#2 D#2 | E2 E2 E2 E2 E2 E2 D2 D2",
            Lead = "E5^ - - D5 - C5 - E5 | D5 - - B4 - G4 - - | F#4 - B4 - D#5 - F#5 - | E5 - - B4 - - . . |"
                + "G5 - - E5 - C5 - E5 | D5 - - G5 - D5 B4 - | B4 - D#5 - F#5^ - A5 - | G5 - - E5 - - D5 -",
        };
        // With eight words to the bar, the clean chords fall on beats two and four, where the
        // skank's come between the beats.
        var dub = new Section(8, OneDrop, BuildUp)
        {
            Clean = ". . E3m . . . E3m . | . . E3m . . . E3m E3mx | . . A3m . . . A3m . | . . B3m . . . D4M D4M",
            Bass = "E2 - . E2 G2 - E2 B1 | E2 - . . D2 B1 G1 - | A1 - . A1 C2 - E2 C2 | B1 - . B1 D2 - F#2 -",
        };
        // Copies the tune, which copies the skank, so clean guitar, bass, lead and tom fill all
        // carry on beside the added rhythm guitars.
        Section finale = tune with
        {
            Beat = Riding,
            Rhythm = "G2P - G2Px G2Px | B2P - B2Px B2Px | C3P - C3Px C3Px | D3P - D3P D3P |"
                + "E2P - E2Px E2Px | C3P - C3Px C3Px | A2P - A2Px A2Px | D3P D3P D3P D3P",
        };
        return new Song("level_music_3", Tempo: 160, Swing: 0, AmpGain: 28, [skank, tune, chorus, dub, finale, chorus, chorus]);
    }

    /// <summary>A bar for each chord, chopped short on every "and".</summary>
    private static string Offbeats(params string[] chords) =>
        string.Join('|', chords.Select(chord => string.Concat(Enumerable.Repeat($". . {chord} . ", 4))));
}
