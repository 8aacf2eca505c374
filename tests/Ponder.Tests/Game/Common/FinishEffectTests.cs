using Ponder.UI.Common;
using SkiaSharp;

namespace Ponder.Tests;

public sealed class FinishEffectTests
{
    private static readonly Rect Area = new(100, 300, 400, 200);

    /// <summary>The rows of the picture that the mask leaves out.</summary>
    private const int GapTop = 90, GapBottom = 110;

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void AGleamCrossesOnlyItsMaskWithBothBandsWholeAndLeavesNothingBehind(float scale)
    {
        using var game = HeadlessGame.StartBare();
        var gleam = Stage.Root.Add(new UIFinishEffectFrame { Bounds = Area });
        using (var mask = new SKPathBuilder())
        {
            mask.AddRect(new SKRect(0, 0, Area.Width, GapTop));
            mask.AddRect(new SKRect(0, GapBottom, Area.Width, Area.Height));
            gleam.Mask = mask.Detach();
        }

        var before = Pixels(game.Render(scale));
        gleam.Play();
        game.Advance(0.4);
        var during = Pixels(game.Render(scale));
        game.Advance(0.5);
        var after = Pixels(game.Render(scale));

        // Halfway, both bands cross the picture from its top to its bottom, each with round ends. A band is the same
        // turned half round, so its top rows mirror its bottom rows: the first reach furthest to the right, the last to
        // the left, and a band cut short on either side shows there.
        var (top, rows) = ((int)(Area.Y * scale), (int)(Area.Height * scale));
        List<int> Runs(int row)
        {
            var tinted = Enumerable.Range(0, during.GetLength(0)).Where(x => during[x, row] != before[x, row]).ToList();
            return [.. tinted.Select((x, i) => x - i).GroupBy(start => start).Select(run => run.Count())];
        }

        bool IsNearGap(int row) => row / scale is > GapTop - 2 and < GapBottom + 2;
        var middle = Runs(top + (int)(GapTop / 2 * scale));
        Assert.Equal(2, middle.Count);
        Assert.InRange(middle[0], 24 * scale, (24 + 4) * 1.2f * scale);
        Assert.InRange(middle[1], 72 * scale, (72 + 4) * 1.2f * scale);
        foreach (var row in Enumerable.Range(0, rows).Where(row => !IsNearGap(row) && !IsNearGap(rows - 1 - row)))
        {
            var (runs, mirrored) = (Runs(top + row), Runs(top + rows - 1 - row));
            Assert.Equal(2, runs.Count);
            Assert.All(runs.Zip(mirrored), pair => Assert.InRange(pair.First, pair.Second - 1, pair.Second + 1));
        }

        Assert.All(Enumerable.Range(top + (int)((GapTop + 1) * scale), (int)((GapBottom - GapTop - 2) * scale)), row => Assert.Empty(Runs(row)));
        var outside = Enumerable.Range(0, during.GetLength(1)).Where(row => row < top || row >= top + rows);
        Assert.All(outside, row => Assert.Empty(Runs(row)));
        Assert.Equal(before, after);
    }

    private static uint[,] Pixels(SKImage image)
    {
        using (image)
        {
            var span = image.PeekPixels().GetPixelSpan<uint>();
            var width = image.Width;
            var pixels = new uint[width, image.Height];
            for (var i = 0; i < span.Length; i++)
            {
                pixels[i % width, i / width] = span[i];
            }

            return pixels;
        }
    }
}
