/*
 * Works in two passes: ToPostfix cuts the text into tokens and reorders them so that operators
 * follow their operands, then Eval runs the result on a stack of values. Malformed input is not
 * caught in the first pass; it shows up in Eval as a stray bracket, a missing operand or leftover
 * values. Division by zero follows double arithmetic and gives infinity or NaN, not null.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ponder;

/// <summary>Evaluates arithmetic with brackets and + - * / % ^. A minus right after an opening bracket negates.</summary>
public static partial class Evaluator
{
    /// <summary>
    /// Tokens never matches this character, so it cannot clash with input.
    /// </summary>
    private const char Negate = '~';

    /// <summary>The value, or null when the expression is blank or malformed.</summary>
    public static double? Eval(string? expression)
    {
        Stack<double> values = [];
        foreach (var token in ToPostfix(expression ?? ""))
        {
            if (char.IsAsciiDigit(token[0]))
            {
                values.Push(double.Parse(token, CultureInfo.InvariantCulture));
            }
            else if (token[0] == Negate && values.Count >= 1)
            {
                values.Push(-values.Pop());
            }
            else if (token[0] is not ('(' or ')') && values.Count >= 2)
            {
                // The right operand was pushed last, so it comes off first: 7-2 must not become
                // 2-7.
                var right = values.Pop();
                values.Push(Apply(token[0], values.Pop(), right));
            }
            else
            {
                return null;
            }
        }

        // Blank input leaves no value and "1 2" leaves two, so both answer null.
        return values.Count == 1 ? values.Pop() : null;
    }

    /// <summary>Reorders the tokens by precedence. A bracket without a partner stays in the output.</summary>
    private static List<string> ToPostfix(string expression)
    {
        List<string> output = [];
        Stack<char> waiting = [];
        var previous = "";
        foreach (var token in Tokens().Matches(expression).Select(match => match.Value))
        {
            var symbol = (previous, token) is ("(", "-") ? Negate : token[0];
            previous = token;
            if (char.IsAsciiDigit(symbol))
            {
                output.Add(token);
                continue;
            }

            // Equal precedence also pops, so operators group from the left: 2^3^2 is 64. A closing
            // bracket ranks 0 and therefore empties the stack down to its opening one.
            while (symbol != '(' && waiting.TryPeek(out var top) && top != '(' && Precedence(top) >= Precedence(symbol))
            {
                output.Add($"{waiting.Pop()}");
            }

            if (symbol != ')')
            {
                waiting.Push(symbol);
            }
            else if (!waiting.TryPop(out _))
            {
                // Eval answers null when it meets this bracket.
                output.Add(token);
            }
        }

        // A stack enumerates from the top, which is the order the waiting operators must run in.
        return [.. output, .. waiting.Select(symbol => $"{symbol}")];
    }

    /// <summary>
    /// Negation ranks below the power, so (-2^2) is -4.
    /// </summary>
    private static int Precedence(char symbol) => symbol switch
    {
        '^' => 4,
        Negate => 3,
        '*' or '/' or '%' => 2,
        '+' or '-' => 1,
        _ => 0,
    };

    private static double Apply(char symbol, double left, double right) => symbol switch
    {
        '+' => left + right,
        '-' => left - right,
        '*' => left * right,
        '/' => left / right,
        '%' => left % right,
        _ => Math.Pow(left, right),
    };

    [GeneratedRegex(@"[0-9]+(\.[0-9]+)?|[-+*/%^()]")]
    private static partial Regex Tokens();
}
