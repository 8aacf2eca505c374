/*
 * Maps attribute names, as a package spells them, to typed accessors that read, parse, set and,
 * for some kinds of value, blend a widget's property. The static constructor fills the table once,
 * mostly through small helpers that each fix the parser and the blend for one kind of value and
 * end in Add. A lookup goes through Of, which picks the entry that suits the widget at hand.
 * TransitionBuilder does this for each animated attribute and reads its times with ParseNumber.
 */
using System.Globalization;
using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>Every attribute that a package may give a widget.</summary>
internal static class WidgetProperties
{
    /// <summary>
    /// One name may stand for several properties: "color" has an entry each for Panel, Label,
    /// IconView and ProgressBar. Entries keep the order in which they were added, and the first
    /// that fits wins, so an entry for a base class hides a later one of the same name for a
    /// derived class.
    /// </summary>
    private static readonly Dictionary<string, List<WidgetProperty>> s_byName = [];

    static WidgetProperties()
    {
        // Given no blend, so a transition on "rect" holds the old bounds and jumps at the end of
        // its step, while "xy" and "size" glide.
        Add<Widget, Rect>("rect", w => w.Bounds, (w, v) => w.Bounds = v, ParseRect);
        Pair<Widget>("xy", w => w.Position, (w, v) => w.Position = v);
        Pair<Widget>("size", w => w.Size, (w, v) => w.Size = v);
        Pair<Widget>("pivot", w => w.Pivot, (w, v) => w.Pivot = v);
        Number<Widget>("x", w => w.X, (w, v) => w.X = v);
        Number<Widget>("y", w => w.Y, (w, v) => w.Y = v);
        Number<Widget>("width", w => w.Width, (w, v) => w.Width = v);
        Number<Widget>("height", w => w.Height, (w, v) => w.Height = v);
        // Writes one axis and keeps the other, so "dx" and "dy" can run as separate tracks at the
        // same time without undoing each other.
        Number<Widget>("dx", w => w.Offset.X, (w, v) => w.Offset = w.Offset with { X = v });
        Number<Widget>("dy", w => w.Offset.Y, (w, v) => w.Offset = w.Offset with { Y = v });
        Number<Widget>("scale", w => w.Scale, (w, v) => w.Scale = v);
        Number<Widget>("scaleX", w => w.ScaleX, (w, v) => w.ScaleX = v);
        Number<Widget>("scaleY", w => w.ScaleY, (w, v) => w.ScaleY = v);
        Number<Widget>("rotation", w => w.Rotation, (w, v) => w.Rotation = v);
        Number<Widget>("alpha", w => w.Alpha, (w, v) => w.Alpha = v);
        // The cast drops the fraction: animated from 0 to 2, a blended 1.8 still gives order 1,
        // and 2 comes only with the full share. The other whole-number attributes below act alike.
        Number<Widget>("order", w => w.SortingOrder, (w, v) => w.SortingOrder = (int)v);
        Flag<Widget>("visible", w => w.Visible, (w, v) => w.Visible = v);
        Flag<Widget>("touchable", w => w.Touchable, (w, v) => w.Touchable = v);
        Flag<Widget>("grayed", w => w.Grayed, (w, v) => w.Grayed = v);
        Flag<Widget>("solid", w => w.Solid, (w, v) => w.Solid = v);
        Flag<Widget>("cached", w => w.Cached, (w, v) => w.Cached = v);
        Flag<Widget>("floating", w => w.Floating, (w, v) => w.Floating = v);
        Choice<Widget, Relation>("relation", w => w.Relation, (w, v) => w.Relation = v);

        Paint<Component>("fill", w => w.Fill, (w, v) => w.Fill = v);
        Paint<Component>("stroke", w => w.Stroke, (w, v) => w.Stroke = v);
        Number<Component>("strokeWidth", w => w.StrokeWidth, (w, v) => w.StrokeWidth = v);
        Number<Component>("radius", w => w.Radius, (w, v) => w.Radius = v);
        Number<Component>("lip", w => w.Lip, (w, v) => w.Lip = v);
        Flag<Component>("clip", w => w.Clip, (w, v) => w.Clip = v);
        Flag<Component>("cachedBackground", w => w.CachedBackground, (w, v) => w.CachedBackground = v);
        Choice<Component, Stacking>("stack", w => w.Stacking, (w, v) => w.Stacking = v);
        Choice<Component, Align>("align", w => w.StackAlign, (w, v) => w.StackAlign = v);
        Pair<Component>("gap", w => w.Gap, (w, v) => w.Gap = v);

        Words<Panel>("title", w => w.Title, (w, v) => w.Title = v);
        Name<Panel>("icon", w => w.Icon, (w, v) => w.Icon = v);
        Paint<Panel>("color", w => w.Color, (w, v) => w.Color = v);
        Number<Panel>("font", w => w.FontSize, (w, v) => w.FontSize = v);
        Number<Panel>("iconSize", w => w.IconSize, (w, v) => w.IconSize = v);
        Flag<Button>("toggle", w => w.IsToggle, (w, v) => w.IsToggle = v);
        Flag<Button>("selected", w => w.Selected, (w, v) => w.Selected = v);
        Flag<Button>("silent", w => w.Silent, (w, v) => w.Silent = v);

        Words<Label>("text", w => w.Text, (w, v) => w.Text = v);
        Paint<Label>("color", w => w.Color, (w, v) => w.Color = v);
        Number<Label>("font", w => w.FontSize, (w, v) => w.FontSize = v);
        Number<Label>("maxWidth", w => w.MaxWidth, (w, v) => w.MaxWidth = v);
        Flag<Label>("markup", w => w.Markup, (w, v) => w.Markup = v);
        Choice<Label, FontWeight>("weight", w => w.Weight, (w, v) => w.Weight = v);
        Choice<Label, Align>("align", w => w.Align, (w, v) => w.Align = v);
        Choice<Label, Align>("valign", w => w.VerticalAlign, (w, v) => w.VerticalAlign = v);

        Name<IconView>("icon", w => w.Icon, (w, v) => w.Icon = v);
        Paint<IconView>("color", w => w.Color, (w, v) => w.Color = v);

        // An outline has no blend either, so an animated path switches at the end of its step.
        Add<Shape, SKPath?>("d", w => w.Outline, (w, v) => w.Outline = v, Paths.Parse);
        Paint<Shape>("fill", w => w.Fill, (w, v) => w.Fill = v);
        Paint<Shape>("stroke", w => w.Stroke, (w, v) => w.Stroke = v);
        Number<Shape>("strokeWidth", w => w.StrokeWidth, (w, v) => w.StrokeWidth = v);

        Number<ProgressBar>("value", w => w.Value, (w, v) => w.Value = v);
        Number<ProgressBar>("max", w => w.Max, (w, v) => w.Max = v);
        Paint<ProgressBar>("color", w => w.Color, (w, v) => w.Color = v);

        // Uses Name and not Words, so the content of an input is taken as written, while its
        // prompt goes through translation.
        Name<TextInput>("text", w => w.Text, (w, v) => w.Text = v);
        Words<TextInput>("prompt", w => w.Prompt, (w, v) => w.Prompt = v);
        Number<TextInput>("font", w => w.FontSize, (w, v) => w.FontSize = v);
        Number<TextInput>("maxLength", w => w.MaxLength, (w, v) => w.MaxLength = (int)v);

        Name<ListView>("of", w => w.ItemAddress, (w, v) => w.ItemAddress = v);
        Number<ListView>("columns", w => w.Columns, (w, v) => w.Columns = (int)v);
        Number<ListView>("padding", w => w.Padding, (w, v) => w.Padding = v);
        Flag<ListView>("horizontal", w => w.IsHorizontal, (w, v) => w.IsHorizontal = v);
        Flag<ListView>("scroll", w => w.CanScroll, (w, v) => w.CanScroll = v);
        Flag<ListView>("bar", w => w.HasBar, (w, v) => w.HasBar = v);
        Number<ListView>("barWidth", w => w.BarWidth, (w, v) => w.BarWidth = v);
        Flag<ListView>("select", w => w.SelectsOnClick, (w, v) => w.SelectsOnClick = v);
    }

