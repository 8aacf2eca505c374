using SkiaSharp;

namespace Ponder.Workshop;

/// <summary>Every screenshot that the workshop can take.</summary>
public static class Gallery
{
    private const int SheetColumns = 8;
    private const int ThumbWidth = App.Width * 3 / 8;
    private const int ThumbHeight = App.Height * 3 / 8;
    private const int Gap = 16;
    private const int CaptionHeight = 32;

    /// <summary>The shots of every <see cref="ShotList"/>, then the first and the largest stage of every level set.</summary>
    public static IEnumerable<Shot> All => Catalog.Of<ShotList>().SelectMany(list => list.Shots)
        .Concat(PuzzleKit.AllSets.SelectMany(set => new[] { Of(set.First, "first"), Of(set.Largest, "largest") }));

    /// <summary>Plays up to a shot and saves it.</summary>
    public static void Take(Shot shot, string path, Appearance appearance, float scale = 1) =>
        Visit(shot, appearance, game => game.Screenshot(path, scale));

    /// <summary>Plays up to a shot in a game of its own, and hands that game over to be looked at.</summary>
    public static void Visit(Shot shot, Appearance appearance, Action<HeadlessGame> look)
    {
        using var game = HeadlessGame.Start(shot.Options with
        {
            Prepare = game =>
            {
                appearance.Apply();
                shot.Options.Prepare?.Invoke(game);
            },
        });
        shot.Arrange(game);
        game.Advance(shot.Settle);
        look(game);
    }

    /// <summary>Lays small copies of screenshots side by side, each over its name.</summary>
    public static void WriteContactSheet(IReadOnlyList<string> pictures, string path)
    {
        using var game = HeadlessGame.StartBare();
        var columns = Math.Min(SheetColumns, pictures.Count);
        var rows = (pictures.Count + columns - 1) / columns;
        var (across, down) = (ThumbWidth + Gap, ThumbHeight + CaptionHeight);
        using var sheet = SKSurface.Create(new SKImageInfo(Gap + (columns * across), Gap + (rows * down)));
        using var painter = new Painter { Canvas = sheet.Canvas };
        sheet.Canvas.Clear(painter.Resolve(Palette.Ink));
        foreach (var (i, picture) in pictures.Index())
        {
            var place = new Rect(Gap + (i % columns * across), Gap + (i / columns * down), ThumbWidth, ThumbHeight);
            using var image = SKImage.FromEncodedData(picture);
            sheet.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var caption = place.Offset(0, CaptionHeight / 2f).At(0.5f, 1);
            painter.Text(Path.GetFileNameWithoutExtension(picture), caption, size: 15, Color.White);
        }

        using var snapshot = sheet.Snapshot();
        using var png = snapshot.Encode();
        Repository.Write(path, png.ToArray());
    }

    private static Shot Of(StageId stage, string suffix) =>
        new(Shot.NameOf(stage.Game, suffix), game => game.Enter(stage));
}
