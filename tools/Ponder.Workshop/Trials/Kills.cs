using System.Diagnostics;

namespace Ponder.Workshop;

/// <summary>Kills a process that wins stage after stage on a real save file, and checks what it left.</summary>
public static class Kills
{
    private const string Winning = "winning";

    /// <summary>What starts this tool again after the program's path: its assembly, when the program is the shared host.</summary>
    private static string[] Self =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Kills).Assembly.Location] : [];

    /// <summary>Kills a player at a random moment, then reads its save. Answers how many stages the save holds.</summary>
    public static int KillOnce(string folder, Random random)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. Self, "trial", "victim", folder]) { RedirectStandardOutput = true };
        using (var victim = Process.Start(start)!)
        {
            if (victim.StandardOutput.ReadLine() != Winning || victim.WaitForExit(random.Next(400)))
            {
                throw new PlayException("The player stopped before it was killed.");
            }

            victim.Kill();
            victim.WaitForExit();
        }

        return Audit(folder);
    }

    /// <summary>The victim: wins the block sets in order, as fast as it can.</summary>
    public static void WinUntilKilled(string folder)
    {
        using var save = new SaveFile(folder);
        using var game = HeadlessGame.Start(new GameOptions { Save = save });

        // Without the login reward, level-ups are the only source of coins, and the audit can tell what there must be.
        CharModel.inst.UpdateLastRewardTime(Clock.Now.DayOfYear);
        var stages = PuzzleKit.For(GameName.BLOCK).Sets.SelectMany(set => LevelFiles.Stages(set.Game));
        foreach (var stage in stages.Where(stage => !StageModel.inst.HasPassed(stage.Game, stage.Mode, stage.Num)))
        {
            WindowManager.CloseAllWindow();
            game.Enter(stage);
            game.Win();
            Console.WriteLine(Winning);
        }
    }

    private static int Audit(string folder)
    {
        using var save = new SaveFile(folder);
        using var game = HeadlessGame.Start(new GameOptions { Save = save });
        var (progress, player) = (Progress.Read(), CharModel.inst);
        progress.MustKeep(progress);
        var earned = Enumerable.Range(1, player.level - 1).Sum(level => player.GetLevelData(level).rewardCoin);
        if (save.WasDamaged || progress.Passes == 0 || player.gold != earned)
        {
            throw new PlayException(
                $"Damaged: {save.WasDamaged}. {progress.Passes} passes earn {earned} coins; the save has {player.gold}.");
        }

        return progress.Passes;
    }
}