    /// <summary>
    /// An unknown name and a name that no entry offers for this widget's type end in the same
    /// exception. Equal lookups return the same instance, on which TransitionBuilder depends when
    /// it groups changes by property.
    /// </summary>
    public static WidgetProperty Of(Widget widget, string name) => s_byName.GetValueOrDefault(name)?.Find(property => property.Fits(widget))
        ?? throw new FormatException($"A {widget.GetType().Name} has no attribute \"{name}\".");

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a machine whose locale writes decimals
    /// with a comma.
    /// </summary>
    public static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A single number serves for both axes: "8" gives (8, 8), and "8,4" gives (8, 4).
    /// </summary>
    private static Vector2 ParsePair(string text) => text.Split(',') switch
    {
        [var both] => new Vector2(ParseNumber(both)),
        [var x, var y] => new Vector2(ParseNumber(x), ParseNumber(y)),
        _ => throw new FormatException($"\"{text}\" is not a pair of numbers."),
    };

    /// <summary>
    /// All four numbers are required; there is no short form as there is for a pair.
    /// </summary>
    private static Rect ParseRect(string text) => Array.ConvertAll(text.Split(','), ParseNumber) is [var x, var y, var width, var height]
        ? new Rect(x, y, width, height)
        : throw new FormatException($"\"{text}\" is not x,y,width,height.");

