/*
 * Checks tweens and sequences by running frames by hand and reading the moved value. `Move`
 * animates the shared `_value` linearly over one second, `Call` records a name in `_calls`, and
 * `After` runs the frames and returns the value. Expected numbers therefore depend on the time
 * added up over successive `After` calls.
 */
namespace Ponder.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Scope _scope = Scope.Create();
    private readonly List<string> _calls = [];
    private float _value;

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var curve = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (curve[0], curve[^1]));
            // Over 1000 steps, a change above 0.03 in one of them counts as a jump.
            Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.03f, 0.03f));
        }

        Assert.Equal([0.25f, 0.75f, 0.5f], new[] { Ease.QuadIn, Ease.QuadOut, Ease.QuadInOut }.Select(ease => ease.Apply(0.5f)));
        Assert.True(Ease.BackOut.Apply(0.7f) > 1);
    }

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsOnItsTarget()
    {
        var tween = Move(to: 20).SetDelay(0.5f).OnStart(Call("start")).OnComplete(Call("end"));
        Assert.Equal(0, After(0.25f));
        _value = 10;
        // Half a second into the move, halfway from 10 to 20; a start read before the delay would
        // have been 0 and given 10.
        Assert.Equal(15, After(0.75f));
        Assert.Equal(20, After(2));
        Assert.Equal(["start", "end"], _calls);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void ALoopingSequenceReplaysItsStepsAndCallbacks()
    {
        Tweens.Sequence().Append(Move(to: 8)).AppendCallback(Call("top")).AppendInterval(1).Append(Move(to: 4)).SetLoops(2);
        // At 3.5 seconds the second round is halfway from 0 to 8 again; starting from the 4 where
        // the first ended would give 6.
        Assert.Equal([4, 8, 6, 4, 8, 6, 4], new[] { 0.5f, 1, 1, 1, 1, 1, 1 }.Select(After));
        Assert.Equal(["top", "top"], _calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void AYoyoSequenceRetracesItsSteps()
    {
        Tweens.Sequence().Append(Move(to: 8)).Append(Move(to: 4)).SetLoops(-1, yoyo: true);
        // At 2.25 seconds the sequence is a quarter second into its way back, at 8 − 3 = 5.
        Assert.Equal([2, 7, 5, 6, 2, 7], new[] { 0.25f, 1, 1, 1, 1, 1 }.Select(After));
    }

    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 8, 1)]
    public void KillingAnOwnerReachesIntoSequences(bool complete, float value, int calls)
    {
        // The owner is set on the inner move only, yet killing it must end the whole endless
        // sequence.
        Tweens.Sequence().Append(Move(to: 8).SetOwner(this)).AppendCallback(Call("end")).SetLoops(-1);
        After(0.25f);
        Assert.True(Tweens.IsTweening(this));
        Tweens.Kill(this, complete);
        Assert.False(Tweens.IsTweening(this));
        Assert.Equal((value, calls, 0), (After(5), _calls.Count, Tweens.Count));
    }

    [Fact]
    public void CallbacksMayKillStartAndThrow()
    {
        Log.Written += entry => _calls.Add(entry.Level.ToString());
        Tweens.Sequence().SetOwner(this).AppendCallback(() => Tweens.Kill(this)).AppendCallback(Call("killed"));
        Tweens.Delay(0, Call("killed")).SetOwner(this);
        Tweens.To(0, 1, 9, _ => throw new InvalidOperationException());
        Tweens.Delay(0, () => Move(to: 8));
        // The move is created during the first frame and advances in the other seven: 7/16 of 8 is
        // 3.5.
        Assert.Equal([3.5f, 7.5f], new[] { 0.5f, 0.5f }.Select(After));
        // One entry although the setter would throw each frame, so the failing tween is dropped
        // after its first error.
        Assert.Equal(["Exception"], _calls);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTheClockStands()
    {
        var position = Vector2.Zero;
        Clock.Scale = 0;
        Move(to: 8);
        Tweens.Along([new(0, 0), new(2, 0), new(2, 6)], 1, point => position = point).SetEase(Ease.Linear).UseRealTime();
        // The path is 8 long, so halfway is 4: 2 along the first leg and 2 up the second.
        Assert.Equal((0, new Vector2(2, 2)), (After(0.5f), position));
    }

    private Tween Move(float to) => Tweens.To(() => _value, value => _value = value, to, 1).SetEase(Ease.Linear);

    private Action Call(string name) => () => _calls.Add(name);

    private float After(float seconds)
    {
        for (var frame = 0; frame < seconds * 16; frame++)
        {
            // A sixteenth is exact in binary, so the times add up without rounding and results can
            // be compared exactly.
            App.Frame(1 / 16f);
        }

        return _value;
    }
}
