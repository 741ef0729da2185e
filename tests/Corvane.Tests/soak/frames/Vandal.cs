/*
 * This makes one malformed copy of a frame at a time. Damage lists every value under a path such
 * as /body/0/name, notes replacements by path, and rebuilds the frame while swapping in whatever
 * is noted. PathsIn and Copy must therefore spell paths in the same way, or a change would be
 * reported and not made. Chance comes only from the Random passed in, so equal seeds and equal
 * frames in the same order give equal damage.
 */
namespace Corvane.Tests.Soaking;

/// <summary>Damages real frames: members go missing, change their type, or become huge, negative or out of range.</summary>
sealed class Vandal(Random random)
{
    /// <summary>
    /// The list is parsed from text because no single numeric type holds both 1e308 and the largest
    /// decimals exactly.
    /// </summary>
    static readonly Json[] Numbers = Parse("""
        [0, -1, -7.5, 1, 2, 3, 5, 6, 9, 10, 13, 52, 99, 1000, 0.001, 1e-28, 86400000, 2147483647, -2147483648, 4294967296,
         999999999999999, -999999999999999, 9223372036854775807, -9223372036854775808, 1e20, 1e308,
         79228162514264337593543950335, -79228162514264337593543950335]
        """);

    /// <summary>
    /// The last two are long in different ways: 3,000 letters that offer no place to break a line,
    /// and 2,800 characters that can wrap at their spaces.
    /// </summary>
    static readonly Json[] Texts =
    [
        .. Parse("""
            ["", " ", "x", "NaN", "-1", "{0} {9", "<color=#12><size=99999><b></i>", "a\n\n\nb\r\n", "\u0000\u202e\ud83c\udca1",
             "\u0930\u093f\u0935\u0930", "../../x", "file:///x", "http://[", "1.2.3.4.5", "99999999999.0", "31/02/2020",
             "99/99/99999", "0001-01-01T00:00:00Z", "9999-12-31T23:59:59Z", "9999-12-31T23:59:59-14:00",
             "OFC", "PLO", "mtt", "spin-up", "tournament", "fold", "playing"]
            """),
        new string('W', 3_000),
        string.Concat(Enumerable.Repeat("all in ", 400)),
    ];

    static readonly Json[] Shapes = Parse("""[null, true, false, [], {}, [null], [[]], [{}], [-1, 52, "x"], {"0": 1}]""");

    static readonly int[] Codes = [0, -200, 400, 401, 404, 406, 417, 419, 500];

    /// <summary>A damaged copy of a frame, on the same channel, and what was done to it.</summary>
    public (Json Frame, string Damage) Damage(Json frame)
    {
        // The channel stays whole so that the frame still reaches its listener, and the code has a
        // branch of its own below. Leaving out the root means that Copy never drops the whole
        // frame.
        var paths = PathsIn(frame, "").Where(place => place.Path is not ("" or "/channel" or "/code")).ToList();
        var changes = new Dictionary<string, Json?>();
        var roll = random.Next(100);
        if (roll < 4)
        {
            changes["/code"] = roll == 0 ? Replacement(frame["code"]) : Pick(Codes);
        }
        else if (roll < 30)
        {
            // The same value in every like member is what makes a sum overflow, or two players share a seat.
            var (path, value) = Pick(paths);
            var replacement = Replacement(value);
            // KindOf removes steps with digits, so /body/seats/0/chips and /body/seats/3/chips are
            // alike and get the same value.
            foreach (var like in paths.Where(place => KindOf(place.Path) == KindOf(path)))
                changes[like.Path] = replacement;
        }
        else
        {
            // The upper bound is exclusive: 12 paths give 2 to 6 picks, and large frames at most
            // 32. A path may be picked twice, so fewer changes can result.
            var count = roll < 60 ? 1 : random.Next(2, 3 + Math.Min(paths.Count / 3, 30));
            foreach (var (path, value) in Enumerable.Range(0, count).Select(_ => Pick(paths)))
                changes[path] = Replacement(value);
        }

        return (Copy(frame, "")!, string.Join(' ', changes.Select(change => $"{change.Key}={Brief(change.Value)}")));

        // Null stands for a removed member. Non-empty arrays that get past the first 42 in 100 are
        // resized by repeating their items, so two items asked to be three become first, second,
        // first. Other values get one of their own type, which passes a type check and tests the
        // range.
        Json? Replacement(Json value) => random.Next(100) switch
        {
            < 12 => null,
            < 22 => Pick(Shapes),
            < 32 => Pick(paths).Value,
            < 42 => Pick(random.Next(2) == 0 ? Numbers : Texts),
            _ when value is { IsArray: true, Count: > 0 } => Json.Array(
                Enumerable.Range(0, Pick([1, value.Count - 1, value.Count + 1, 14, 60])).Select(i => value[i % value.Count])),
            _ => Pick(value.Kind switch { JsonKind.Number => Numbers, JsonKind.Text => Texts, _ => Shapes }),
        };

        Json? Copy(Json value, string path)
        {
            // A replaced value is not descended into, so a change noted below it has no effect
            // though the report still lists it.
            if (changes.TryGetValue(path, out var changed))
                return changed;
            // Removed items are dropped and later ones move up, but paths go by the old positions,
            // so the other changes still hit their targets.
            if (value.IsArray)
                return Json.Array(value.Items.Select((item, i) => Copy(item, $"{path}/{i}")).OfType<Json>());
            if (!value.IsObject)
                return value;

            var record = new Json();
            foreach (var (name, member) in value.Members)
            {
                if (Copy(member, $"{path}/{name}") is { } kept)
                    record[name] = kept;
            }
            return record;
        }
    }

    static Json[] Parse(string array) => [.. Json.Parse(array).Items];

    static IEnumerable<(string Path, Json Value)> PathsIn(Json value, string path) => value.Items
        .SelectMany((item, i) => PathsIn(item, $"{path}/{(value.IsArray ? $"{i}" : value.Members[i].Key)}"))
        .Prepend((path, value));

    /// <summary>A path without its positions and identifiers.</summary>
    static string KindOf(string path) => string.Join('/', path.Split('/').Where(step => !step.Any(char.IsAsciiDigit)));

    static string Brief(Json? value) => value?.ToString() switch
    {
        null => "(missing)",
        { Length: > 40 } text => $"{text[..30]}…({text.Length})",
        var text => text,
    };

    T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];
}
