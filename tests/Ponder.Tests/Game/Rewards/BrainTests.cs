/*
 * Checks the brain score: how won stages earn points, how these are scaled and drawn as a radar
 * figure, and how the gain effect and the ranking show them. Some tests call the model or
 * RadarFigure directly, while others win stages in a headless game and read the widgets. Ten
 * stages passed in one mode give two points to the brain type of that game. Restart is used to see
 * that the scores still hold when the game starts again.
 */
using Ponder.UI.Brain;

namespace Ponder.Tests;

public class BrainTests
{
    private static BrainModel Brain => BrainModel.inst;

    /// <summary>
    /// A value equal to a limit keeps it, and one more moves on to the next: 100 stays at 100, but
    /// 101 goes to 120. The standing is 1 at 250 and still 1 at 400.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 100)]
    [InlineData(31, 50, 69)]
    [InlineData(51, 70, 50)]
    [InlineData(100, 100, 25)]
    [InlineData(101, 120, 25)]
    [InlineData(121, 140, 20)]
    [InlineData(160, 160, 10)]
    [InlineData(250, 260, 1)]
    [InlineData(400, 400, 1)]
    public void A_value_has_its_scale_and_its_standing(int value, int limit, int top)
    {
        var brain = new BrainModel();
        brain.AddBrainValue(BrainType.ANALYSIS, value);
        Assert.Equal((limit, top), (brain.currBrainValueUpperLimit, BrainModel.GetBrainTop(value)));
    }

    /// <summary>
    /// The five values form a ring, so the first and last are neighbours, as in 2, 0, 0, 0, 4. Two
    /// neighbours give three corners, one more than they have tips, while a full ring has just its
    /// five.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0, 0)]
    [InlineData(new[] { 0, 0, 4, 0, 0 }, 1, 0)]
    [InlineData(new[] { 2, 0, 4, 0, 0 }, 2, 0)]
    [InlineData(new[] { 2, 4, 0, 0, 0 }, 0, 3)]
    [InlineData(new[] { 2, 0, 0, 0, 4 }, 0, 3)]
    [InlineData(new[] { 2, 4, 0, 2, 0 }, 1, 3)]
    [InlineData(new[] { 2, 4, 2, 2, 4 }, 0, 5)]
    public void Lone_values_are_spikes_and_neighbours_a_polygon(int[] values, int spikes, int corners)
    {
        var figure = RadarFigure.Of(values, limit: 5);
        Assert.Equal((spikes, corners), (figure.Spikes.Length, figure.Outline.Length));
    }

