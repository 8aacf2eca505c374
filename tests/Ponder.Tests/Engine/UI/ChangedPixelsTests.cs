using System.Security.Cryptography;
using Ponder.Puzzles.Gear;
using Ponder.Puzzles.Sudoku;
using Ponder.UI.Common;
using Ponder.UI.Gear;
using Ponder.Workshop.Puzzles.Gear;
using Ponder.Workshop.Puzzles.Sudoku;
using SkiaSharp;

namespace Ponder.Tests;

/// <summary>
/// A screen drawn frame by frame with only the pixels that changed shows, after every frame, what the whole screen drawn
/// anew shows. Each case is played twice, the same way: once drawn whole and once by changes, and the pictures compared.
/// </summary>
public sealed class ChangedPixelsTests
{
    public static TheoryData<GameName> Games => [.. PuzzleKit.AllSets.Select(set => set.Game)];

    [Theory]
    [MemberData(nameof(Games))]
    public void APuzzleWonDrawsAsTheWholeScreenWould(GameName name) => AssertSamePictures(screen => Win(screen, name));

    /// <summary>
    /// These boards keep their pictures and say which cells changed: drawn anew in every frame drawn whole, the pictures
    /// show any change that the cells missed.
    /// </summary>
    [Theory]
    [InlineData(GameName.SUDOKU)]
    [InlineData(GameName.UNCROSS)]
    [InlineData(GameName.COLOR_SWIPE)]
    [InlineData(GameName.MAZE_DASH)]
    [InlineData(GameName.COLOR_FILL)]
    public void ABoardThatRedrawsItsCellsMissesNoChange(GameName name) => AssertSamePictures(screen => Win(screen, name), redrawsCaches: true);

    /// <summary>
    /// The Sudoku board draws anew only the cells whose look changed: here notes, a conflict, the throb of a tip that
    /// clears mistakes, a pause and an undo, which winning by the answers never shows.
    /// </summary>
    [Fact]
    public void SudokuNotesTipsAndPausesMissNoChange() => AssertSamePictures(PlaySudokuAside, redrawsCaches: true);

    /// <summary>
    /// What the won level does not play of the gears, at night and smaller: arrows that go on turning while nothing else
    /// moves, a gear held where it cannot go, one grown, a reset and a hint.
    /// </summary>
    [Fact]
    public void GearsHeldAmissGrownResetAndHintedDrawAsTheWholeScreenWould() => AssertSamePictures(screen =>
    {
        using var game = HeadlessGame.Start(new GameOptions { Prepare = _ => new Appearance(Theme: GameTheme.NIGHT).Apply() });
        screen.Follow(game);
        screen.Scale = 0.75f;
        game.Enter(GameName.GEAR, GameMode.ELITE2, stage: 50);
        game.Step(30);
        var (model, play) = (GearGameModel.inst, game.Find<UIGearPlayFrame>());
        game.HoldGear(model.lstInventory[0], play.frmPlaceFrame.FromStage(play.frmInventory.StageCenter));
        game.Step(5);
        game.PointerUp();
        game.Advance(0.5);
        game.TapGear(model.lstPlacedGear.First(gear => gear.type == GearGearType.FLEXIBLE));
        game.Tap("btnReset");
        game.Advance(1);
        game.Tap("comAdTips");
        game.Advance(2);
    });

    /// <summary>A win by the automatic player takes no tip and no reset, which change many cells of a board at once.</summary>
    [Theory]
    [InlineData(GameName.FLOW)]
    [InlineData(GameName.FLOW_HEXES)]
    [InlineData(GameName.COLOR_FILL)]
    [InlineData(GameName.FILL_ONE_LINE)]
    [InlineData(GameName.MAZE_DASH)]
    public void TipsAndAResetDrawAsTheWholeScreenWould(GameName name) => AssertSamePictures(screen =>
    {
        var stage = PuzzleKit.AllSets.First(set => set.Game == name).Largest;
        using var game = HeadlessGame.Start();
        screen.Follow(game);
        CharModel.inst.AddGold(5000);
        game.Enter(stage);
        game.Step(30);
        foreach (var button in (string[])["comAdTips", "comAdTips", "btnReset", "comAdTips"])
        {
            game.Tap(button);
            game.Advance(1);
        }
    });

