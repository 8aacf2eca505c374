using System.CommandLine;

namespace Ponder.Workshop;

/// <summary>
/// <c>gestures</c>: writes down a new player's first two visits, for the smoke test to repeat whatever the layout is.
/// </summary>
internal static class GestureCommand
{
    /// <summary>How long the player looks at a new screen before touching it.</summary>
    private const double Glance = 2;

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "Gets lines of: run, seconds to wait, Down, Move or Up, x, y" };
        var command = new Command("gestures", "Record the pointer input that scripts/smoke repeats") { file };
        command.SetAction(line => File.WriteAllLines(line.GetRequiredValue(file).FullName, Record()));
        return command;
    }

    private static List<string> Record()
    {
        List<string> lines = [];
        var (run, last) = (1, 0.0);
        using var game = HeadlessGame.Start();
        game.Pointing += sample =>
        {
            lines.Add($"{run} {Clock.RealTime - last:0.000} {sample.Phase} {sample.Position.X:0.0} {sample.Position.Y:0.0}");
            last = Clock.RealTime;
        };

        // The card of a puzzle that was never played leads straight to its first stage.
        TapAndWin(game, LobbyUtils.GetGameName(GameName.BLOCK));

        (run, last) = (2, 0);
        game.Restart();
        TapAndWin(game, LobbyUtils.GetGameName(GameName.BLOCK), LobbyUtils.GetModeName(GameMode.EASY, GameName.BLOCK), "2");
        return lines;
    }

    private static void TapAndWin(HeadlessGame game, params string[] texts)
    {
        foreach (var text in texts)
        {
            game.Advance(Glance);
            TakeLoginReward(game);
            game.TapText(text);
        }

        game.Advance(Glance);
        game.Win();

        // A last move, so that the replay too stays until the end-of-level window is up.
        game.Advance(Glance);
        game.MoveTo(Vector2.Zero, stride: App.Height);
    }

    private static void TakeLoginReward(HeadlessGame game)
    {
        if (game.IsShowing<SevenRewardWindow>())
        {
            game.Tap("btnObtain");
            game.Advance(Glance);
            game.Tap("btnReceive");
            game.Advance(Glance);
        }
    }
}
