/*
 * Builds a small component from package text and checks what comes out: fields bound by name,
 * styles, relations, controller pages, error messages and transitions. The constructor lays the
 * text over the resources and binds `UISample` to it; each test then creates an instance and turns
 * its controllers or advances the game's clock. xUnit constructs the class anew for each test, so
 * every case has its own headless game, disposed afterwards.
 */
namespace Ponder.Tests;

public sealed class PackageTests : IDisposable
{
    private const string Description = """
        <package>
          <style name="wide" width="200" color="red"/>
          <button name="Choice" size="100,80">
            <controller name="selected" pages="off,on"/>
            <controller name="ctrlKind" pages="2"/>
            <text name="title" size="100,80" relation="width"/>
            <box name="dot" rect="90,0,10,10" relation="right"/>
          </button>
          <component name="Sample" size="400,400">
            <controller name="ctrlState" pages="open,locked,done"/>
            <box rect="10,10,300,100">
              <text name="txtHello" style="wide" height="40" text="Hello">
                <when page="ctrlState:locked,done" color="soft"/>
                <when page="ctrlState:done" color="green" text="verb|Play"/>
              </text>
            </box>
            <use name="btnChoice" item="Choice" width="160" title="Yes" ctrlKind="1" show="ctrlState:open"/>
            <transition name="tIn">
              <tween target="txtHello" at="0.2" time="0.4" ease="Linear" alpha="0..1" dx="40"/>
              <mark label="half" at="0.4"/>
              <set target="btnChoice" at="0.6" visible="false"/>
            </transition>
          </component>
        </package>
        """;

    /// <summary>
    /// A field initializer runs before the constructor's body, so the game is already started when
    /// the package is laid over the resources.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public PackageTests()
    {
        Resources.Overlay("UI/Test/Items", Description);
        Packages.Bind<UISample>("Test");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BindsFieldsAndAppliesStylesOverridesAndRelations()
    {
        Packages.Strings = new Dictionary<string, string> { ["Hello"] = "Hallo" };
        var sample = UISample.CreateInstance();

        Assert.Equal(("Hallo", 200, Palette.Red), (sample.txtHello.Text, sample.txtHello.Width, sample.txtHello.Color));
        Assert.Equal(("Yes", 160), (sample.btnChoice.Get<Label>("title").Text, sample.btnChoice.Get<Label>("title").Width));
        // The button is 100 wide by its own description and 160 here; the dot keeps its distance
        // to the right edge: 90 + 60 = 150.
        Assert.Equal(150, sample.btnChoice.Get<Widget>("dot").X);
        Assert.Equal(1, sample.btnChoice.Get<Controller>("ctrlKind").Index);
    }

    [Fact]
    public void PagesChangeAttributesAndChangeThemBack()
    {
        var sample = UISample.CreateInstance();

        // Both conditions on `txtHello` hold on "done", and the later one wins, so green replaces
        // soft.
        sample.ctrlState.Page = "done";
        Assert.Equal((Palette.Green, "Play", false), (sample.txtHello.Color, sample.txtHello.Text, sample.btnChoice.IsShown));
        // On "locked" only the first condition holds: the colour falls back to soft and the text
        // to its unconditional value.
        sample.ctrlState.Index = 1;
        Assert.Equal((Palette.Soft, "Hello"), (sample.txtHello.Color, sample.txtHello.Text));
        sample.ctrlState.Index = 0;
        Assert.Equal((Palette.Red, true), (sample.txtHello.Color, sample.btnChoice.IsShown));
    }

    [Theory]
    [InlineData("name=\"txtHello\"", "name=\"txtHello\" colour=\"red\"", "line 12: A Label has no attribute \"colour\"")]
    [InlineData("name=\"tIn\"", "name=\"tOut\"", "Test/Sample has no \"tIn\"")]
    [InlineData("ctrlState:open", "ctrlState:shut", "has no page \"shut\"")]
    [InlineData("item=\"Choice\"", "item=\"Other\"", "no UI item \"Test/Other\"")]
    public void SaysWhatIsWrongWithAPackage(string good, string bad, string message)
    {
        // `good` must occur in the description, or the replacement changes nothing and no
        // exception is thrown.
        Resources.Overlay("UI/Test/Items", Description.Replace(good, bad));

        Assert.Contains(message, Assert.Throws<PackageException>(() => UISample.CreateInstance()).Message);
    }

    [Fact]
    public void ATransitionWaitsPlaysPassesItsMarkAndRunsBackwards()
    {
        var sample = UISample.CreateInstance();
        var heard = new List<string>();
        sample.tIn.SetHook("half", () => heard.Add("half"));

        sample.tIn.Play(() => heard.Add("end"), delay: 1);
        _game.Advance(0.9);
        Assert.Equal((true, 1), (sample.tIn.IsPlaying, sample.txtHello.Alpha));
        // 0.1 seconds after the delay the tween, due at 0.2, has not begun, yet its starting alpha
        // of 0 already applies.
        _game.Advance(0.2);
        Assert.Equal(0, sample.txtHello.Alpha);
        _game.Advance(1);
        Assert.Equal(["half", "end"], heard);
        Assert.Equal((false, 1, 40, false), (sample.tIn.IsPlaying, sample.txtHello.Alpha, sample.txtHello.Offset.X, sample.btnChoice.Visible));

        // Running backwards ends on the tween's starting values, so alpha is 0 and not the 1 it
        // had before the first play, and the hidden button shows again.
        sample.tIn.PlayReverse();
        _game.Advance(1);
        Assert.Equal((0, 0, true), (sample.txtHello.Alpha, sample.txtHello.Offset.X, sample.btnChoice.Visible));
    }

    [Fact]
    public void ALoopingTransitionEndsWithItsComponent()
    {
        var sample = UISample.CreateInstance();
        sample.tIn.Play(times: -1);
        // One pass lasts 0.6 seconds, so only a repeating transition still plays after 2.
        _game.Advance(2);
        Assert.True(sample.tIn.IsPlaying);

        sample.Dispose();
        _game.Step();
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>
    /// Field names must equal the names in the description; `txtHello` is found although it is
    /// nested in an unnamed box.
    /// </summary>
    private sealed class UISample : Component
    {
        public Controller ctrlState = null!;
        public Label txtHello = null!;
        public Button btnChoice = null!;
        public Transition tIn = null!;
    }
}