    /// <summary>
    /// The guides' fingers and the mission button's dot float over a still screen, which is kept as a picture beneath
    /// them; the tutorial's landing blinks under the finger, and a tip changes the board while a guide is on it.
    /// </summary>
    [Theory]
    [InlineData(GameName.BLOCK, 1)]
    [InlineData(GameName.ONE_LINE, 1)]
    [InlineData(GameName.FLOW, 31)]
    public void WhatFloatsOverAStillScreenDrawsAsTheWholeScreenWould(GameName name, int stage) => AssertSamePictures(screen =>
    {
        using var game = HeadlessGame.Start();
        game.Pass(GameName.FLOW, GameMode.EASY, 30);
        MissionModel.inst.anyMissionReward = true;
        MissionManager.inst.AddCheckCount(MissionCheckType.USE_TIP, 100, 0, null);
        CharModel.inst.AddGold(1000);
        game.Restart();
        screen.Follow(game);
        game.Enter(name, GameMode.EASY, stage);
        Assert.Equal(1, game.Find<UIMissionBtn>("btnMission").ctrlReward.Index);
        game.Advance(7);
        game.Tap("comAdTips");
        game.Advance(3);
        game.Back();
        game.Advance(2);
    });

    /// <remarks>
    /// The winter session plays long enough to open a stage list scrolled so far that its first row pops in under the
    /// header, hidden at first: a widget that is measured but not drawn must decide on its picture as one drawn whole.
    /// </remarks>
    [Theory]
    [InlineData(3, GameTheme.NORMAL, 3, 120)]
    [InlineData(4, GameTheme.CHRISTMAS, 4, 150)]
    [InlineData(5, GameTheme.NIGHT, 3, 120)]
    [InlineData(6, GameTheme.NORMAL, 4, 300)]
    public void RandomPlayDrawsAsTheWholeScreenWould(int seed, GameTheme theme, int rounds, int inputs) => AssertSamePictures(screen =>
    {
        using var game = HeadlessGame.Start(new GameOptions { Seed = seed, Prepare = _ => new Appearance(Theme: theme).Apply() });
        screen.Follow(game);
        CharModel.inst.AddGold(5000);
        var monkey = new Monkey(game, new Random(seed));
        for (var round = 0; round < rounds; round++)
        {
            monkey.Roam(inputs);

            // The window changes size, and the theme changes in the middle of whatever is on the screen.
            screen.Scale = round % 2 == 0 ? 0.75f : 1;
            Stage.Root.Night = !Stage.Root.Night;
            game.Step(3);
        }
    });

