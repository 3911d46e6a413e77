/*
 * The constructor turns the text into events in order of their start, and Play repeats them over a
 * section, looking up each symbol in the chord that holds where its note starts. Wrong lengths and
 * bar lines throw on construction, but an unknown symbol only once Play reaches it.
 */
namespace Velmoria.Engine;

/// <summary>Notes, chord tones or drum hits that repeat to fill a section. docs/content/audio.md has the notation.</summary>
internal sealed class Pattern
{
    private const float SoftHit = 0.45f;

    private readonly List<(int Start, int Length, string Symbol)> _events = [];
    private int _steps;

    public Pattern(string text, int stepsPerBar)
    {
        // A length holds for later words until another is given: "1:4 3 5" is three notes of 4
        // steps. Drum hits take 1 step and leave it alone.
        var length = 1;
        foreach (var word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                RequireBarLine(stepsPerBar);
            }
            else if (!word.AsSpan().ContainsAnyExcept("xo."))
            {
                foreach (var hit in word)
                    Append(hit.ToString(), 1);
            }
            else
            {
                string[] halves = word.Split(':', 2);
                if (halves.Length > 1 && !(int.TryParse(halves[1], out length) && length > 0))
                    throw new ContentException($"'{word}' needs a length of 1 step or more");

                Append(halves[0], length);
            }
        }

        // A pattern within one bar may have any length and so drift across the bars; a longer one
        // must fill its last bar.
        if (_steps > stepsPerBar)
            RequireBarLine(stepsPerBar);
    }

    /// <summary>Adds its notes over a section, given as the chord at each of its steps.</summary>
    public void Play(Chord[] harmony, int sectionStart, int lowest, List<Note> notes)
    {
        for (var offset = 0; _steps > 0 && offset < harmony.Length; offset += _steps)
        {
            // Stops at the section's end, where the harmony has no chord, but a note begun before
            // it keeps its full length.
            foreach ((int start, int length, string symbol) in _events.TakeWhile(next => offset + next.Start < harmony.Length))
            {
                foreach (int pitch in Pitches(symbol, harmony[offset + start], lowest))
                    notes.Add(new Note(sectionStart + offset + start, length, pitch, symbol == "o" ? SoftHit : 1f));
            }
        }
    }

    /// <summary>
    /// A number is a chord tone: "5" over a C major chord with lowest 48 gives 48 + 7 = 55.
    /// </summary>
    private static IEnumerable<int> Pitches(string symbol, Chord chord, int lowest) => symbol switch
    {
        "r" or "." => [],
        "x" or "o" => [NoteName.A4],
        "*" => chord.Voicing(lowest),
        _ => [int.TryParse(symbol, out int degree) ? chord.Degree(degree, lowest) : NoteName.Parse(symbol)],
    };

    private void Append(string symbol, int length)
    {
        _events.Add((_steps, length, symbol));
        _steps += length;
    }

    private void RequireBarLine(int stepsPerBar)
    {
        if (_steps % stepsPerBar != 0)
            throw new ContentException($"the bar that ends at step {_steps} is not {stepsPerBar} steps long");
    }
}
