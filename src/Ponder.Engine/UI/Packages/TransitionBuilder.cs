/*
 * Turns the XML steps of a transition into tracks, one for each pair of widget and attribute.
 * Changes spreads a step over its targets and attributes; the results are sorted by start time and
 * grouped, and Chain joins each group into one track. Values are parsed while building, so a bad
 * name or number throws here and not during play.
 */
using System.Xml.Linq;

namespace Ponder.Engine.UI;

/// <summary>Builds a transition from its &lt;tween&gt;, &lt;set&gt; and &lt;mark&gt; elements.</summary>
internal static class TransitionBuilder
{
    private const float DefaultSeconds = 0.25f;

    private static readonly HashSet<string> s_timing = ["target", "at", "time", "ease", "stagger"];

    public static Transition Build(Component owner, XElement description)
    {
        // Sorting comes before grouping because GroupBy keeps that order inside each group, and
        // both Chain and Track.Show count on steps running from earliest to latest.
        var tracks = description.Elements().Where(step => step.Name != "mark")
            .SelectMany(step => Changes(owner, step))
            .OrderBy(change => change.At)
            .GroupBy(change => (change.Target, change.Property))
            .Select(changes => Chain(changes.Key.Target, changes.Key.Property, changes));
        var marks = description.Elements("mark").Select(mark => (ComponentBuilder.Required(mark, "label"), Number(mark, "at", 0)));
        var transition = new Transition(owner, [.. tracks], [.. marks]);
        owner.Disposed += () => transition.Stop(jumpToEnd: false);
        return transition;
    }

    private static IEnumerable<Change> Changes(Component owner, XElement step)
    {
        var seconds = step.Name.LocalName switch
        {
            "tween" => Number(step, "time", DefaultSeconds),
            "set" => 0,
            _ => throw new FormatException($"<{step.Name}> is not a step of a transition."),
        };
        var ease = Enum.Parse<Ease>((string?)step.Attribute("ease") ?? nameof(Ease.QuadOut), ignoreCase: true);
        // Without a target the step animates the component itself.
        var targets = ((string?)step.Attribute("target"))?.Split(' ').Select(owner.Get<Widget>) ?? [owner];
        // With at 1 and stagger 0.1, the third target has index 2 and starts at 1.2.
        return
            from target in targets.Index()
            from attribute in step.Attributes()
            where !s_timing.Contains(attribute.Name.LocalName)
            let at = Number(step, "at", 0) + (target.Index * Number(step, "stagger", 0))
            select new Change(target.Item, WidgetProperties.Of(target.Item, attribute.Name.LocalName), attribute.Value, at, seconds, ease);
    }

    /// <summary>
    /// A value is "from..to", or only the goal: then the step starts where the last ended, the first from the layout.
    /// </summary>
    private static Track Chain(Widget target, WidgetProperty property, IEnumerable<Change> changes)
    {
        // Read once, at build: a first step with only a goal starts from the value the widget has
        // now, not from its value at play.
        var value = property.Get(target);
        var steps = new List<Track.Step>();
        foreach (var change in changes)
        {
            // "0..1" gives two ends and "1" only one, so ends[^1] is the goal either way.
            var ends = Array.ConvertAll(change.Value.Split(".."), property.Parse);
            var apply = property.Between(target, ends.Length > 1 ? ends[0] : value, ends[^1]);
            steps.Add(new Track.Step(change.At, change.Seconds, change.Ease, apply));
            value = ends[^1];
        }

        return new Track([.. steps]);
    }

    private static float Number(XElement element, string name, float fallback) =>
        (string?)element.Attribute(name) is { } text ? WidgetProperties.ParseNumber(text) : fallback;

    private readonly record struct Change(Widget Target, WidgetProperty Property, string Value, float At, float Seconds, Ease Ease);
}