    /// <summary>
    /// Each frame of a dash redraws the cells that the head slid over since the frame before, the one it slid from too,
    /// at any frame rate.
    /// </summary>
    [Theory]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(144)]
    public void ADashLeavesNoEyesBehind(int frameRate) => AssertSamePictures(screen =>
    {
        using var game = HeadlessGame.Start();
        screen.Follow(game);
        game.Enter(GameName.MAZE_DASH, GameMode.EASY, stage: 11);
        game.Step(30);
        foreach (var step in (Cell[])[Cell.Right, Cell.Down, Cell.Left])
        {
            game.Swipe(step);
            for (var frame = 0; frame < frameRate; frame++)
            {
                game.RunFrame(1f / frameRate);
            }
        }
    }, redrawsCaches: true);

    private static void PlaySudokuAside(Screen screen)
    {
        using var game = HeadlessGame.Start();
        screen.Follow(game);
        CharModel.inst.AddGold(1000);
        game.Enter(GameName.SUDOKU, GameMode.HARD, 50);
        game.PlayPart(12);
        var (window, level) = (game.Find<SudokuWindow>(), SudokuModel.inst.Level);
        var empties = window.Board.Nodes.Where(node => node.IsEmpty).Select(node => node.index).ToList();
        game.TapCell(empties[0]);
        game.TapDigit(Enumerable.Range(1, 9).First(digit => digit != level.AnswerAt(empties[0])));
        game.TapCell(empties[1]);
        game.Tap("btnNote");
        game.TapDigit(window.Board.GetRelationNodes(empties[1]).First(node => node.isRaw).num);
        game.TapDigit(level.AnswerAt(empties[1]));
        game.Tap("comAdTips");
        game.Tap("btnConfirm");
        game.Advance(3);
        game.Tap("lblTimer");
        game.Step(10);
        game.Tap("btnContinue");
        game.Tap("btnMark");
        game.Tap("btnConfirm");
        game.Tap("btnUndo");
        game.Advance(1);
    }

    private static void Win(Screen screen, GameName name)
    {
        var stage = PuzzleKit.AllSets.First(set => set.Game == name).Largest;
        using var game = HeadlessGame.Start();
        screen.Follow(game);
        game.Enter(stage);
        game.Step(30);
        PuzzleKit.For(name).Play(game, stage);
        game.Advance(4);
        game.Back();
        game.Advance(2);
    }

    /// <param name="redrawsCaches">Whether cached pictures are drawn anew, whole, in every frame drawn whole.</param>
    private static void AssertSamePictures(Action<Screen> play, bool redrawsCaches = false)
    {
        var whole = new Screen(byChanges: false) { RedrawsCaches = redrawsCaches };
        play(whole);
        var changes = new Screen(byChanges: true, whole.Hashes) { RedrawsCaches = redrawsCaches };
        play(changes);
        if (changes.Mismatch is { } frame)
        {
            var expected = new Screen(byChanges: false) { StopAt = frame, RedrawsCaches = redrawsCaches };
            play(expected);
            Assert.Fail($"Frame {frame} of {whole.Hashes.Count} differs from the whole screen {Difference(expected.Picture!, changes.Picture!)}; drawn were {changes.Drawn}");
        }

        Assert.Equal(whole.Hashes.Count, changes.Hashes.Count);
        Assert.True(changes.PartlyDrawn > 0, "No frame was drawn by its changes alone.");
    }

    private static string Difference(SKBitmap expected, SKBitmap actual)
    {
        var (count, box) = (0, SKRectI.Empty);
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                if (expected.GetPixel(x, y) != actual.GetPixel(x, y))
                {
                    count++;
                    box = box.IsEmpty ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(box, SKRectI.Create(x, y, 1, 1));
                }
            }
        }

        var folder = Directory.CreateTempSubdirectory("changed-pixels").FullName;
        foreach (var (name, bitmap) in new[] { ("expected", expected), ("actual", actual) })
        {
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.ToArray());
        }

        return $"in {count} pixels within {box}; both pictures are in {folder}";
    }

    /// <summary>The host's picture of the game, drawn after every frame that changed something, whole or by changes.</summary>
    private sealed class Screen(bool byChanges, List<byte[]>? expected = null)
    {
        private SKBitmap? _bitmap;
        private SKSurface? _surface;

        public List<byte[]> Hashes { get; } = [];

        public float Scale { get; set; } = 1;

        public int? StopAt { get; init; }

        public bool RedrawsCaches { get; init; }

        /// <summary>The first frame whose picture differs from the expected one.</summary>
        public int? Mismatch { get; private set; }

        public SKBitmap? Picture { get; private set; }

        public int PartlyDrawn { get; private set; }

        /// <summary>The rectangles of the last frame drawn by changes.</summary>
        public string Drawn { get; private set; } = "";

        public void Follow(HeadlessGame game)
        {
            // Else a cached picture that missed a change would be as stale in the whole screen as in the changes.
            Stage.Root.RedrawsCaches = RedrawsCaches;
            game.FrameEnded += OnFrameEnded;
        }

        private void OnFrameEnded()
        {
            if (Stage.Root.IsDirty && Mismatch is null && Picture is null)
            {
                Draw();
            }
        }

        private void Draw()
        {
            var size = new SKSizeI((int)(App.Width * Scale), (int)(App.Height * Scale));
            if (_bitmap?.Info.Size != size)
            {
                _surface?.Dispose();
                _bitmap?.Dispose();
                _bitmap = new SKBitmap(size.Width, size.Height);
                _surface = SKSurface.Create(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);
                _surface.Canvas.Scale(Scale);
            }

            if (byChanges)
            {
                var drawn = Stage.Root.PresentChanges(_surface!);
                Drawn = string.Join(" ", drawn);
                PartlyDrawn += drawn.Count > 0 && drawn[0] != _surface!.Canvas.DeviceClipBounds ? 1 : 0;
            }
            else
            {
                Stage.Root.Present(_surface!.Canvas);
            }

            Hashes.Add(SHA256.HashData(_bitmap.GetPixelSpan()));
            var frame = Hashes.Count - 1;
            if (expected is not null && (frame >= expected.Count || !expected[frame].AsSpan().SequenceEqual(Hashes[frame])))
            {
                (Mismatch, Picture) = (frame, _bitmap.Copy());
            }
            else if (frame == StopAt)
            {
                Picture = _bitmap.Copy();
            }
        }
    }
}
