namespace Ponder.Workshop;

/// <summary>One struck note.</summary>
/// <param name="Step">Steps up the major pentatonic scale from middle C; five make an octave.</param>
/// <param name="Start">Seconds from the start of the sound.</param>
/// <param name="Length">Seconds until it has died away.</param>
/// <param name="Volume">Its peak, of 1.</param>
public sealed record Tone(int Step, double Start = 0, double Length = 0.16, double Volume = 0.3)
{
    /// <summary>The step that the pitch slides to over the note's length.</summary>
    public int? GlideTo { get; init; }

    /// <summary>The strength of the overtones: 0 is a pure hum, 1 a small bell.</summary>
    public double Brightness { get; init; } = 0.35;
}
