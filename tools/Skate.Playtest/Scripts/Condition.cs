/*
 * Splits a three-part test from a script line and evaluates it against the running game. Holds
 * reads the left side through Values and leaves the comparing to Literals; Describe then reports
 * the value that Holds saw. HoldsYet serves polling, where an absent value counts as false.
 */
using System.Text.RegularExpressions;

namespace Skate.Playtest;

/// <summary>VALUE OPERATOR LITERAL.</summary>
public sealed partial record Condition(string Value, string Operator, string Literal)
{
    public static Condition Parse(string text) => Pattern().Match(text) is { Success: true, Groups: var groups }
        ? new Condition(groups[1].Value, groups[2].Value, groups[3].Value.Trim())
        : throw new PlaytestFailure("A condition is a value, one of == != < <= > >= contains, and what to compare it with.");

    /// <summary>What was last compared: some values, such as the log, read differently a second time.</summary>
    private (bool IsRead, object? Value) _lastRead;

    public bool Holds()
    {
        object? actual = Values.Read(Value);
        _lastRead = (true, actual);
        // Only == and != allow a tolerance, so a float of 0.9995 equals 1 and is also < 1. The
        // four ordering operators throw on null.
        return Operator switch
        {
            "==" => Literals.Matches(actual, Literal),
            "!=" => !Literals.Matches(actual, Literal),
            "contains" => Literals.Format(actual).Contains(Literals.Unquote(Literal), StringComparison.Ordinal),
            "<" => Literals.Excess(actual, Literal) < 0d,
            "<=" => Literals.Excess(actual, Literal) <= 0d,
            ">" => Literals.Excess(actual, Literal) > 0d,
            _ => Literals.Excess(actual, Literal) >= 0d,
        };
    }

    /// <summary>Like <see cref="Holds"/>, but what is not there yet may still come.</summary>
    public bool HoldsYet()
    {
        try
        {
            return Holds();
        }
        catch (AbsentValueException)
        {
            return false;
        }
    }

    /// <summary>
    /// If no read has succeeded yet, this reads again and may itself throw.
    /// </summary>
    public string Describe() => $"{Value} is {Literals.Format(_lastRead.IsRead ? _lastRead.Value : Values.Read(Value))}.";

    /// <summary>
    /// The first group is lazy, so the leftmost operator between blanks splits the text: "log
    /// contains a == b" compares the log with "a == b".
    /// </summary>
    [GeneratedRegex(@"^(.+?)\s+(==|!=|<=|>=|<|>|contains)(\s.*|$)")]
    private static partial Regex Pattern();
}
