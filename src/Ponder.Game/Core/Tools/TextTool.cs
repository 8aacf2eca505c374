/*
 * Builds tags by plain joining, without escaping the text; a gradient is a colour tag with four
 * comma-separated values.
 */
namespace Ponder;

/// <summary>Wraps text in colour markup.</summary>
public static class TextTool
{
    public static string FormatUbbColorText(string text, string color) => $"[color={color}]{text}[/color]";

    /// <summary>
    /// Each colour is doubled: a and b become a,a,b,b.
    /// </summary>
    public static string FormatUbbGradientText(string text, string color1, string color2) =>
        FormatUbbGradientText(text, color1, color1, color2, color2);

    public static string FormatUbbGradientText(string text, string color1, string color2, string color3, string color4) =>
        FormatUbbColorText(text, $"{color1},{color2},{color3},{color4}");
}
