/*
 * Drives the gear puzzle's window through a headless game and checks what the player sees and what
 * the model holds afterwards. Most tests write their own level with Open, which overlays the level
 * file and then enters the stage; the tests then tap, drag and advance time through _game. Model
 * gives the state of the gears and Play[gear] the widget that draws one, so a position can be
 * checked from both sides. The picture tests compare recorded wheels with wheels drawn from paths,
 * using Render and Drawn.
 */
using Ponder.Puzzles.Gear;
using Ponder.UI.Gear;
using Ponder.Workshop.Puzzles.Gear;
using SkiaSharp;
using static Ponder.Puzzles.Gear.GearGearType;
using static Ponder.Tests.GearRulesTests;

namespace Ponder.Tests;

public sealed class GearWindowTests : IDisposable
{
    /// <summary>
    /// A stage point on the board that no gear of these levels covers and that stays clear of the
    /// open tray; a level with a gear here would break the tests that tap it.
    /// </summary>
    private static readonly Vector2 EmptySpot = new(60, 170);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// Read through inst at each use, so it follows the level entered last.
    /// </summary>
    private static GearGameModel Model => GearGameModel.inst;

    private UIGearPlayFrame Play => _game.Find<UIGearPlayFrame>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGuideTakesOnlyTheNextGearAndOnlyNearItsPlace()
    {
        _game.Enter(GameName.GEAR, stage: 7);
        var (flexible, loose) = (Model.lstOperableGear[0], Model.lstOperableGear[1]);
        // The loose gear is dropped exactly on its place, yet stays in the inventory, because the
        // guide is still waiting for the flexible gear.
        _game.DragGear(loose, loose.initGearPos);
        Assert.Contains(loose, Model.lstInventory);

        _game.TapGear(flexible);
        Assert.Contains("Tap the red button. Taps left: 2", _game.Texts);
        // With the tap above, these make the three taps that the guide asks for; only then may the
        // loose gear be set.
        _game.TapGear(flexible);
        _game.TapGear(flexible);
        // 60 from its place is refused and 40 is accepted below, so the reach of the guide lies
        // between the two.
        _game.DragGear(loose, loose.initGearPos + new Vector2(0, -60));
        Assert.Contains(loose, Model.lstInventory);

        _game.DragGear(loose, loose.initGearPos + new Vector2(0, -40));
        // Dropped 40 off, the gear must end exactly on its place.
        Assert.Equal(loose.initGearPos, loose.gearPos);
        Assert.Contains(GearDefine.SOUND_LIGHT, _game.Sounds);
        _game.Find<FinishWindow>();
    }

    [Fact]
    public void TheBoardIsDrawnAtFullSizeWithTheTrayOverItsFootHoldingGearsAtTheirDiameter()
    {
        // The two fixed gears pin the mapping from level to card: with the level's origin at (310,
        // 397.5) on the card, (-300, -390) falls on (10, 7.5) and (300, 390) on (610, 787.5).
        Open([Gear(ACTIVABLE, -300, -390), Gear(MISSION_SPIN, 300, 390), Gear(SOLUTION, 0, 0, 8), Gear(SOLUTION, 0, 0, 0)]);
        var card = Play.imgBg;
        // The card is taller than the playing range by its lip, which is taken off before
        // comparing.
        Assert.Equal(GearDefine.GAME_RANGE.Size, card.Size - new Vector2(0, card.Lip));
        Assert.InRange(Vector2.Distance(card.ToStage(new Vector2(10, 7.5f)), Play[Model.Gears[0]].StageCenter), 0, 0.01f);
        Assert.InRange(Vector2.Distance(card.ToStage(new Vector2(610, 787.5f)), Play[Model.Gears[1]].StageCenter), 0, 0.01f);

        // The largest gear first, its centre its radius in from the end, and 20 between the two gears' edges.
        var (tray, large, small) = (Play.frmInventory, Play[Model.Gears[2]], Play[Model.Gears[3]]);
        Assert.Equal((1f, 1f), (large.Scale, small.Scale));
        Assert.Equal((276.4f, 65.2f), (large.Width, small.Width));
        // The last 20 is the margin of 10 at both ends. What is left of the width is halved, so
        // the row of gears sits in the middle of the tray.
        var slack = (tray.Width - 276.4f - 20 - 65.2f - 20) / 2;
        Assert.Equal(10 + slack + 138.2f, tray.FromStage(large.StageCenter).X, 3);
        Assert.Equal(10 + slack + 276.4f + 20 + 32.6f, tray.FromStage(small.StageCenter).X, 3);
        // 296.4 is the largest gear's 276.4 plus 20, and the tray's lower edge meets the board's
        // foot at 795, above the lip.
        Assert.Equal((296.4f, card.ToStage(new Vector2(0, 795)).Y), (tray.Height, tray.ToStage(new Vector2(0, tray.Height)).Y));

        // A gear taken out folds the tray down into the foot of the board; one put down brings it back.
        _game.HoldGear(Model.Gears[3], new Vector2(0, 300));
        _game.Advance(0.3);
        // Stage y grows downwards, so a top edge beyond 795 - 60 means that less than 60 of the
        // folded tray still shows.
        Assert.True(tray.ToStage(Vector2.Zero).Y > card.ToStage(new Vector2(0, 795 - 60)).Y);
        _game.PointerUp();
        _game.Advance(0.3);
        Assert.Equal((true, card.ToStage(new Vector2(0, 795 - 296.4f)).Y), (tray.IsOpen, tray.ToStage(Vector2.Zero).Y));
    }

