/*
 * Computes a particle's place, size and fade afresh for each frame from constants that are rolled
 * once, in the field initialisers. ParticleSystem creates it with its running number and birth
 * time, drops it in Advance once IsGone holds, and passes the same clock to Draw. Dropping comes
 * before drawing, which keeps the share of life used in Draw below 1.
 */
using SkiaSharp;

namespace Ponder.Engine.Graphics;

/// <summary>One particle. All about it follows from its age, so it looks the same at any frame rate.</summary>
internal readonly struct Particle(Emitter emitter, Vector2 origin, long number, double born)
{
    /// <summary>Steps of the golden ratio spread any number of particles evenly, where chance would leave clumps.</summary>
    private const double AngleStep = 0.618034;

    private readonly Color _color = emitter.Colors[(int)(number % emitter.Colors.Count)];
    private readonly Vector2 _start = origin + emitter.Offset + emitter.Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
    /// <summary>
    /// Angles follow the number, not chance: over 0 to 360 degrees, numbers 0, 1, 2 leave at about
    /// 0, 222 and 85.
    /// </summary>
    private readonly Vector2 _velocity = Vectors.FromAngle(emitter.Angle.At((float)(number * AngleStep % 1)), emitter.Speed.Roll());
    /// <summary>
    /// Cut so that nothing outlives the emitter: with a Length of 1, a particle born at 0.6 gets at
    /// most 0.4 seconds. A looping emitter has infinite Length, so the rolled life stands.
    /// </summary>
    private readonly float _life = (float)Math.Min(emitter.Life.Roll(), emitter.Length - born);
    private readonly float _size = emitter.Size.Roll();
    private readonly float _spin = emitter.Spin.Roll();
    private readonly float _phase = Rng.Range(0f, 360f);

    public bool IsGone(double time) => time - born >= _life;

    public void Draw(Painter painter, double time, Color? tint, float lengthScale)
    {
        var age = (float)(time - born);
        var progress = age / _life;
        var at = PositionAt(age);
        var size = _size * float.Lerp(1, emitter.Growth, Ease.CubicOut.Apply(progress));
        var shown = tint ?? _color;
        // With a Fade of 0.3, alpha stays whole until 0.7 of the life and is half at 0.85. A Fade
        // of 0 divides to infinity, which Min turns into no fade.
        shown = shown.WithAlpha(shown.Alpha * Math.Min((1 - progress) / emitter.Fade, 1));
        switch (emitter.Shape)
        {
            case ParticleShape.Dot:
                painter.Circle(at, size / 2, shown);
                break;
            case ParticleShape.Strip:
                var reach = Vectors.FromAngle(_phase + _spin * age, size * lengthScale * 0.3f);
                painter.Line(at - reach, at + reach, shown, size * 0.42f);
                break;
            case ParticleShape.Ring:
                painter.Ring(at, size / 2, shown, float.Lerp(10, 2, progress));
                break;
            case ParticleShape.Sparkle:
                // The square root makes the star peak early, at a quarter of its life, and shrink
                // to nothing at the end.
                DrawSparkle(painter, at, size / 2 * float.SinPi(MathF.Sqrt(progress)), _spin * age, shown);
                break;
        }
    }

    private static void DrawSparkle(Painter painter, Vector2 at, float radius, float degrees, Color color)
    {
        using var builder = new SKPathBuilder();
        var tip = Vectors.FromAngle(degrees, radius);
        builder.MoveTo(at.X + tip.X, at.Y + tip.Y);
        for (var i = 0; i < 4; i++)
        {
            // The control point lies near the centre, which draws each side inwards between two
            // tips. It needs the old tip, so it is computed before the turn.
            var waist = at + (tip + tip.Perpendicular()) * 0.12f;
            tip = tip.Perpendicular();
            builder.QuadTo(waist.X, waist.Y, at.X + tip.X, at.Y + tip.Y);
        }

        using var star = builder.Detach();
        painter.Fill(star, color);
    }

    private Vector2 PositionAt(float age)
    {
        // The solution of v' = gravity - drag * v.
        var drag = emitter.Drag;
        // Without drag the formula would divide by zero, so its limit, the plain age, is used.
        // With drag 2 at age 1, coast is about 0.43 and fall 0.28, against 1 and 0.5.
        var coast = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        var fall = drag > 0 ? (age - coast) / drag : age * age / 2;
        // Subtracting the sine at age 0 makes the path begin exactly at the start point.
        var sway = emitter.Sway * (MathF.Sin(_phase + 2.5f * age) - MathF.Sin(_phase));
        return _start + _velocity * coast + new Vector2(sway, emitter.Gravity * fall);
    }
}
