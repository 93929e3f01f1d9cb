/*
 * Converts between script text and runtime values, and compares the two. The comparison is chosen
 * by the runtime type of the value, not by how the literal looks. A malformed literal raises
 * PlaytestFailure, while ordering a null raises AbsentValueException, which a polling condition
 * takes as "not yet".
 */
using System.Collections;
using System.Globalization;

namespace Skate.Playtest;

/// <summary>Values as a script writes them: numbers, true, null, enum names, "x,y,z" and texts, in quotes or not.</summary>
internal static class Literals
{
    /// <summary>Fractions and vectors that differ by less than this are equal.</summary>
    private const double Tolerance = 0.001;

    /// <summary>
    /// Strips one pair of quotes; a lone quote character stays, since the pattern needs two.
    /// </summary>
    public static string Unquote(string literal) => literal is ['"', .. var inner, '"'] ? inner : literal;

    /// <summary>
    /// The order of the arms matters: a string is also enumerable and would otherwise be listed
    /// character by character. Line breaks become a visible \n, because a script literal has to fit
    /// on one line.
    /// </summary>
    public static string Format(object? value) => value switch
    {
        null => "null",
        Entity entity when entity == null => "null",
        bool flag => flag ? "true" : "false",
        string text => text.Replace("\n", "\\n", StringComparison.Ordinal),
        IEnumerable items => string.Join(", ", items.Cast<object?>().Select(Format)),
        _ when Axes(value) is { } axes => string.Join(',', axes),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// Whole numbers and texts are compared as text, so an int 5 matches 5 but not 5.0. For a bool
    /// or an enum, a literal that does not parse throws instead of counting as unequal.
    /// </summary>
    public static bool Matches(object? value, string literal) => value switch
    {
        bool or Enum => value.Equals(Parse(literal, value.GetType())),
        float or double => Math.Abs(Excess(value, literal)) < Tolerance,
        not null when Axes(value) is { } axes =>
            axes.Zip(Numbers(literal, axes.Length)).All(pair => Math.Abs(pair.First - pair.Second) < Tolerance),
        _ => Format(value) == Unquote(literal),
    };

    /// <summary>By how much a number, or a text that holds one, is greater than the literal.</summary>
    public static double Excess(object? value, string literal) => value switch
    {
        null => throw new AbsentValueException("The value is null."),
        float number => number - (float)Number(literal),
        Enum => Convert.ToInt64(value) - Convert.ToInt64(Parse(literal, value.GetType())),
        _ => Number(Format(value)) - Number(literal),
    };

    public static object? Parse(string literal, Type type)
    {
        // Unquoted null clears a string or other nullable target; in quotes it is the four-letter
        // text.
        if (literal == "null" && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;
        // Neither Enum.Parse nor Convert.ChangeType accepts a Nullable type, so it is unwrapped
        // first.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Vector2))
            return new Vector2(Numbers(literal, 2));
        if (type == typeof(Vector3))
            return new Vector3(Numbers(literal, 3));
        try
        {
            return type.IsEnum
                ? Enum.Parse(type, literal, ignoreCase: true)
                : Convert.ChangeType(Unquote(literal), type, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            throw new PlaytestFailure($"\"{literal}\" is not a {type.Name}.");
        }
    }

    /// <summary>
    /// A single digit is a key name here: "1" becomes Digit1, whereas Enum.Parse would read it as
    /// the number behind some key.
    /// </summary>
    public static Key ParseKey(string name) => (Key)Parse(name is [>= '0' and <= '9'] ? $"Digit{name}" : name, typeof(Key))!;

    private static float[]? Axes(object value) => value switch
    {
        Vector2 vector => [vector.X, vector.Y],
        Vector3 vector => [vector.X, vector.Y, vector.Z],
        _ => null,
    };

    private static double Number(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out double number)
        ? number
        : throw new PlaytestFailure($"\"{text}\" is not a number.");

    /// <summary>
    /// Commas, blanks and parentheses all separate, so "(1, 2, 3)" and "1 2 3" give the same three
    /// numbers. Any other count fails.
    /// </summary>
    private static float[] Numbers(string literal, int count) =>
        literal.Split([',', ' ', '(', ')'], StringSplitOptions.RemoveEmptyEntries) is var parts && parts.Length == count
            ? [.. parts.Select(part => (float)Number(part))]
            : throw new PlaytestFailure($"\"{literal}\" is not {count} numbers.");
}
