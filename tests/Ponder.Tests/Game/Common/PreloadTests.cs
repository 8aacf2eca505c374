/*
 * Checks the start of the game: when the loading screen goes, what a damaged save leads to, and
 * that the items of the shared, loading and lobby packages can be built. The games run headless,
 * with messages sent by hand where timing matters.
 */
using Ponder.UI.Common;

namespace Ponder.Tests;

public sealed class PreloadTests
{
    /// <summary>
    /// The screen goes one second after the ads or ten after the lobby, whichever is earlier: ads
    /// at 3 give 4, but ads at 9.8 give 10 and not 10.8.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(9.8, 10)]
    public void TheLoadingScreenGoesASecondAfterTheAdsOrTenAfterTheLobby(double adsAt, double goneAt)
    {
        using var game = HeadlessGame.Start();
        WindowManager.Open(WindowId.PRELOAD);
        var loading = game.Find<PreloadWindow>();
        // Stops the window's own routines, so that only the messages sent below decide when it
        // goes.
        Routines.Stop(loading);
        Message.Send(MsgType.LOBBY_SHOW);
        game.Advance(adsAt);
        Message.Send(MsgType.AD_INITILIZED);

        // Looks 0.1 seconds before the expected moment and again 0.1 after it.
        game.Advance(goneAt - adsAt - 0.1);
        Assert.False(loading.IsDisposed);
        game.Advance(0.2);
        Assert.True(loading.IsDisposed);
    }

    [Fact]
    public void ADamagedSaveIsToldOnceTheLobbyShows()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder["save.db"], "This is no database, whatever its name says.");
        using var save = new SaveFile(folder.Path);
        using var game = HeadlessGame.Start(new GameOptions { Save = save });
        Assert.Equal("Your save was damaged and has been set aside.", game.Find<UIToast>().txtContent.Text);
    }

    [Fact]
    public void EveryItemOfTheSharedAndTheLobbyPackagesBuilds()
    {
        using var game = HeadlessGame.Start();
        GameSltInfo.Stage = new StageId(GameName.BLOCK, GameMode.EASY, 1);
        foreach (var address in ((string[])[UIPackageName.COMMON, UIPackageName.PRELOAD, UIPackageName.LOBBY]).SelectMany(Packages.ItemsOf))
        {
            using var item = Stage.Root.Add(Packages.Create(address));
            game.Render(0.1f).Dispose();
            Assert.Equal(address, item.Address);
        }
    }
}
