/*
 * Registers the pipe puzzle: its game name, its way into a level through PlumberInit, its play and
 * editor windows and its lobby card.
 */
using Ponder.UI.Plumber;

namespace Ponder.Puzzles.Plumber;

/// <summary>Pipes: turn pieces until every outlet gets its colour and no pipe is dry.</summary>
public sealed class PlumberModule : PuzzleModule<PlumberInit>
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.PLUMBER];

    public override bool DisposesBetweenLevels => false;

    /// <summary>
    /// The editor window takes a DraftFolder as its first argument, so its opener has to pass one.
    /// </summary>
    public override WindowPackage Package { get; } = new(
        UIPackageName.PLUMBER,
        PlumberBinder.BindAll,
        WindowInfo.Of<PlumberWindow, UIPlumberWindow>(WindowId.PLUMBER_MAIN),
        WindowInfo.Of<PlumberEditorWindow, UIPlumberEditorFrame>(WindowId.PLUMBER_EDITOR, args => new(args.Get<DraftFolder>(0))));

    public override void DrawCard(Painter painter, Rect area, GameName game) => PlumberCard.Draw(painter, area);
}
