using Ponder.Puzzles.OneLine;

namespace Ponder.Tests;

/// <summary>Small one-stroke levels for tests.</summary>
public static class StrokeSketch
{
    /// <summary>A level on a grid of three by three, whose points 0 to 8 run in rows from the top left.</summary>
    /// <param name="edges">"0-1 1=2 2>5 5~4 4}3 0@8": single, double, arrow, flipping, double arrow, transfer pair.</param>
    public static PathData Grid(string edges)
    {
        var level = new PathData();
        foreach (var cell in Cell.Grid(3, 3))
        {
            level.AddPoint(new Vector2(cell.X - 1, 1 - cell.Y) * 2);
        }

        foreach (var edge in edges.Split(' '))
        {
            Action<int, int> link = edge[1] switch
            {
                '-' => level.LinkPoint,
                '=' => level.DoubleLinkPoint,
                '>' => level.ArrowLinkPoint,
                '~' => level.DynamicArrowLinkPoint,
                '}' => level.DoubleArrowLinkPoint,
                _ => (a, b) => Array.ForEach([a, b], level.SetTransfer),
            };
            link(edge[0] - '0', edge[2] - '0');
        }

        return level;
    }

    public static int[] Points(string digits) => [.. digits.Select(digit => digit - '0')];

    /// <summary>Starts a game and opens stage 2 of a type's first mode, which is this text.</summary>
    public static HeadlessGame Open(GameName type, string level, string? error = null)
    {
        var options = new GameOptions();
        options.Resources[LevelFiles.ResourcePath(type, GameMode.EASY)] = LevelFiles.Format(GameMode.EASY, [null, level]);
        var game = HeadlessGame.Start(options);
        if (error is null)
        {
            game.Enter(type, stage: 2);
        }
        else
        {
            game.ExpectError(error, () => game.Enter(type, stage: 2));
        }

        return game;
    }
}