    private static void Number<W>(string name, Func<W, float> get, Action<W, float> set) where W : Widget =>
        Add(name, get, set, ParseNumber, float.Lerp);

    private static void Pair<W>(string name, Func<W, Vector2> get, Action<W, Vector2> set) where W : Widget =>
        Add(name, get, set, ParsePair, Vector2.Lerp);

    private static void Paint<W>(string name, Func<W, Color> get, Action<W, Color> set) where W : Widget =>
        Add(name, get, set, Color.Parse, Color.Lerp);

    /// <summary>
    /// Without a blend the start value holds until the step is over: "false..true" on "visible"
    /// with a time of 0.25 shows the widget only once those 0.25 seconds have passed.
    /// </summary>
    private static void Flag<W>(string name, Func<W, bool> get, Action<W, bool> set) where W : Widget => Add(name, get, set, bool.Parse);

    private static void Name<W>(string name, Func<W, string> get, Action<W, string> set) where W : Widget =>
        Add(name, get, set, text => text);

    /// <summary>
    /// Translation is part of parsing, so a transition's texts are translated when it is built, not
    /// each time it plays.
    /// </summary>
    private static void Words<W>(string name, Func<W, string> get, Action<W, string> set) where W : Widget =>
        Add(name, get, set, Packages.Translate);

    /// <summary>
    /// Enum.Parse ignores case here and also takes a list with commas, so a relation of
    /// "right,bottom" sets both flags.
    /// </summary>
    private static void Choice<W, T>(string name, Func<W, T> get, Action<W, T> set) where W : Widget where T : struct, Enum =>
        Add(name, get, set, text => Enum.Parse<T>(text, ignoreCase: true));

    /// <summary>
    /// The types W and T are known only here; callers afterwards see the untyped base class, whose
    /// values travel as objects and are cast back inside Of&lt;W, T&gt;.
    /// </summary>
    private static void Add<W, T>(string name, Func<W, T> get, Action<W, T> set, Func<string, T> parse, Func<T, T, float, T>? blend = null)
        where W : Widget
    {
        // Does nothing when the name already has a list, so entries for further widget types join
        // the earlier ones.
        s_byName.TryAdd(name, []);
        s_byName[name].Add(new WidgetProperty.Of<W, T>(get, set, parse, blend));
    }
}
