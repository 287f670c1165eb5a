/*
 * Turns an animated drawing into a still at a given second. Freeze works on a copy, so one drawing
 * can be frozen at many moments. For each animation ValueAt wraps the time into one cycle, finds
 * the key in force through KeyTimes and lets Blend mix it with the next; Apply then writes the
 * result to the parent element. Malformed animations throw a fault that carries their place in the
 * source.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Flintmere.Bake;

/// <summary>
/// Freezes a drawing's endlessly repeating &lt;animate&gt; and &lt;animateTransform&gt; elements at one moment.
/// </summary>
public static partial class SvgAnimation
{
    // A frame that falls on a key time must not land just before it through rounding.
    private const double Nudge = 1e-5;

    /// <summary>
    /// Finds numbers without needing separators: "10-5.5" gives 10 and -5.5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")]
    private static partial Regex Number { get; }

    [GeneratedRegex("^#[0-9a-fA-F]{6}$")]
    private static partial Regex Colour { get; }

    public static XElement Freeze(XElement drawing, float seconds)
    {
        var still = drawing.Copy();
        // The list is made first because the loop removes elements from the tree being searched.
        // Document order matters, as a later additive transform builds on what an earlier one
        // wrote.
        foreach (var animation in still.Descendants().Where(each => each.Name.LocalName.StartsWith("animate")).ToList())
        {
            Apply(animation, ValueAt(animation, seconds));
            animation.Remove();
        }

        return still;
    }

    private static void Apply(XElement animation, string value)
    {
        var target = animation.Parent!;
        var name = animation.Text("attributeName") ?? throw animation.Fault("The animation has no attributeName.");
        if (animation.Is("animateTransform"))
        {
            // With "sum", a target at "translate(2 0)" and a rotation of 45 become "translate(2 0)
            // rotate(45)". Otherwise the old transform is replaced.
            var before = animation.Text("additive") == "sum" ? target.Text(name) : null;
            value = $"{before} {animation.Text("type") ?? "translate"}({value})".TrimStart();
        }

        target.SetAttributeValue(name, value);
    }

    private static string ValueAt(XElement animation, float seconds)
    {
        var values = (animation.Text("values") ?? $"{animation.Text("from")};{animation.Text("to")}")
            .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var duration = animation.Number("dur", 0);
        if (values.Length == 0 || duration <= 0)
        {
            throw animation.Fault("An animation needs values and a dur.");
        }

        var isDiscrete = animation.Text("calcMode") == "discrete";
        var times = KeyTimes(animation, values.Length, isDiscrete);
        // Floor, unlike truncation, also keeps moments before begin in the cycle: -0.25 cycles
        // becomes a phase of 0.75.
        var cycles = ((seconds - animation.Number("begin", 0)) / (double)duration) + Nudge;
        var phase = cycles - Math.Floor(cycles);
        var key = Array.FindLastIndex(times, time => time <= phase);
        // The last value has no successor to blend with, so it holds until the cycle ends.
        if (isDiscrete || key == values.Length - 1)
        {
            return values[key];
        }

        // Nudge comes off again so that a frame on a key gets a share of exactly 0. The divisor is
        // above zero, because the next key time lies beyond the phase and this one does not.
        var share = (float)Math.Round((phase - Nudge - times[key]) / (times[key + 1] - times[key]), 4);
        return Blend(values[key], values[key + 1], share)
            ?? throw animation.Fault($"\"{values[key]}\" and \"{values[key + 1]}\" do not hold as many numbers.");
    }

    private static float[] KeyTimes(XElement animation, int count, bool isDiscrete)
    {
        var times = animation.NumberList("keyTimes");
        if (times.Length == 0)
        {
            // Four discrete values start at 0, 0.25, 0.5 and 0.75, each holding a quarter; four
            // blended ones sit at 0, 1/3, 2/3 and 1. Max avoids dividing by zero for a single
            // value.
            var steps = isDiscrete ? count : Math.Max(count - 1, 1);
            return [.. Enumerable.Range(0, count).Select(key => (float)key / steps)];
        }

        // Equal neighbours are allowed and make a jump, since the search takes the later of the
        // two.
        return times.Length == count && times[0] == 0 && times.SequenceEqual(times.Order())
            ? times
            : throw animation.Fault("keyTimes must rise from 0 and have one time for each value.");
    }

    private static string? Blend(string from, string to, float share)
    {
        if (Colour.IsMatch(from) && Colour.IsMatch(to))
        {
            // Halfway from #000000 to #ff8000 gives #804000.
            var channels = Convert.FromHexString(from[1..]).Zip(
                Convert.FromHexString(to[1..]),
                (start, end) => (byte)MathF.Round(float.Lerp(start, end, share)));
            return $"#{Convert.ToHexStringLower([.. channels])}";
        }

        // Numbers pair up by position and the text between them comes from the first value: "M0 0"
        // and "M10 4" at 0.5 give "M 5 2". Unequal counts return null, which the caller reports.
        var ends = new Queue<float>(Number.Matches(to).Select(Parse));
        if (Number.Count(from) != ends.Count)
        {
            return null;
        }

        // Path data may leave out the space before a minus sign, which a blended number can lose.
        return Number.Replace(from, start => $" {Numbers.Format(float.Lerp(Parse(start), ends.Dequeue(), share))}")
            .Replace("  ", " ")
            .Trim();
    }

    private static float Parse(Match number) => float.Parse(number.ValueSpan, CultureInfo.InvariantCulture);
}
