/*
 * Exercises loading through Resources, AssetManager, UITool and GameLevelDataTool, then the mute
 * rules of SoundTool. Level tests overlay one container file and ask for entry "1_12", whose text
 * goes to a callback. Loads that fail are checked for what the caller gets: false, a null answer,
 * or a normal callback. The sound tests read the list of played effects and the mute flags, which
 * a restart must carry over.
 */
namespace Ponder.Tests;

public sealed class ResourceTests : IDisposable
{
    private const string Container = "GameLevelData/Sudoku/1";

    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The key must match whole, as "1_1" and "1_120" are neighbours of "1_12", and at the top
    /// level, as a nested "1_12" is passed over. The last duplicate wins. A value that is not a
    /// string arrives as its raw JSON, so 9.50 keeps its final zero.
    /// </summary>
    [Theory]
    [InlineData("""{"1_1": "other", "1_12": "{\"size\": 9}"}""", """{"size": 9}""")]
    [InlineData("\uFEFF" + """{"1_12": "a\u00e9", "1_120": "other"}""", "a\u00e9")]
    [InlineData("""{"1_12": "first", "1_1": {"1_12": 1}, "1_12": "last"}""", "last")]
    [InlineData("""{"1_12": {"size": [9, 9]}}""", """{"size": [9, 9]}""")]
    [InlineData("""{"1_12": 9.50}""", "9.50")]
    public void ALevelReachesTheCallbackUnescaped(string file, string expected)
    {
        Resources.Overlay(Container, file);
        string? level = null;
        Assert.True(GameLevelDataTool.LoadLevelData(GameName.SUDOKU, GameMode.EASY, 12, text => level = text));
        Assert.Equal(expected, level);
    }

    /// <summary>
    /// The last case holds a good entry followed by a stray object, so the callback has to wait
    /// until the file has been read to its end.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"1_1": "other"}""")]
    [InlineData("""{"1_12": "cut sh""")]
    [InlineData("[]")]
    [InlineData("""{"1_12": "level"} {}""")]
    public void AMissingOrBrokenLevelIsLoggedAndNeverCallsBack(string? file)
    {
        // Hiding the container first makes the null case a missing resource instead of the game's
        // own levels.
        Resources.Hide(Container);
        if (file is not null)
        {
            Resources.Overlay(Container, file);
        }

        _game.ExpectError($"Load mode data {Container} error", () =>
            Assert.False(GameLevelDataTool.LoadLevelData(GameName.SUDOKU, GameMode.EASY, 12, Assert.Fail)));
    }

    [Fact]
    public void ALoadOverFramesAnswersOnceAlsoWhenTheResourceIsMissing()
    {
        List<string?> answers = [];
        AssetManager.LoadResource<string>("nowhere", text => answers.Add(text), isAysnc: true);
        Assert.Empty(answers);
        // One answer must come within three frames, and the spare frames would expose a second
        // one.
        _game.Step(3);
        Assert.Equal([null], answers);
        Assert.Contains("Failed to load resource   nowhere", _game.Warnings);
    }

    [Fact]
    public void AMissingPackageCountsAsLoadedAndCallsBack()
    {
        var loaded = 0;
        UITool.LoadUIPackage("Nowhere", () => loaded++);
        UITool.LoadUIPackage("Common", () => loaded++);
        Assert.Equal(2, loaded);
        // The missing package still runs its callback and must not be logged as an error.
        Assert.DoesNotContain(_game.Logged, entry => entry.IsError);
    }

    [Fact]
    public void TheVersionResourceMatchesTheBuild() =>
        Assert.Equal(typeof(GlobalData).Assembly.GetName().Version!.ToString(3), AssetManager.LoadText("version")!.Trim());

    [Fact]
    public void MutedEffectsPlayNothingAndStayMutedAfterARestart()
    {
        SoundTool.inst.PlaySoundEffect("Sound/finish");
        SoundTool.inst.SwitchSfxMute();
        _game.Restart();
        SoundTool.inst.PlaySoundEffect("Sound/finish");
        SoundTool.inst.PlaySound(SoundTool.inst.LoadSound("Sound/finish"));
        // The single entry is from before the mute; neither way of playing adds another after the
        // restart.
        Assert.Equal(["Sound/finish"], _game.Sounds);
        Assert.Equal((false, true), (SoundTool.inst.IsMute(), SoundTool.inst.IsAnyMute()));
    }

    [Fact]
    public void MusicIsSilentWhileAnyCauseHolds()
    {
        var sound = SoundTool.inst;
        sound.SetMusicAdMute(true);
        sound.SetMusicFocusMute(true);
        // Advertisement and focus are separate causes. Ending one must not bring the music back
        // while the other holds, which a single shared flag could not ensure.
        sound.SetMusicAdMute(false);
        Assert.True(sound.IsMusicSilenced);
        sound.SetMusicFocusMute(false);
        Assert.False(sound.IsMusicSilenced);
        sound.SwitchMute();
        // Regaining focus must not undo the mute that SwitchMute set.
        sound.SetMusicFocusMute(false);
        Assert.True(sound.IsMusicSilenced && sound.IsMute());
    }
}