    [Fact]
    public void ATapOnTheBoardFoldsTheTrayAndScrollingItDoesNot()
    {
        // Nine gears are too wide for the tray, which gives it something to scroll. Repeat hands
        // out one value nine times, and writing the level as JSON turns it into nine separate
        // gears.
        Open([Gear(ACTIVABLE, 0), Gear(MISSION_SPIN, 200), .. Enumerable.Repeat(Gear(SOLUTION, 100, 0, 5), 9)]);
        var tray = Play.frmInventory;
        _game.Tap(EmptySpot);
        Assert.False(tray.IsOpen);
        _game.Tap(EmptySpot);
        // The second tap has opened the tray again; the grip is read only once it has come to
        // rest.
        _game.Advance(0.3);

        var grip = Play[Model.lstInventory[1]].StageCenter;
        // A short upward pull must neither scroll, fold the tray nor take the gear out.
        _game.Drag(grip, grip + new Vector2(0, -24));
        // Mostly sideways, so it scrolls by its 100 across although it also rises by 40. The count
        // of nine shows that no gear left the tray.
        _game.Drag(grip, grip + new Vector2(-100, -40));
        Assert.Equal((true, 100, 9), (tray.IsOpen, tray.Scroll, Model.lstInventory.Count));

        // The gear that was touched last does not follow a later drag elsewhere.
        _game.PointerDown(EmptySpot);
        // The pointer is still down at the check, since a gear wrongly picked up would be held
        // only until the release.
        _game.MoveTo(EmptySpot + new Vector2(0, 200));
        Assert.Null(Model.currPickUpGear);
    }

    /// <summary>
    /// The loose gear is set at -60, between the motors at -120 and 0, and keeps the level from
    /// being won. Either way of removing it must win at once, with no further move.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TakingAwayTheGearThatJamsWins(bool byReset)
    {
        Open([Gear(ACTIVABLE, 0), Gear(FLEXIBLE, 74, 0, 1), Gear(MISSION_SPIN, 148), Gear(ACTIVABLE, -120), Gear(SOLUTION, -60)]);
        _game.DragGear(Model.Gears[4], new Vector2(-60, 0));
        _game.TapGear(Model.Gears[1]);
        var window = _game.Find<GearGameWindow>();
        Assert.False(window.IsWon);

        if (byReset)
        {
            _game.Tap("btnReset");
        }
        else
        {
            // Dropped at a point inside the tray, which returns the gear to the inventory.
            _game.Drag(Play[Model.Gears[4]].StageCenter, Play.frmInventory.ToStage(new Vector2(300, 140)));
        }

        Assert.True(window.IsWon);
    }

    [Fact]
    public void TheWrongDirectionIsExplainedOnce()
    {
        Open([Gear(ACTIVABLE, 0), Gear(MISSION_CCW, 120), Gear(SOLUTION, 60)]);
        _game.DragGear(Model.Gears[2], new Vector2(60, 0));
        Assert.Contains(GameText.GEAR_2, _game.Texts);
        _game.Tap("btnConfirm");
        // Gives the confirm window time to close, so that the last check can't find the first one
        // still showing.
        _game.Advance(0.5);

        _game.DragGear(Model.Gears[2], new Vector2(60, 0));
        // Proves that the second drag made the same wrong link, so the missing window means that
        // the explanation was held back and not that nothing happened.
        Assert.Equal(GearLinkState.INVALID_LINK, Model.Gears[2].linkState);
        Assert.False(_game.IsShowing<ConfirmWindow>());
    }

    [Fact]
    public void AHintCostsOnlyWhenItSetsAGear()
    {
        // The mission gear at 250 is out of reach of the one loose gear, so the level stays open
        // for a second tap. The first hint sets the gear and counts; the second has nothing to set
        // and doesn't.
        Open([Gear(ACTIVABLE, 0), Gear(MISSION_SPIN, 250), Gear(SOLUTION, 60)]);
        for (var tap = 0; tap < 2; tap++)
        {
            _game.Tap("comAdTips");
            _game.Advance(1.5);
        }

        Assert.Equal((1, true), (GamePlayMonitor.TipCount, Model.Gears[2].IsDriven));
    }

