/*
 * Turns an item's XML element into a live component. Build finds the element, makes the root and
 * lets Describe declare controllers, fill the widget tree and add transitions. Fill calls itself
 * through AddChild for nested elements, and names are declared on the one owner. A "use" element
 * goes through Packages.Create instead, so the item it names gets a builder and owner of its own.
 */
using System.Xml;
using System.Xml.Linq;

namespace Ponder.Engine.UI;

/// <summary>Builds one component from its description in a package.</summary>
internal sealed class ComponentBuilder(string package, Component owner)
{
    /// <summary>The package whose styles every other may use.</summary>
    private const string SharedStyles = "Common";

    /// <summary>
    /// Read by name elsewhere; Attributes leaves them out so that they are not taken for
    /// properties.
    /// </summary>
    private static readonly HashSet<string> s_directives = ["name", "style", "show", "item", "page"];

    private static readonly Dictionary<string, Func<Widget>> s_tags = new()
    {
        ["component"] = () => new Component(),
        ["box"] = () => new Component(),
        ["panel"] = () => new Panel(),
        ["button"] = () => new Button(),
        ["text"] = () => new Label(),
        ["icon"] = () => new IconView(),
        ["path"] = () => new Shape(),
        ["drawing"] = () => new Drawing(),
        ["progress"] = () => new ProgressBar(),
        ["input"] = () => new TextInput(),
        ["list"] = () => new ListView(),
    };

    public static Component Build(string address)
    {
        // The address needs exactly one slash: "A/B" fits, "B" and "A/B/C" are refused.
        if (address.Split('/') is not [var package, var item] || !Packages.Get(package).Items.TryGetValue(item, out var element))
        {
            throw new PackageException($"There is no UI item \"{address}\".");
        }

        // A bound class wins over the tag, which is then not looked up.
        var component = Packages.CreateBoundClass(address) ?? Make(element) as Component
            ?? throw new PackageException($"{address} is not a component.");
        component.Address = address;
        new ComponentBuilder(package, component).Describe(element);
        // These two calls wait until controllers, named children and transitions are declared.
        component.BindFields();
        component.ConstructFromXML();
        return component;
    }

    internal static string Required(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) ?? throw new FormatException($"<{element.Name}> needs \"{attribute}\".");

    private static Widget Make(XElement element) =>
        s_tags.GetValueOrDefault(element.Name.LocalName)?.Invoke()
        ?? throw new PackageException($"<{element.Name}> is not a kind of widget.");

    private void Describe(XElement root)
    {
        // The order matters: Fill makes page conditions on the owner, so its controllers must
        // exist by then, and transitions are built on an owner that has its children.
        Each(root.Elements("controller"), DeclareController);
        Each([root], element => Fill(owner, element));
        Each(root.Elements("transition"), element => owner.Declare(Required(element, "name"), TransitionBuilder.Build(owner, element)));
    }

    /// <summary>Builds each element, and says where in the package a fault lies.</summary>
    private void Each(IEnumerable<XElement> elements, Action<XElement> build)
    {
        foreach (var element in elements)
        {
            // Each calls nest, and a PackageException passes through unchanged, so the message
            // keeps the line of the innermost element at fault.
            try
            {
                build(element);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or InvalidCastException)
            {
                throw new PackageException($"{owner.Address}, line {((IXmlLineInfo)element).LineNumber}: {fault.Message}", fault);
            }
        }
    }

    private void DeclareController(XElement element)
    {
        var pages = Required(element, "pages");
        // "3" gives the pages "0", "1" and "2"; "up,down" gives those two names. Spaces around a
        // comma stay part of the name.
        var names = int.TryParse(pages, out var count) ? [.. Enumerable.Range(0, count).Select(index => $"{index}")] : pages.Split(',');
        var controller = new Controller(Required(element, "name"), names);
        controller.Page = (string?)element.Attribute("page") ?? names[0];
        owner.Declare(controller.Name, controller);
    }

