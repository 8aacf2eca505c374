/*
 * Walks through the settings window and the dialogs behind it: switches, theme, language, sign-in,
 * rating and yes-or-no questions. Each test reaches its window by tapping names in sequence or by
 * calling Ponder.Game directly. What the game tries to open outside itself is read from
 * game.Host.Opened, and what it reports from game.Logged.
 */
using Ponder.ThirdSdk;
using Ponder.UI.Common;

namespace Ponder.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// One tap on each switch turns it off, so both start out on. The restart makes the second look
    /// read stored values instead of those in memory.
    /// </summary>
    [Fact]
    public void SwitchesAndThemeAreShownAndKept()
    {
        using var game = HeadlessGame.Start();
        Tap(game, "btnSetting", "barSound", "barVibration");
        game.TapText("Night");
        Assert.False(game.Find<UISettingBar>("barSound").IsOn);

        game.Restart();
        game.Tap("btnSetting");

        var panel = game.Find<UISettingWindow>();
        Assert.Equal((false, false, true), (panel.barSound.IsOn, panel.barVibration.IsOn, Stage.Root.Night));
        Assert.Equal((int)GameTheme.NIGHT, panel.frmTheme.lstTheme.SelectedIndex);
    }

    [Fact]
    public void OnlyAnotherLanguageRestartsTheGameAndSoonShowsTheLobby()
    {
        // Gives Portuguese two empty text tables, so that the language can be chosen in the test.
        using var game = HeadlessGame.Start(
            new GameOptions { Resources = { ["Langue/pt_code"] = "<texts/>", ["Langue/pt_ui"] = "<texts/>" } });
        Tap(game, "btnSetting", "barLangue");
        var list = game.Find<UILangueWindow>().lstLangue;
        // Tapping the language already in use must change nothing: the window stays open.
        game.Tap(list.Children[list.SelectedIndex]);
        Assert.True(WindowManager.IsOpened(WindowId.LANGUE));

        game.TapText(LangueDef.GetLangueName("pt"));
        // The loading screen proves the restart; two seconds later the lobby is the only window
        // left.
        game.Find<PreloadWindow>();
        game.Advance(2);

        Assert.Equal("pt", LangueModel.inst.langueCode);
        Assert.Equal([WindowId.LOBBY], WindowManager.Windows.Select(window => window.windowId));
    }

    [Fact]
    public void AMissingVersionShowsZerosAndAnArabicSystemHasNoWinter()
    {
        // A null resource stands for a missing one, and the locale has to be set before the game
        // starts.
        using var game = HeadlessGame.Start(
            new GameOptions { Resources = { ["version"] = null }, Prepare = start => start.Host.Locale = "ar-EG" });
        game.Tap("btnSetting");
        Assert.Contains("version: 0.0.0.0", game.Texts);
        Assert.Contains("Night", game.Texts);
        Assert.DoesNotContain("Winter", game.Texts);
    }

    /// <summary>
    /// Each row is a path of taps that ends at a service. The player gets a toast, and nothing is
    /// opened outside the game.
    /// </summary>
    [Theory]
    [InlineData("barInvite")]
    [InlineData("btnLogin", "btnSignInFacebook")]
    [InlineData("barRate", "lstStar", "btnRate", "btnContactUs")]
    public void AServiceThatIsNotThereSaysSo(params string[] taps)
    {
        using var game = HeadlessGame.Start();
        Tap(game, ["btnSetting", .. taps]);
        Assert.True(game.IsShowing<UIToast>());
        Assert.Empty(game.Host.Opened);
    }

    [Theory]
    [InlineData(5, "market://details?id=ponder")]
    [InlineData(4, "mailto:help@example.org?")]
    public void FiveStarsLeadToTheStoreAndFewerToSupport(int stars, string address)
    {
        // The store id and the support address come from a settings file, which is written before
        // the game starts.
        using var game = HeadlessGame.Start(start => File.WriteAllText(
            Path.Combine(start.Host.DataDirectory, Settings.FileName), """{"storeId": "ponder", "supportAddress": "help@example.org"}"""));
        Ponder.Game.ShowScoreWindow(bDelayShow: false);
        var frame = game.Find<UIRateUsFrame>();
        // The button for sending the rating is hidden until a star has been chosen.
        Assert.False(frame.btnRate.Visible);

        game.Tap(frame.lstStar.Children[stars - 1]);
        game.Tap(frame.btnRate);
        if (stars < 5)
        {
            game.Tap("btnContactUs");
        }

        // Just one address may be opened. Only its beginning is compared, because the mail address
        // goes on after the question mark.
        Assert.StartsWith(address, Assert.Single(game.Host.Opened), StringComparison.Ordinal);
    }

    /// <summary>
    /// A window shown with the delay counts as "auto" and names the game, here 10; one shown
    /// without it counts as "setting" with -1, although a stage is set in both cases. Leaving by
    /// the back key reports 0 stars.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "type:setting, star:0, game:-1")]
    [InlineData(true, 0, "type:auto, star:0, game:10")]
    [InlineData(true, 3, "type:auto, star:3, game:10")]
    public void ARatingIsReportedWithWhereItWasAskedAndNoStarsWhenRefused(bool byTheGame, int stars, string reported)
    {
        using var game = HeadlessGame.Start();
        GameSltInfo.Stage = new StageId(GameName.BLOCK, GameMode.EASY, 1);
        Ponder.Game.ShowScoreWindow(bDelayShow: byTheGame);
        var frame = game.Find<UIRateUsFrame>();
        if (stars > 0)
        {
            game.Tap(frame.lstStar.Children[stars - 1]);
            game.Tap(frame.btnRate);
        }
        else
        {
            game.Back();
        }

        Assert.False(WindowManager.IsOpened(WindowId.RATE_US));
        Assert.Single(game.Logged, entry => entry.Message == $"CollectRateEvent with {reported}");
    }

    [Fact]
    public void AFailedSignInIsToldAndLeavesTheWindowOpen()
    {
        using var game = HeadlessGame.Start();
        Tap(game, "btnSetting", "btnLogin");
        // Sends the failure as the sign-in service would, so no real sign-in is needed.
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_GOOGLE_LOGIN_FAILURE, null);
        Assert.Equal(GameText.COMMON_4, game.Find<UIConfirmWindow>().txtContent.Text);
        // The back key closes only the message; the sign-in window is on top again.
        game.Back();
        Assert.True(WindowManager.GetWindow(WindowId.SIGN_IN)!.isTopWindow);
    }

    /// <summary>
    /// A null button means the back key, which counts as a "no". The list catches an answer given
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("btnConfirm", "yes")]
    [InlineData("btnCancel", "no")]
    [InlineData(null, "no")]
    public void AQuestionGetsOneAnswer(string? button, string answer)
    {
        using var game = HeadlessGame.Start();
        var answers = new List<string>();
        Ponder.Game.ShowAskWindow("Sure?", () => answers.Add("yes"), () => answers.Add("no"));
        if (button is null)
        {
            game.Back();
        }
        else
        {
            game.Tap(button);
        }

        Assert.Equal([answer], answers);
        Assert.False(WindowManager.IsOpened(WindowId.ASK));
    }

    /// <summary>
    /// The box starts unticked and each tap flips it, so two taps give false again.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AYesCarriesTheCheckBox(int taps, bool ticked)
    {
        using var game = HeadlessGame.Start();
        bool? answer = null;
        Ponder.Game.ShowAskWindow("Sure?", showCheckBox: true, isTicked => answer = isTicked);
        Tap(game, [.. Enumerable.Repeat("btnCheck", taps), "btnConfirm"]);
        Assert.Equal(ticked, answer);
    }

    /// <summary>
    /// Taps one after the other, so each name must be on screen once the taps before it have taken
    /// effect.
    /// </summary>
    private static void Tap(HeadlessGame game, params string[] names) => Array.ForEach(names, game.Tap);
}