    [Fact]
    public void AHintWaitsOnlyForAnOpenTrayAndAResetShrinksTheWholeBoard()
    {
        Open([Gear(ACTIVABLE, 0), Gear(MISSION_SPIN, 250), Gear(SOLUTION, 60)]);
        _game.Tap(EmptySpot);
        Assert.False(Play.frmInventory.IsOpen);
        _game.Tap("comAdTips");
        // A single step is enough with the tray folded, as there is no folding to wait for.
        _game.Step();
        Assert.Contains(Model.Gears[2], Model.lstPlacedGear);

        WindowManager.CloseAllWindow();
        Open([Gear(ACTIVABLE, 0), Gear(MISSION_SPIN, 250), Gear(SOLUTION, 60)]);
        _game.Tap("btnReset");
        _game.Advance(0.15);
        // 0.15 seconds in, the board is at half size or less; 0.45 seconds in, it must be back at
        // exactly 1.
        Assert.InRange(Play.Scale, 0, 0.5f);
        _game.Advance(0.3);
        Assert.Equal(1, Play.Scale);
    }

    [Fact]
    public void TurningWheelsKeepPicturesThatGoWithTheLevel()
    {
        Open([Gear(ACTIVABLE, -100, 0, 2), Gear(ACTIVABLE, 100, 0, 2), Gear(MISSION_SPIN, 300)]);
        // Kept in a local because the window is gone by the time of the last check, which asks the
        // same store whether it was emptied.
        var pictures = Play.Pictures;
        Render(frames: 3);
        var early = pictures.Count;
        Render(frames: 60);
        var settled = pictures.Count;
        Render(frames: 60);

        // Each frame records a few, until every step that the motors reach is kept, and then draws from those.
        Assert.InRange(early, 1, settled - 1);
        Assert.InRange(settled, 2, GearSpinPictures.Kept);
        Assert.Equal(settled, pictures.Count);
        Assert.InRange(pictures.Bytes, 1, GearSpinPictures.Budget);

        _game.Tap("btnHome");
        _game.Advance(1);
        Assert.Equal((0, 0L), (pictures.Count, pictures.Bytes));
    }

    [Theory]
    [InlineData(2, 0.3f)]
    [InlineData(5, 11f)]
    [InlineData(8, -123.7f)]
    public void AWheelFromItsPictureLooksAsFromItsPaths(int size, float rotation)
    {
        using var pictures = new GearSpinPictures();
        var color = Palette.Blue;
        // Set inside the first drawing and read in the second. This works because Drawn runs its
        // callback before it returns, so the two must stay in this order.
        var shown = 0f;
        using var fromPicture = Drawn(painter =>
        {
            // Drawn twice: the first only records the picture.
            Assert.NotNull(pictures.Draw(painter, size, rotation, color));
            (shown, var shift) = pictures.Draw(painter, size, rotation, color)!.Value;
            Assert.Equal(Vector2.Zero, shift);
        });
        // Drawn at the angle that the picture really shows, not at the one asked for, so rounding
        // to a kept step doesn't count as a difference.
        using var fromPaths = Drawn(painter => GearArt.inst.DrawRim(painter, size, shown, color));

        var a = fromPicture.GetPixelSpan();
        var b = fromPaths.GetPixelSpan();
        var (differing, most) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            // Bytes are widened to int before subtracting, so a negative difference doesn't wrap.
            // Differences up to 24 are ignored in the count but still enter the maximum.
            differing += Math.Abs(a[i] - b[i]) > 24 ? 1 : 0;
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        }

        // Edges are smoothed a little differently on the picture's own canvas; a wheel turned or moved by a step differs
        // by far more, and all along its teeth.
        Assert.InRange(most, 0, 85);
        // 320 by 320 pixels of four bytes make 409600, so at most 2048 bytes may differ
        // noticeably.
        Assert.InRange(differing, 0, a.Length / 200);
    }

    private void Render(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _game.Step();
            _game.Render().Dispose();
        }
    }

    /// <summary>
    /// Puts the origin at the centre, since a wheel is drawn around (0, 0), and paints white first
    /// so both pictures have the same ground. The caller owns the bitmap.
    /// </summary>
    private static SKBitmap Drawn(Action<Painter> draw)
    {
        var bitmap = new SKBitmap(320, 320);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Canvas = canvas };
        canvas.Clear(SKColors.White);
        canvas.Translate(160, 160);
        draw(painter);
        return bitmap;
    }

    /// <summary>
    /// The overlay must be in place before Enter, which reads the level from it. The list holds one
    /// text, so this level is the first stage of the mode.
    /// </summary>
    private void Open(List<GearGearData> gears)
    {
        var text = Json.Write(new GearLevelData(gears), GearJson.Default.GearLevelData);
        Resources.Overlay(LevelFiles.ResourcePath(GameName.GEAR, GameMode.NORMAL), LevelFiles.Format(GameMode.NORMAL, [text]));
        _game.Enter(GameName.GEAR, GameMode.NORMAL);
    }
}
