/*
 * Turns a score into waves on a tape, section by section. Play hands each player to the method for
 * its kind, which reads the notation into steps, gets a wave for each and passes it to Sound for
 * timing and loudness. Pitched notes are cached, drum strokes are made afresh. All chance comes
 * from the tape's Random, so the order of calls affects the result.
 */
using Daro.Content.Sounds.Synthesis;

namespace Daro.Content.Sounds.Music;

/// <summary>Plays a score onto a tape.</summary>
internal sealed class Performance(Score score, Tape tape)
{
    private const float LightStroke = 0.5f;
    private const float OffBeatStrength = 0.85f;

    // Steps are sums of fractions; this keeps one that falls on a boundary from landing just before it.
    private const float Nudge = 0.001f;

    /// <summary>
    /// One wave serves every repeat of a note, so nobody may alter it in place.
    /// </summary>
    private readonly Dictionary<(Instrument, int Pitch, float Bars), float[]> notes = [];
    private readonly Dictionary<int, float> mistuning = [];
    /// <summary>
    /// Moves on after each section and is never reset, so Play is meant to run once per instance.
    /// </summary>
    private int firstBar;

    public void Play()
    {
        foreach (var (section, players) in score.Passages)
        {
            foreach (var player in players)
                Play(player, section);
            firstBar += section.Bars;
        }
    }

    private void Play(Player player, Section section)
    {
        switch (player)
        {
            case Lead lead:
                PlayMelody(lead, section);
                break;
            case Backing backing:
                PlayChords(backing, section);
                break;
            case Beat beat:
                PlayDrum(beat, section);
                break;
        }
    }

    private void PlayMelody(Lead lead, Section section)
    {
        foreach (var step in Notation.Read(section.Melody, section.Bars))
        {
            int pitch = Pitch.Parse(step.Sign) + lead.Octaves * Pitch.Octave;
            Sound(Note(lead.Instrument, pitch, step.Length), lead, step);
        }
    }

    private void PlayChords(Backing backing, Section section)
    {
        var chords = Notation.Read(section.Chords, section.Bars);
        foreach (var step in Notation.Read(backing.Pattern, section.Bars))
        {
            var chord = chords.FindLast(chord => chord.Start <= step.Start + Nudge);
            var pitches = Chord.Parse(chord.Sign).Pitches(step.Sign, Pitch.Parse(backing.Floor));

            // Nothing rings on into the next chord.
            float wanted = step.Length + backing.Ring / score.BeatsPerBar;
            // Cuts the note at the chord's end, even if the pattern holds it for longer.
            float length = Math.Min(wanted, chord.Start + chord.Length - step.Start);
            // Keeps a chord about as loud as a single note: three notes get 0.58 each, four get
            // 0.5.
            float share = 1 / MathF.Sqrt(pitches.Length);
            for (int i = 0; i < pitches.Length; i++)
                Sound(Note(backing.Instrument, pitches[i], length), backing, step, share, delay: i * backing.Strum);
        }
    }

    private void PlayDrum(Beat beat, Section section)
    {
        foreach (var step in Notation.Read(beat.Pattern, section.Bars))
            Sound(beat.Drum(tape.Random), beat, step, step.Sign == "o" ? LightStroke : 1);
    }

    private void Sound(float[] wave, Player player, Step step, float strength = 1, float delay = 0)
    {
        float beat = (firstBar + step.Start) * score.BeatsPerBar;
        float intoBeat = beat - MathF.Floor(beat + Nudge);
        // Swing is a delay in beats: none on the beat, half at a quarter of the way and full at
        // the middle. With four beats to a bar, start 2.375 is beat 9.5; a Swing of 0.1 makes it
        // 9.6, or 4.8 s at tempo 120.
        float swing = score.Swing * (1 - Math.Abs(2 * intoBeat - 1));
        float at = (beat + swing) * 60 / score.Tempo + delay + Stray(score.Technique.Timing);
        // Just under a beat counts as on it, since Nudge can make intoBeat slightly negative.
        float accent = intoBeat < Nudge ? 1 : OffBeatStrength;
        tape.Add(wave, at, player.Gain * strength * accent * (1 + Stray(score.Technique.Strength)), player.Pan);
    }

    private float[] Note(Instrument instrument, int pitch, float bars)
    {
        if (notes.TryGetValue((instrument, pitch, bars), out var wave))
            return wave;

        // The first stray for a pitch is kept for all instruments, like a piano key that is always
        // a little off. Stray is still drawn when the pitch is known, which uses up a random
        // number.
        mistuning.TryAdd(pitch, Stray(score.Technique.Tuning));
        float hertz = Pitch.Hertz(pitch + mistuning[pitch]);
        return notes[(instrument, pitch, bars)] = instrument(hertz, bars * score.BarSeconds);
    }

    private float Stray(float most) => tape.Random.Between(-most, most);
}
