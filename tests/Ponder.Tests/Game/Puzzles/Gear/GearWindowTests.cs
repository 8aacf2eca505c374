using Ponder.Puzzles.Gear;
using Ponder.UI.Gear;
using Ponder.Workshop.Puzzles.Gear;
using static Ponder.Puzzles.Gear.GearGearType;
using static Ponder.Tests.GearRulesTests;

namespace Ponder.Tests;

public sealed class GearWindowTests : IDisposable
{
    private static readonly Vector2 EmptySpot = new(60, 170);

    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static GearGameModel Model => GearGameModel.inst;

    private UIGearPlayFrame Play => _game.Find<UIGearPlayFrame>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGuideTakesOnlyTheNextGearAndOnlyNearItsPlace()
    {
        _game.Enter(GameName.GEAR, stage: 7);
        var (flexible, loose) = (Model.lstOperableGear[0], Model.lstOperableGear[1]);
        _game.DragGear(loose, loose.initGearPos);
        Assert.Contains(loose, Model.lstInventory);

        _game.TapGear(flexible);
        Assert.Contains("Tap the red button. Taps left: 2", _game.Texts);
        _game.TapGear(flexible);
        _game.TapGear(flexible);
        _game.DragGear(loose, loose.initGearPos + new Vector2(0, -60));
        Assert.Contains(loose, Model.lstInventory);

        _game.DragGear(loose, loose.initGearPos + new Vector2(0, -40));
        Assert.Equal(loose.initGearPos, loose.gearPos);
        Assert.Contains(GearDefine.SOUND_LIGHT, _game.Sounds);
        _game.Find<FinishWindow>();
    }

    [Fact]
    public void ATapOnTheBoardFoldsTheTrayAndScrollingItDoesNot()
    {
        Open([Gear(ACTIVABLE, 0), Gear(MISSION_SPIN, 200), .. Enumerable.Repeat(Gear(SOLUTION, 100, 0, 5), 9)]);
        var tray = Play.frmInventory;
        _game.Tap(EmptySpot);
        Assert.False(tray.IsOpen);
        _game.Tap(EmptySpot);
        _game.Advance(0.3);

        var grip = Play[Model.lstInventory[3]].StageCenter;
        _game.Drag(grip, grip + new Vector2(0, -24));
        _game.Drag(grip, grip + new Vector2(-100, -40));
        Assert.Equal((true, 100, 9), (tray.IsOpen, tray.Scroll, Model.lstInventory.Count));

        // The gear that was touched last does not follow a later drag elsewhere.
        _game.PointerDown(EmptySpot);
        _game.MoveTo(EmptySpot + new Vector2(0, 200));
        Assert.Null(Model.currPickUpGear);
    }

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
        _game.Advance(0.5);

        _game.DragGear(Model.Gears[2], new Vector2(60, 0));
        Assert.Equal(GearLinkState.INVALID_LINK, Model.Gears[2].linkState);
        Assert.False(_game.IsShowing<ConfirmWindow>());
    }

    [Fact]
    public void AHintCostsOnlyWhenItSetsAGear()
    {
        Open([Gear(ACTIVABLE, 0), Gear(MISSION_SPIN, 250), Gear(SOLUTION, 60)]);
        for (var tap = 0; tap < 2; tap++)
        {
            _game.Tap("comAdTips");
            _game.Advance(1.5);
        }

        Assert.Equal((1, true), (GamePlayMonitor.TipCount, Model.Gears[2].IsDriven));
    }

    private void Open(List<GearGearData> gears)
    {
        var text = Json.Write(new GearLevelData(gears), GearJson.Default.GearLevelData);
        Resources.Overlay(LevelFiles.ResourcePath(GameName.GEAR, GameMode.NORMAL), LevelFiles.Format(GameMode.NORMAL, [text]));
        _game.Enter(GameName.GEAR, GameMode.NORMAL);
    }
}