    [Fact]
    public void The_profile_shows_two_points_for_every_ten_stages_of_a_mode()
    {
        using var game = HeadlessGame.Start();
        // Tens are counted for each mode: 29 easy stages hold two and 9 normal ones none, so the
        // score is 4. Counted together, 38 stages would give 6.
        game.Pass(GameName.BLOCK, GameMode.EASY, 29);
        game.Pass(GameName.BLOCK, GameMode.NORMAL, 9);
        game.Restart();
        WindowManager.CloseAllWindowWithout(WindowId.LOBBY);
        game.Tap("btnBrain");
        Assert.Contains("Brain score: 4", game.Texts);

        var tip = Assert.Single(game.Find<UIBrainRadarChart>().Figure.Spikes);
        Assert.Equal(0, Vector2.Distance(Vectors.FromAngle(54, 140), tip), 0.01f);
        game.Tap("btnTip");
        var lines = game.Find<UIBrainTipFrame>().txtBrainGames.ShownText!.Text.Split('\n');
        Assert.Equal(BrainModel.inst.arrBrainType.Count, lines.Length);
        Assert.Contains(lines, line => line.StartsWith("Imagination: Blocks, ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tenth_stage_shows_its_points_and_then_gets_out_of_the_way()
    {
        using var game = HeadlessGame.Start();
        game.Pass(GameName.BLOCK, GameMode.EASY, 9);
        game.Enter(GameName.BLOCK, stage: 10);
        game.Win();
        var effect = game.Find<BrainAddEffectWindow>();
        Assert.Equal(2, Brain.GetBrainValue(BrainType.IMAGINATION));
        Assert.All(effect.Content!.Children, art => Assert.Equal(0, art.Alpha));
        // The effect must not be modal, or it would block the button tapped next.
        Assert.False(effect.IsModal);

        game.Tap("btnNextStage");
        game.WaitUntil(() => effect.IsDisposed);
        game.Restart();
        // The points are neither lost nor given twice by the restart.
        Assert.Equal(2, Brain.totalBrainValue);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(2, 3)]
    [InlineData(4, 0)]
    [InlineData(50, 30)]
    public void A_ranking_puts_the_player_between_better_and_worse_rivals(int own, int names)
    {
        using var game = HeadlessGame.Start();
        var rivals = Enumerable.Range(0, names).Select(i => $$"""{"name_t": "N{{i}}"}""");
        Resources.Overlay("bundle/RandomNameData", $"[{string.Join(',', rivals)}]");
        // The names are loaded again here because the overlay was put in place after the game had
        // started.
        NpcModel.inst.Init();
        Brain.AddBrainValue(BrainType.IMAGINATION, own);
        var rows = Brain.SimulateBrainRank(LobbyModel.inst, NpcModel.inst, GameName.BLOCK, out var rank);

        Assert.True(rank is 9 or 11);
        // The player's row comes last in the list whatever the rank. Before it stand fourteen
        // rivals, the better ones first: at rank 9, eight are better and six are not.
        Assert.Equal((15, own), (rows.Count, rows[^1].brain));
        Assert.All(rows[..(rank - 1)], rival => Assert.True(rival.brain > own && rival.brain % 2 == 0));
        Assert.All(rows[(rank - 1)..^1], rival => Assert.InRange(rival.brain, 0, own));
        // No name is used twice, so with three names eleven rivals stay nameless.
        Assert.Equal(Math.Min(names, 14), rows[..^1].Select(rival => rival.name).Except([""]).Count());
    }

    [Fact]
    public void After_the_last_stage_of_a_mode_the_player_climbs_the_ranking()
    {
        using var game = HeadlessGame.Start();
        game.Pass(GameName.BLOCK, GameMode.EASY, 49);
        game.Restart();
        game.Enter(GameName.BLOCK, stage: 50);
        game.Win();
        game.Tap("btnNext");
        var list = game.Find<UIBrainRankFrame>().frmRenders;
        game.Advance(4);

        // Rows are sorted by where they appear, with their offset added, because their order as
        // children need not match their places on screen.
        var rows = list.Children.Cast<UIBrainRankRender>().OrderBy(row => row.Y + row.Offset.Y).ToList();
        Assert.Equal(Enumerable.Range(1, 15).Select(rank => $"{rank}"), rows.Select(row => row.txtRank.Text));
        // The index counts from zero, so 7 or 9 means rank 8 or 10. That is one place above the 9
        // or 11 that the simulated ranking gives.
        Assert.True(rows.FindIndex(row => row.ctrlIsSelf.Index == 1) is 7 or 9);
        Assert.DoesNotContain(rows, row => row.txtName.Text == "");
        Assert.True(game.Find<BrainRankWindow>().isTopWindow);
    }

    [Theory]
    [InlineData(BrainType.LOGIC)]
    [InlineData(BrainType.DIGITAL)]
    [InlineData(BrainType.CREATIVE)]
    [InlineData(BrainType.ANALYSIS)]
    [InlineData(BrainType.IMAGINATION)]
    public void Every_gain_has_played_and_faded_by_the_time_the_result_comes(BrainType type)
    {
        using var game = HeadlessGame.Start();
        WindowManager.Open(WindowId.BRAIN_ADD_EFFECT, type);
        var frame = game.Find<UIBrainAddEffectFrame>();
        var art = Assert.IsAssignableFrom<Component>(Assert.Single(frame.holder.Children));
        // An animation longer than this constant would still be playing here, so new art for a
        // type has to fit within it.
        game.Advance(BrainDefine.BRAIN_ADD_EFFECT_TIME);
        Assert.False(frame.tShow.IsPlaying || art.Get<Transition>("tGain").IsPlaying);
        Assert.All(frame.Children, part => Assert.Equal(0, part.Alpha));
    }
}
