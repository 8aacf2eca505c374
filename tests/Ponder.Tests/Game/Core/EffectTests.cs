/*
 * Checks particle effects: how their length is worked out, and that they end, loop or fly along a
 * path as told. Effects come from small XML texts laid over the resources or from the game's own
 * prefabs. Time is moved by hand, so the end of an effect can be compared with its computed
 * length.
 */
namespace Ponder.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A burst without a rate lasts its delay plus its life, 0.2 + 1 = 1.2, whatever its duration.
    /// An emitter with a rate counts its duration of 2, as its particles live at most 1, and that
    /// outlasts the other's 1.5. One looping emitter makes the whole effect -1, and no emitter
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("""<emitter delay="0.2" burst="1" duration="5" life="1" />""", 1.2f)]
    [InlineData("""<emitter rate="9" duration="2" life="0.5 1" /><emitter life="1.5" />""", 2)]
    [InlineData("""<emitter /><emitter loop="true" />""", -1)]
    [InlineData("", 0)]
    public void AnEffectIsAsLongAsItsLongestEmitter(string emitters, float seconds)
    {
        Resources.Overlay("Prefabs/Test", $"<effect>{emitters}</effect>");
        Assert.Equal(seconds, ParticleSystemTool.GetParticleSystemTime(new UIParticle(ParticleEffect.Load("Prefabs/Test")!)));
    }

    [Theory]
    [InlineData(UIParticleTool.CONFETTI)]
    [InlineData(UIParticleTool.RING)]
    [InlineData(UIParticleTool.SPARKLE)]
    [InlineData("Prefabs/Common/Settle_caidai")]
    [InlineData("Prefabs/Common/Settle_caidai01")]
    [InlineData("Prefabs/Finish/jiesuan")]
    public void AnEffectEndsOnTimeAndRemovesItself(string path)
    {
        var effect = ParticleEffect.Load(path)!;
        List<double> ends = [];
        var particle = UIParticleTool.PlayParticle(effect, new(320, 400), () => ends.Add(Clock.Time));
        _game.Step(3);
        Assert.NotEqual(0, particle.Particles.Count);
        _game.Advance(5);
        // The callback must run just once. Its clock time can be compared with the length directly
        // because the effect is played at the very start of a new game.
        Assert.Equal(effect.Length, Assert.Single(ends), 0.04);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void AnEndlessEffectStaysUntilItIsStopped()
    {
        var snow = UIParticleTool.Play("Prefabs/FX/snow_FX", Stage.Root, default)!;
        // An effect that loops has no end to wait for, so asking it to remove itself logs an error
        // and leaves it running.
        _game.ExpectError("can auto destory loop particle:", snow.ParticleAutoDestory);
        _game.Advance(60);
        Assert.InRange(snow.Particles.Count, 60, 85);
        // Stopping ends the supply of particles; the wait lets the remaining ones go.
        snow.Stop();
        _game.WaitUntil(() => ParticleSystemTool.CheckParticleIsStop(snow));
    }

    [Fact]
    public void AFlyingEffectFollowsPointsOfTheStage()
    {
        var trail = ParticleEffect.Load(UIParticleTool.TRAIL)!;
        var parent = Stage.Root.Add(new Component { Position = new(100, 100) });
        var arrived = false;
        UIParticleTool.FlyParticle(trail, [new(100, 100), new(300, 400), new(500, 100)], 1, parent, () => arrived = true);
        _game.RunFrame(0.25f);
        _game.RunFrame(0.25f);
        // Half of the one-second flight leads to the middle point, (300, 400) on the stage. The
        // parent lies at (100, 100), so its child sees that point as (200, 300).
        Assert.InRange(Vector2.Distance(new(200, 300), ((UIParticle)parent.Children[0]).Particles.Origin), 0, 1);
        _game.Advance(0.6);
        Assert.True(arrived);
        Assert.Empty(parent.Children);
        // A path without points is refused with an error and a null result.
        _game.ExpectError("fly ptah", () => Assert.Null(UIParticleTool.FlyParticle(trail, [], 1)));
    }
}
