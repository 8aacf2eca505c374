using Ponder.UI.Tangram;

namespace Ponder.Puzzles.Tangram;

/// <summary>Tangram: drag polygons from a tray until all of them rest inside an outline. Three level sets.</summary>
public sealed class TangramModule : PuzzleModule<TangramManager>
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.TANGRAM, GameName.TANGRAM_SHAPES, GameName.TANGRAM_CLASSIC];

    public override WindowPackage Package { get; } = new(
        UIPackageName.TANGRAM,
        TangramBinder.BindAll,
        WindowInfo.Of<TangramWindow, UITangramFrame>(WindowId.TANGRAM),
        WindowInfo.Of<TangramEditorWindow, UITangramEditorFrame>(WindowId.TANGRAM_EDITOR, args => new(args.Get<DraftFolder>(0))));

    public override void DrawCard(Painter painter, Rect area, GameName game) =>
        TangramCards.inst.Draw(painter, area.Inflate(-16), game);
}
