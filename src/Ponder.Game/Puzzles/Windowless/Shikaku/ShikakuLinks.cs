/*
 * Gives the board model and the rules one shared table of directions, so that links are set and
 * followed by the same steps.
 */
using static Ponder.Puzzles.Windowless.ShikakuGridLinkFlag;

namespace Ponder.Puzzles.Windowless;

/// <summary>The step that each link stands for.</summary>
public static class ShikakuLinks
{
    public const ShikakuGridLinkFlag Upright = TOP_LINK | BOTTOM_LINK, Level = LEFT_LINK | RIGHT_LINK;

    public static IReadOnlyList<(ShikakuGridLinkFlag Link, ShikakuGridPosition Step)> Sides { get; } =
        [(TOP_LINK, new(-1, 0)), (BOTTOM_LINK, new(1, 0)), (LEFT_LINK, new(0, -1)), (RIGHT_LINK, new(0, 1))];

    /// <summary>
    /// Sides must be declared above this, as static initialisers run in text order and it would
    /// still be null here.
    /// </summary>
    public static IReadOnlyList<(ShikakuGridLinkFlag Link, ShikakuGridPosition Step)> All { get; } =
    [
        .. Sides,
        (TOP_LEFT_LINK, new(-1, -1)),
        (TOP_RIGHT_LINK, new(-1, 1)),
        (BOTTOM_LEFT_LINK, new(1, -1)),
        (BOTTOM_RIGHT_LINK, new(1, 1)),
    ];
}
