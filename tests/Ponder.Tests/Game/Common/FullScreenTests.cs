/*
 * Checks windows that fill the screen: which of them are told when the one on top closes, how
 * large they are made and whose code a tap on the back button reaches. The constructor registers
 * one package of four windows that share a plain skin, and the tests open them by id through
 * WindowManager. The Covered windows write what they are told into one list shared with the test.
 */
namespace Ponder.Tests;

public sealed class FullScreenTests : IDisposable
{
    /// <summary>
    /// Listed from bottom to top: the constructor names the windows in this order, and the theory
    /// opens the first few of them.
    /// </summary>
    private static readonly WindowId[] s_ids = [WindowId.SHOW_AD_PAUSE, WindowId.IGNIS, WindowId.LASER];

    private readonly HeadlessGame _game = HeadlessGame.Start();

    private readonly List<string> _heard = [];

    public FullScreenTests()
    {
        WindowManager.CloseAllWindow();
        Resources.Overlay("UI/Test/Items", """<package><component name="Skin" size="200,200"/></package>""");
        WinTool.InitWindowPackage(new WindowPackage(
            "Test",
            () => Packages.Bind<UISkin>("Test"),
            WindowInfo.Of<Covered, UISkin>(s_ids[0], _ => new Covered("bottom", _heard)),
            WindowInfo.Of<Covered, UISkin>(s_ids[1], _ => new Covered("middle", _heard)),
            WindowInfo.Of<Covered, UISkin>(s_ids[2], _ => new Covered("top", _heard)),
            WindowInfo.Of<Titled, UISkin>(WindowId.BALL_PUSH)));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With three windows open, closing the top one shows the middle and tells the bottom it is
    /// still covered. With one open nobody is left to tell. The list is not emptied after opening,
    /// so the rows also prove that opening tells nobody.
    /// </summary>
    [Theory]
    [InlineData(1, new string[0])]
    [InlineData(3, new[] { "middle shows", "bottom is covered" })]
    public void ClosingTheTopWindowTellsTheOthersWhichNowShows(int open, string[] heard)
    {
        foreach (var id in s_ids[..open])
        {
            WindowManager.Open(id);
        }

        WindowManager.GetWindow(s_ids[open - 1])!.Close();

        Assert.Equal(heard, _heard);
    }

    [Fact]
    public void AFullScreenWindowLeavesItsStripFreeAndATitledOneLendsItsBackButtonToTheWindow()
    {
        WindowManager.Open(s_ids[0]);
        // The skin is only 200 by 200, so this size comes from the window and not from its
        // content.
        Assert.Equal(new Vector2(640, 1116), WindowManager.GetWindow(s_ids[0])!.Size);

        WindowManager.Open(WindowId.BALL_PUSH);
        var titled = (Titled)WindowManager.GetWindow(WindowId.BALL_PUSH)!;

        _game.Tap(titled.Background.btnBack);
        Assert.True(titled.WentBack);
    }

    private sealed class UISkin : Component;

    private sealed class Covered(string name, List<string> heard) : OcclusionFullWinExtend
    {
        protected override void OnUpdateOcclus(bool show) => heard.Add($"{name} {(show ? "shows" : "is covered")}");
    }

    private sealed class Titled : CoinBackWindow
    {
        public bool WentBack { get; private set; }

        public UI.Common.UICoinBackModalBG Background => _modalBG;

        /// <summary>
        /// Only records the tap; the base method is not called.
        /// </summary>
        protected override void OnCloseBtnClick() => WentBack = true;
    }
}
