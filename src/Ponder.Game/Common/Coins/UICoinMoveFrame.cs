namespace Ponder.UI.Common;

/// <summary>A handful of coins that burst from the middle of the screen and then fly, one by one, to the coin counter.</summary>
public sealed class UICoinMoveFrame : Component
{
    private const int Coins = 11;
    private const float CoinSize = 64, Spread = 130, GoldenAngle = 2.4f;
    private const float BurstSeconds = 0.35f, FirstFlight = 0.5f, FlightSeconds = 0.5f, Stagger = 0.035f;
    private static readonly Vector2 TopRightCorner = new(492, 64);

    public void Play(Action onComplete)
    {
        var coins = Enumerable.Range(0, Coins).Select(Burst).ToList();

        // The counter is looked for late: the screen under the coins may change as they appear.
        Tweens.Delay(FirstFlight, () =>
        {
            var counter = Stage.Root.Descendants().OfType<UICoinCom>().LastOrDefault(coin => coin.IsShownOnStage);
            var goal = FromStage(counter?.CoinOnStage ?? TopRightCorner) - new Vector2(CoinSize / 2);
            foreach (var (index, coin) in coins.Index())
            {
                coin.TweenScale(0.6f, FlightSeconds).SetDelay(index * Stagger);
                coin.TweenMove(goal, FlightSeconds).SetDelay(index * Stagger).SetEase(Ease.QuadIn)
                    .OnComplete(index == Coins - 1 ? onComplete : coin.Dispose);
            }
        }).SetOwner(this);
    }

    /// <summary>The coins settle like the seeds of a sunflower, which fills a disc evenly.</summary>
    private IconView Burst(int index)
    {
        var coin = Add(new IconView { Icon = "coin", Size = new Vector2(CoinSize), Center = Size / 2, Scale = 0 });
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        coin.TweenMove(coin.Position + (new Vector2(cos, sin) * Spread * MathF.Sqrt((index + 0.5f) / Coins)), BurstSeconds);
        coin.TweenScale(1, BurstSeconds).SetEase(Ease.BackOut);
        return coin;
    }
}
