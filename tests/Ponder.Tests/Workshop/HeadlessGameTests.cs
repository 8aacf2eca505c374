namespace Ponder.Tests;

public sealed class HeadlessGameTests
{
    [Fact]
    public void AnErrorFailsTheGameUnlessItIsExpected()
    {
        using var game = HeadlessGame.StartBare();
        game.ExpectError("known", () => Log.Error("a known fault"));
        Assert.Throws<PlayException>(() => game.ExpectError("known", () => game.Step()));

        Routines.Start(Fail());
        Assert.Contains("a known fault", Assert.Throws<PlayException>(() => game.Step()).Message);

        static IEnumerable<Wait> Fail()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("a known fault");
        }
    }

    [Fact]
    public void GamesOnParallelThreadsShareNothing() => Parallel.For(0, 32, number =>
    {
        using var game = HeadlessGame.StartBare();
        Prefs.SetInt("mine", number);
        game.Step(number);
        Assert.Equal(number, Clock.FrameCount);

        game.Restart();
        Assert.Equal((number, 0), (Prefs.GetInt("mine"), Clock.FrameCount));
    });
}
