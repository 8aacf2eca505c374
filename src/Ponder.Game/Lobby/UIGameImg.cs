namespace Ponder.UI.Lobby;

/// <summary>A game's picture, drawn by its puzzle on a wash of the game's colour.</summary>
public sealed class UIGameImg : Component
{
    /// <summary>Puzzles always draw for the picture of a card; the drawing is then scaled to fit.</summary>
    private static readonly Vector2 s_cardPicture = new(256, 172);

    public GameName Game { get; set => Change(ref field, value); } = GameName.DEF;

    /// <summary>A locked game is shown faded, on a well.</summary>
    public bool IsLocked { get; set => Change(ref field, value); }

    protected override void DrawBackground(Painter painter)
    {
        painter.Fill(LocalBounds, IsLocked ? Palette.Well : GameColors.Of(Game).Tint, Radius);

        using var saved = IsLocked ? painter.SaveLayer(0.5f, LocalBounds) : painter.Save();
        var fit = Size / s_cardPicture;
        painter.Scale(Math.Min(fit.X, fit.Y), about: Size / 2);
        PuzzleCatalog.Find(Game)?.DrawCard(painter, Rect.Around(Size / 2, s_cardPicture), Game);
    }
}
