/*
 * Holds the current page as an index into a fixed list of names, starting at the first. Page reads
 * and writes that same index by name, so both routes share the range check and the Changed event.
 */
namespace Ponder.Engine.UI;

/// <summary>A component's state as one of several named pages, which decide what its children show.</summary>
public sealed class Controller
{
    private readonly string[] _pages;

    internal Controller(string name, string[] pages) => (Name, _pages) = (name, pages);

    public event Action? Changed;

    public string Name { get; }

    public int PageCount => _pages.Length;

    public int Index
    {
        get;
        set
        {
            if (value < 0 || value >= PageCount)
            {
                throw new PackageException($"Controller \"{Name}\" has no page {value}.");
            }

            if (field != value)
            {
                // Stored before the event, so handlers read the new page; setting the current page
                // again raises nothing.
                field = value;
                Changed?.Invoke();
            }
        }
    }

    public string Page { get => _pages[Index]; set => Index = IndexOf(value); }

    public bool HasPage(string page) => _pages.Contains(page);

    internal int IndexOf(string page) => Array.IndexOf(_pages, page) is >= 0 and var index
        ? index
        : throw new PackageException($"Controller \"{Name}\" has no page \"{page}\".");
}
