/*
 * Checks three services that the screens lean on: theme listeners, package lifetime and text
 * markup. The theme test compares listener counts before and after a component's life, and the
 * package test looks at what RemoveAllPackage leaves loaded.
 */
using Ponder.UI.Common;

namespace Ponder.Tests;

public sealed class ToolkitTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AThemedComponentFollowsTheThemeUntilItIsDisposed()
    {
        WinTool.RegisteWindows();
        // Taken before the component exists, so the final comparison shows that Dispose removed
        // its listeners from both Message and CharModel.
        var listeners = (Message.ListenerCount, CharModel.inst.ListenerCount);
        CharModel.inst.gameTheme = GameTheme.NIGHT;
        var hat = UIWinterHat.CreateInstance();
        var theme = hat.Find<Controller>("ctrlTheme")!;
        Assert.Equal("NIGHT", theme.Page);
        CharModel.inst.gameTheme = GameTheme.CHRISTMAS;
        Assert.Equal("CHRISTMAS", theme.Page);

        hat.Dispose();
        CharModel.inst.gameTheme = GameTheme.NORMAL;
        Message.Send(MsgType.THIRD_AD_IMPORT_LINK_UPDATE);
        Assert.Equal("CHRISTMAS", theme.Page);
        Assert.Equal(listeners, (Message.ListenerCount, CharModel.inst.ListenerCount));
    }

    [Fact]
    public void ARestartDropsOnlyThePackagesThatWereNotAskedToStay()
    {
        UITool.LoadUIPackage(UIPackageName.LOBBY, needDisposeWhenRestart: false);
        UITool.LoadUIPackage(UIPackageName.MISSION);
        // Loading the lobby again with the default must not cancel the earlier request to keep it.
        UITool.LoadUIPackage(UIPackageName.LOBBY);
        UITool.RemoveAllPackage();
        Assert.Equal((true, false), (Packages.IsLoaded(UIPackageName.LOBBY), Packages.IsLoaded(UIPackageName.MISSION)));
    }

    /// <summary>
    /// The opening tag turns into a newline and the closing one into nothing.
    /// </summary>
    [Fact]
    public void TheGamesMarkupBreaksALineAtBr() =>
        Assert.Equal("Sudoku\nopen", string.Concat(new MyUBBParser().Parse("Sudoku[br]open[/br]").Select(span => span.Text)));
}
