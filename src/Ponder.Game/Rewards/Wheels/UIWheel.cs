namespace Ponder.UI.Lobby;

/// <summary>A wheel of prizes under a pointer. Its slots run clockwise from the top.</summary>
public sealed class UIWheel : Component
{
    private const float StartDelay = 1f, PrizeDelay = 0.5f, WindUpSeconds = 0.8f;
    private const float Rim = 22, Seam = 6;

    private static readonly Color[] s_colors =
        [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Teal];

    public Drawing frmItems = null!;
    public Transition rotate_star = null!;

    private IReadOnlyList<RouletteRewardStruct> _table = [];

    /// <summary>The slot that the pointer stands over.</summary>
    public int PointedSlot => (((int)MathF.Round(-frmItems.Rotation / Sweep) % _table.Count) + _table.Count) % _table.Count;

    private float Sweep => 360f / _table.Count;

    public void ShowPrizes(IReadOnlyList<RouletteRewardStruct> table)
    {
        _table = table;
        frmItems.Paint = PaintFace;
    }

    /// <summary>Spins to a slot and, a moment after the wheel has come to rest, calls back.</summary>
    public void Spin(int slot, Action onStopped)
    {
        // Every spin starts with the first slot on top, so a wheel that has been spun before winds back to there.
        frmItems.Rotation %= 360;
        frmItems.TweenRotation(0, WindUpSeconds).SetEase(Ease.SineInOut);
        rotate_star.Play(() => Find<Transition>($"rotate_over{slot + 1}")?.Play(Rest), delay: StartDelay);

        void Rest()
        {
            UIParticleTool.Play(UIParticleTool.SPARKLE, this, frmItems.Bounds.At(0.5f, 0.2f));
            this.After(PrizeDelay, onStopped);
        }
    }

    private void PaintFace(Painter painter, Rect area)
    {
        var (center, radius) = (area.Center, (area.Width / 2) - Rim);
        for (var slot = 0; slot < _table.Count; slot++)
        {
            using var saved = painter.Save();
            painter.Rotate(slot * Sweep, center);
            painter.Sector(center, radius, -90 - (Sweep / 2), Sweep, s_colors[slot]);
            PaintPrize(painter, _table[slot], center, radius);
        }

        for (var slot = 0; slot < _table.Count; slot++)
        {
            var edge = Vectors.FromAngle(((slot + 0.5f) * Sweep) - 90);
            painter.Line(center, center + (edge * radius), Color.White, Seam);
            painter.Circle(center + (edge * (radius + (Rim / 2))), 6, Palette.Yellow);
        }

        painter.Ring(center, radius - (Seam / 2) + 1, Color.White, Seam);
    }

    private static void PaintPrize(Painter painter, RouletteRewardStruct prize, Vector2 center, float radius)
    {
        var icon = center - new Vector2(0, radius * 0.74f);
        var amount = center - new Vector2(0, radius * 0.48f);
        painter.Icon(prize.IsCoins ? "coin" : "tip", icon, 54, Color.White);
        if (prize.rewardCount > 0)
        {
            painter.Text($"{prize.rewardCount}", amount, 38, Color.White);
        }
        else
        {
            painter.Icon("video", amount, 40, Color.White);
        }
    }
}
