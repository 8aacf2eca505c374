/*
 * Each axis has its own bit, so HasFlag finds either in Both.
 */
namespace Ponder.Engine.UI;

[Flags]
public enum Axes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
