/*
 * Turns the text of a score into a Score, one line at a time. ReadLine acts on a line's first
 * word; played words pass through WrittenOut, which expands phrases and repeats, to Play and
 * AddChord, which add notes to the latest track. Tempo, bar length, phrases and the current beat
 * carry over between lines, so order matters: a tempo affects only the lines after it, a phrase
 * must precede its use, and a track its notes.
 */
using System.Text.RegularExpressions;

namespace Flintmere.Bake;

/// <summary>Reads the notation that content/audio/README.md describes.</summary>
internal sealed partial class ScoreReader(string path)
{
    private const float StrumSeconds = 0.018f;
    private const float SoftForce = 0.5f;

    private readonly Score _score = new();
    private readonly Dictionary<string, List<string>> _phrases = [];
    private float _secondsPerBeat = 1;
    private float _beatsPerBar = 4;
    private double _beat;
    private int _line;

    [GeneratedRegex(@"^([A-G])(#?)(\d)$")]
    private static partial Regex PitchName { get; }

    public Score Read()
    {
        foreach (var text in File.ReadLines(path))
        {
            _line++;
            // Only a word that begins with # starts a comment, so the sharp in C#4 survives.
            ReadLine([.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')]);
        }

        return _score.Length > 0 && _score.Tracks.Exists(track => track.Notes.Count > 0)
            ? _score
            : throw Fault("A score needs a length and at least one note.");
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var tempo]:
                _secondsPerBeat = 60 / Positive(tempo);
                break;
            case ["bar", var beats]:
                _beatsPerBar = Positive(beats);
                break;
            case ["length" or "loop", var beats]:
                _score.Length = Positive(beats) * _secondsPerBeat;
                _score.Loops = words[0] == "loop";
                break;
            case ["room", var share]:
                _score.Room = Number(share);
                break;
            case ["loudness", var decibels]:
                _score.Loudness = Number(decibels);
                break;
            case ["phrase", var name, .. var notes]:
                // A repeated name extends its phrase. Words are expanded now, so later additions
                // don't reach phrases that have already used it.
                _phrases[name] = [.. _phrases.GetValueOrDefault(name, []), .. notes.SelectMany(WrittenOut)];
                break;
            case ["track", var name, var volume, var pan]:
                var instrument = Instruments.Named(name) ?? throw Fault($"There is no instrument \"{name}\".");
                _score.Tracks.Add(new Track(instrument, Positive(volume), Math.Clamp(Number(pan), -1, 1), []));
                _beat = 0;
                break;
            case ["play", .. var notes] when _score.Tracks.Count > 0:
                notes.SelectMany(WrittenOut).ToList().ForEach(Play);
                break;
            default:
                throw Fault($"\"{string.Join(' ', words)}\" is not understood here.");
        }
    }

    /// <summary>
    /// If the phrase tune is C4 D4, tune*2 gives C4 D4 C4 D4. The count is cut to a whole number,
    /// and a word that names no phrase passes through unchanged, to be checked when played.
    /// </summary>
    private IEnumerable<string> WrittenOut(string word) => word.Split('*') is [var repeated, var times]
        ? Enumerable.Repeat(repeated, (int)Positive(times)).SelectMany(WrittenOut)
        : _phrases.GetValueOrDefault(word, [word]);

    private void Play(string word)
    {
        if (word == "|")
        {
            // The remainder is the signed distance to the nearest bar line, counted from beat 0,
            // so rounding either way passes: in bars of 4, beat 7.999 gives -0.001.
            if (Math.Abs(Math.IEEERemainder(_beat, _beatsPerBar)) > 0.01)
            {
                throw Fault($"A bar line falls inside a bar, at beat {_beat:0.##}.");
            }
        }
        else if (word[0] == '@')
        {
            // The beat counts from the track's start, and going back lays notes over earlier ones.
            _beat = Number(word[1..]);
        }
        else
        {
            var parts = word.Split(':', 2);
            var beats = parts is [_, var length] ? Positive(length) : 1;
            if (parts[0] != "-")
            {
                AddChord(parts[0], beats);
            }

            _beat += beats;
        }
    }

    private void AddChord(string chord, float beats)
    {
        var force = chord.StartsWith('.') ? SoftForce : 1;
        foreach (var (index, note) in chord.TrimStart('.').Split('+').Index())
        {
            var glide = note.Split('>');
            // Each note of a chord starts a little after the one before: at beat 0, C4+E4+G4 start
            // at 0, 0.018 and 0.036 seconds.
            var start = ((float)_beat * _secondsPerBeat) + (index * StrumSeconds);
            _score.Tracks[^1].Notes.Add(
                new Note(start, beats * _secondsPerBeat, Hertz(glide[0]), Hertz(glide[^1]), force));
        }
    }

    private float Hertz(string name)
    {
        if (PitchName.Match(name) is not { Success: true, Groups: var parts })
        {
            throw Fault($"\"{name}\" is neither a note nor a phrase.");
        }

        // A letter's place in the string is its semitone above C, a sharp adds one, and the last
        // digit counts octaves. A4 gives 9 + 48 = 57, the same as concertA, so 440 hertz; C4 gives
        // 48, about 261.6.
        var semitone = "C D EF G A B".IndexOf(name[0]) + parts[2].Length + (12 * (name[^1] - '0'));
        const int concertA = 9 + (12 * 4);
        return 440 * MathF.Pow(2, (semitone - concertA) / 12f);
    }

    private float Number(string word) =>
        Numbers.TryParse(word, out var number) ? number : throw Fault($"\"{word}\" is not a number.");

    private float Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw Fault($"{word} must be above 0.");

    private BakeException Fault(string problem) => new(path, _line, problem);
}