    private void Fill(Widget widget, XElement element)
    {
        // Captions come last: they may be meant for a child "title" or "icon".
        var attributes = Attributes(element).ToLookup(attribute => attribute.Name is "title" or "icon" or "selected");
        Apply(widget, attributes[false]);
        // The three excluded tags are read by Describe and FollowPages. The cast sits inside the
        // callback, so a widget that cannot hold children fails only when it is given some.
        Each(element.Elements().Where(child => child.Name.LocalName is not ("controller" or "transition" or "when")), child =>
            AddChild(widget as Component ?? throw new FormatException($"<{element.Name}> holds no children."), child));
        Apply(widget, attributes[true]);
        // Must follow both Apply calls, because it records the current property values as the ones
        // to fall back on.
        FollowPages(widget, element);
    }

    private void AddChild(Component parent, XElement element)
    {
        // A used item arrives fully built; Fill then lays this element's attributes and children
        // over it. Its name is declared on this owner, not on the item's.
        var child = element.Name == "use" ? Packages.Create(Qualify(Required(element, "item"))) : Make(element);
        if ((string?)element.Attribute("name") is { } name)
        {
            child.Name = name;
            owner.Declare(name, child);
        }

        Fill(child, element);
        parent.Add(child);
    }

    private void FollowPages(Widget widget, XElement element)
    {
        if ((string?)element.Attribute("show") is { } show)
        {
            // Watching covers later page changes; the assignment after it sets the state for the
            // current page.
            var condition = new PageCondition(owner, show);
            condition.Watch(() => widget.IsOnPage = condition.Holds);
            widget.IsOnPage = condition.Holds;
        }

        var settings = element.Elements("when").SelectMany(when =>
        {
            var condition = new PageCondition(owner, Required(when, "page"));
            return Attributes(when).Select(attribute => (condition, attribute.Name, attribute.Value));
        });
        foreach (var cases in settings.GroupBy(setting => setting.Name))
        {
            var property = WidgetProperties.Of(widget, cases.Key);
            // The value while no case holds, read before Update first overwrites it.
            var otherwise = property.Get(widget);
            var values = cases.Select(setting => (setting.condition, Value: property.Parse(setting.Value))).ToList();
            // The last case that holds wins. With 10 as the plain value, 20 on page a and 30 on
            // page b of another controller, both holding gives 30 and neither gives 10. FindLast
            // then returns a default pair, whose null Value leads to the fallback.
            void Update() => property.Set(widget, values.FindLast(value => value.condition.Holds).Value ?? otherwise);

            values.ForEach(value => value.condition.Watch(Update));
            Update();
        }
    }

    private void Apply(Widget widget, IEnumerable<(string Name, string Value)> attributes)
    {
        foreach (var (name, value) in attributes)
        {
            // On a nested component, an attribute named like one of its controllers picks that
            // controller's page, ahead of any property of the same name. The owner is excluded, so
            // its root attributes are always properties, as is "selected".
            if (widget != owner && name != "selected" && (widget as Component)?.Find<Controller>(name) is { } controller)
            {
                controller.Page = value;
            }
            else
            {
                var property = WidgetProperties.Of(widget, name);
                property.Set(widget, property.Parse(name == "of" ? Qualify(value) : value));
            }
        }
    }

    /// <summary>An element's attributes, after those of its styles.</summary>
    private IEnumerable<(string Name, string Value)> Attributes(XElement element)
    {
        var styles = ((string?)element.Attribute("style") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var own = element.Attributes().Select(attribute => (Name: attribute.Name.LocalName, attribute.Value));
        // Order decides, since later values overwrite earlier ones: style="a b" yields a, then b,
        // then the element's own attributes. Styles may name further styles, which come before
        // their own values.
        return styles.Select(Style).SelectMany(Attributes).Concat(own.Where(attribute => !s_directives.Contains(attribute.Name)));
    }

    /// <summary>
    /// The package's own style hides a shared one of the same name. A missing one throws
    /// FormatException, to which Each adds the line.
    /// </summary>
    private XElement Style(string name) => Packages.Get(package).Styles.GetValueOrDefault(name)
        ?? Packages.Get(SharedStyles).Styles.GetValueOrDefault(name)
        ?? throw new FormatException($"There is no style \"{name}\".");

    /// <summary>
    /// In package "Main", "Arrow" becomes "Main/Arrow"; an item with a slash stays as it is.
    /// </summary>
    private string Qualify(string item) => item.Contains('/') ? item : $"{package}/{item}";
}
