using SkiaSharp;

namespace Ponder.Tests;

/// <summary>A window wider than the screen leaves margins beside it, which a dialog dims as it dims the screen.</summary>
public sealed class ScreenMarginTests
{
    private const int Margin = 100;

    [Fact]
    public void ADialogDimsTheMarginsAndTheyBrightenWhenItCloses()
    {
        using var game = HeadlessGame.Start();
        var bare = MarginAndScreen();
        Assert.Equal(Stage.Root.Backdrop, bare.Margin);

        Game.ShowConfirmWindow("Dimmed", null);
        game.Advance(0.6);
        var dimmed = MarginAndScreen();
        Assert.True(dimmed.Margin.Red < bare.Margin.Red - 40, $"{dimmed.Margin} beside the screen");
        Assert.Equal(dimmed.Corner, dimmed.Margin);

        game.Back();
        game.Advance(0.6);
        Assert.Equal(bare, MarginAndScreen());
    }

    [Fact]
    public void WinterDriftsAndSnowGoOnIntoTheMargins()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal([Stage.Root.Backdrop], MarginPixels().Distinct());

        CharModel.inst.gameTheme = GameTheme.CHRISTMAS;
        game.Advance(2);
        var winter = MarginPixels();
        Assert.Contains(new SKColor(0xFFE3EEF8), winter);
        Assert.True(winter.Count(pixel => pixel != Stage.Root.Backdrop) > 200, "snow beside the screen");
    }

    /// <summary>The pixels of the outer half of the left margin, column by column.</summary>
    private static SKColor[] MarginPixels()
    {
        using var bitmap = new SKBitmap(App.Width + (2 * Margin), App.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(Margin, 0);
            Stage.Root.Present(canvas);
        }

        return [.. Enumerable.Range(0, Margin / 2).SelectMany(x => Enumerable.Range(0, App.Height).Select(y => bitmap.GetPixel(x, y)))];
    }

    // The margin left of the screen, and the screen's top left corner, which only the dimming layer covers there.
    private static (SKColor Margin, SKColor Corner) MarginAndScreen()
    {
        using var bitmap = new SKBitmap(App.Width + (2 * Margin), App.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(Margin, 0);
            Stage.Root.Present(canvas);
        }

        return (bitmap.GetPixel(Margin / 2, App.Height / 2), bitmap.GetPixel(Margin + 1, 1));
    }
}
