/*
 * Reads the GameCfg resource anew for each test and checks it as data, without opening a screen.
 * The cards are the briefs named by the default order, and a card stands for its own game and for
 * its companion in extendGame. The first test holds the list of briefs to the order of the enum,
 * which the lookups by game number rely on.
 */
namespace Ponder.Tests;

/// <summary>The rules that the shipped configuration must keep for no road to end on a blank screen or behind a lock.</summary>
public sealed class GameCfgTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly GameCfg _cfg = Json.Read(Resources.Text("cfg/GameCfg")!, LobbyJson.Default.GameCfg);

    private GameBrief[] Cards => [.. _cfg.dicGameOrder["default"].Select(game => _cfg.arrGameBrief[game])];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTypeHasItsBriefAndEveryLevelSetIsBehindExactlyOneCard()
    {
        Assert.Equal(Enum.GetValues<GameName>()[..^1], _cfg.arrGameBrief.Select(brief => brief.name));
        Assert.All(_cfg.arrGameBrief, brief => Assert.Equal(brief.name.ToString(), brief.strName));

        var reached = Cards.SelectMany(card => new[] { card.name, card.extendGame }.Distinct()).Order().ToList();
        // Both sides are in enum order, so a level set behind two cards would appear twice and
        // fail just as one behind no card does.
        Assert.Equal(_cfg.arrGameBrief.Where(brief => brief.totalNum > 0).Select(brief => brief.name), reached);
        Assert.Equal(28, reached.Count);
        Assert.All(reached, game => Assert.NotEmpty(LobbyUtils.GetGameName(game)));
        Assert.Equal(Enum.GetValues<BrainType>(), Cards.Select(card => card.brainType).Distinct().Order());
    }

    [Fact]
    public void WhatStartsWithoutALockCheckIsFreeAndWhatIsPricedCanBeTriedAndBought() => Assert.All(_cfg.arrGameBrief, brief =>
    {
        Assert.True(brief.extendGame >= brief.name);
        Assert.All([brief.extendGame, brief.recommendGame], other => Assert.True(other == brief.name || Brief(other).unlockCoin == 0));
        Assert.All(brief.arrInfos, (info, index) =>
        {
            Assert.Equal((GameMode)index, info.mode);
            Assert.Equal(info.mode <= GameMode.HARD, info.unlockCoin == 0);
            // A priced mode needs a trial of at least one stage and at least one stage left to
            // buy: with 50 stages, 1 to 49.
            Assert.InRange(info.freeUnlock, info.unlockCoin == 0 ? 0 : 1, info.stageNum - 1);
            Assert.InRange(info.stageNum, 10, 100);
        });
    });

    [Fact]
    public void TwelveCardsAreOpenAtFirstAndTheRestWithin150Stages()
    {
        var open = Cards.Where(card => card.unlockCoin == 0).ToList();
        Assert.Equal(12, open.Count);
        Assert.True(Cards.Max(card => card.expPerLevel) <= CharModel.inst.dicLevelData.Values.Min(level => level.exp));

        // The open card that pays least is taken, so any choice of open games reaches the highest
        // unlock level in 150 stages.
        CharModel.inst.SetTotalExp(150 * open.Min(card => card.expPerLevel));

        Assert.InRange(Cards.Max(card => card.unlockLevel), 2, CharModel.inst.level);
    }

    private GameBrief Brief(GameName game) => _cfg.arrGameBrief[(int)game];
}
