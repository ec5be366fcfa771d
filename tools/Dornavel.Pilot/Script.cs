/*
 * Turns each line of a script into words and the words into one call on the pilot, stopping at the
 * first line that fails. Commands share one pilot, so each acts on the state that the lines before
 * it left, while another script gets a pilot of its own. Expectations compare the store or the
 * scene with the script's words and throw a PilotException when they differ, which becomes the
 * returned message.
 */
using System.Text.RegularExpressions;

namespace Dornavel.Piloting;

/// <summary>Runs the lines of a script on a pilot with a new, empty save.</summary>
public sealed partial class Script
{
    private readonly Pilot pilot = new();

    /// <summary>Null if every line held, else "FILE:LINE: what was expected, what was found".</summary>
    public static string? Run(string file, IEnumerable<string> lines)
    {
        var script = new Script();
        foreach ((int index, string line) in lines.Index())
        {
            try
            {
                // A word that begins with # ends the line, but not a # inside quotes or within a
                // word: type "a # b" # note gives two words. A blank line gives none and does
                // nothing.
                script.Do([.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => !word.StartsWith('#'))]);
            }
            catch (PilotException failure)
            {
                return $"{file}:{index + 1}: {failure.Message}";
            }
            catch (Exception crash)
            {
                // The full trace comes first and the summary last, its line breaks removed so that
                // FILE:LINE and the reason share one line.
                return $"{crash}\n{file}:{index + 1}: expected no exception, found {crash.GetType().Name}: {crash.Message.ReplaceLineEndings(" ")}";
            }
        }
        return null;
    }

    private void Do(string[] words) => _ = words switch
    {
        [] => pilot,
        ["seed", var seed] => pilot.Seed((int)Number(seed)),
        ["set", var key, var value] => Value(value) switch
        {
            int integer => pilot.Set(key, integer),
            float real => pilot.Set(key, real),
            var text => pilot.Set(key, (string)text),
        },
        ["start"] => pilot.Start(),
        ["wait", var seconds] => pilot.Wait(Number(seconds)),
        ["skip", var seconds] => pilot.Skip(Number(seconds)),
        ["tap", var path] => pilot.Tap(path),
        ["hold", var path, var seconds] => pilot.Hold(path, Number(seconds)),
        ["drag", var path, var dx, var dy] => pilot.Drag(path, (float)Number(dx), (float)Number(dy)),
        ["type", var text] => pilot.Type(Unquoted(text)),
        ["expect", var key, var value] => Expect(Holds(key, value), $"{key} to be {value}", Shown(pilot.Store.Values.GetValueOrDefault(key))),
        ["expect-text", var path, var text] => Expect(pilot.TextOf(path) == Unquoted(text), $"{path} to read {text}", Shown(pilot.TextOf(path))),
        ["expect-shown", var path] => Expect(pilot.IsShown(path), $"{path} to be shown", pilot.Find(path) is null ? "no such object" : "it hidden"),
        ["expect-hidden", var path] => Expect(!pilot.IsShown(path), $"{path} to be hidden", "it shown"),
        ["shot", var file] => pilot.Shot(Unquoted(file)),
        _ => throw new PilotException($"expected a command, found {string.Join(' ', words)}"),
    };

    private Pilot Expect(bool holds, string expected, string found) => holds ? pilot : throw new PilotException($"expected {expected}, found {found}");

    private bool Holds(string key, string expected)
    {
        const double Tolerance = 1e-4;
        object? stored = pilot.Store.Values.GetValueOrDefault(key);
        // Both ends of a range count as inside. With now-5..now+5 the ends become texts of whole
        // numbers, which Numeric reads back. A key that is not stored counts as 0, and a text that
        // is no whole number fails.
        if (!expected.StartsWith('"') && expected.Split("..") is [var low, var high])
            return Numeric(stored) is { } number && number >= Numeric(Value(low)) && number <= Numeric(Value(high));
        // Kinds are kept apart: a stored text "5" matches "5" in quotes but not a bare 5.
        return Value(expected) switch
        {
            string text => text == (stored ?? "") as string,
            var number => stored is not string && Math.Abs(Numeric(stored)!.Value - Numeric(number)!.Value) < Tolerance,
        };

        // A stored time is a text, and can be compared with a range all the same.
        static double? Numeric(object? value) => value is string text ? long.TryParse(text, out long time) ? time : null : Convert.ToDouble(value);
    }

    /// <summary>
    /// The cast to object keeps 5 an int and 5.0 a float; without it both would become floats, and
    /// set would store the wrong kind.
    /// </summary>
    private object Value(string word) => word switch
    {
        ['"', ..] => Unquoted(word),
        ['n', 'o', 'w', .. var shift] => (pilot.Now + (shift == "" ? 0 : (long)Number(shift))).ToString(),
        _ => int.TryParse(word, out int integer) ? integer : (object)(float)Number(word),
    };

    private static double Number(string word) =>
        double.TryParse(word, out double number) && double.IsFinite(number) ? number : throw new PilotException($"expected a number, found {word}");

    private static string Unquoted(string word) => word is ['"', .. var inner, '"'] ? inner.Replace("\\n", "\n").Replace("\\\"", "\"") : word;

    private static string Shown(object? value) => value is string text ? $"\"{text.Replace("\n", "\\n")}\"" : value?.ToString() ?? "nothing";

    /// <summary>
    /// The quoted form is tried first, so spaces and \" stay inside one word; a quote that is never
    /// closed falls to the second form and splits at spaces.
    /// </summary>
    [GeneratedRegex("""
        "(\\"|[^"])*"|\S+
        """)]
    private static partial Regex Word();
}
