using System.Globalization;
using System.Xml.Linq;

namespace Ponder.Engine.Graphics;

/// <summary>One source of particles in an effect, in pixels, seconds and degrees clockwise from three o'clock.</summary>
/// <remarks>Each property is read from the attribute of its name; a range or a vector is written "1 2".</remarks>
public sealed class Emitter
{
    internal Emitter(XElement xml)
    {
        Shape = Enum.Parse<ParticleShape>((string?)xml.Attribute("shape") ?? "dot", ignoreCase: true);
        Colors = xml.Attribute("colors") is { } colors ? [.. colors.Value.Split(' ').Select(Color.Parse)] : Palette.Pieces;
        Delay = Read("delay").Max;
        Burst = (int)Read("burst").Max;
        Rate = Read("rate").Max;
        Duration = Read("duration").Max;
        Loop = (bool?)xml.Attribute("loop") ?? false;
        Offset = ReadVector("offset");
        Area = ReadVector("area");
        Life = Read("life", "1");
        Angle = Read("angle", "0 360");
        Speed = Read("speed");
        Gravity = Read("gravity").Max;
        Drag = Read("drag").Max;
        Sway = Read("sway").Max;
        Spin = Read("spin");
        Size = Read("size", "16");
        Growth = Read("growth", "1").Max;
        Fade = Read("fade", "0.3").Max;

        Spread Read(string name, string fallback = "0")
        {
            var numbers = ((string?)xml.Attribute(name) ?? fallback).Split(' ');
            return new(float.Parse(numbers[0], CultureInfo.InvariantCulture), float.Parse(numbers[^1], CultureInfo.InvariantCulture));
        }

        Vector2 ReadVector(string name) => new(Read(name).Min, Read(name).Max);
    }

    public ParticleShape Shape { get; }

    /// <summary>Dealt out in turn; the piece colours when none are named.</summary>
    public IReadOnlyList<Color> Colors { get; }

    public float Delay { get; }

    /// <summary>How many particles leave at once when the delay is over.</summary>
    public int Burst { get; }

    /// <summary>How many leave each second after that, for the <see cref="Duration"/> or, with <see cref="Loop"/>, for ever.</summary>
    public float Rate { get; }

    public float Duration { get; }

    public bool Loop { get; }

    public Vector2 Offset { get; }

    /// <summary>The size of the box around the <see cref="Offset"/> in which particles appear.</summary>
    public Vector2 Area { get; }

    public Spread Life { get; }

    public Spread Angle { get; }

    public Spread Speed { get; }

    public float Gravity { get; }

    /// <summary>The rate at which the air takes speed away; a fall settles at gravity divided by drag.</summary>
    public float Drag { get; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; }

    public Spread Spin { get; }

    public Spread Size { get; }

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float Growth { get; }

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float Fade { get; }

    /// <summary>The seconds until the emitter counts as played out. No particle outlives them.</summary>
    public float Length => Loop ? float.PositiveInfinity : Delay + Math.Max(Rate > 0 ? Duration : 0, Life.Max);

    /// <summary>How many particles have left by a time since the effect began.</summary>
    internal long EmittedBy(double time) =>
        time < Delay ? 0 : Burst + (long)(Rate * (Loop ? time - Delay : Math.Min(time - Delay, Duration)));
}
