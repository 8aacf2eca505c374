namespace Ponder.Engine.UI;

/// <summary>A test on a component's controllers: "ctrlState:0,2", or several such with spaces between, which must all hold.</summary>
internal sealed class PageCondition
{
    private readonly (Controller Controller, int[] Pages)[] _terms;

    public PageCondition(Component owner, string text) =>
        _terms = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(term => Parse(owner, term))];

    public bool Holds => Array.TrueForAll(_terms, term => term.Pages.Contains(term.Controller.Index));

    /// <summary>Runs <paramref name="apply"/> whenever one of the controllers turns.</summary>
    public void Watch(Action apply)
    {
        foreach (var (controller, _) in _terms)
        {
            controller.Changed += apply;
        }
    }

    private static (Controller, int[]) Parse(Component owner, string term)
    {
        if (term.Split(':') is not [var name, var pages])
        {
            throw new FormatException($"\"{term}\" is not of the form controller:page,page.");
        }

        var controller = owner.Get<Controller>(name);
        return (controller, [.. pages.Split(',').Select(controller.IndexOf)]);
    }
}
