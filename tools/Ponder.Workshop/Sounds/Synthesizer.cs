namespace Ponder.Workshop;

/// <summary>Renders notes with a soft mallet voice: a sine with two overtones that fade faster than it does.</summary>
public static class Synthesizer
{
    private const int SampleRate = 22050;
    private const double MiddleC = 261.6256;
    private const double AttackSeconds = 0.006;

    /// <summary>Overtones above this are piercing, and are left out.</summary>
    private const double HighestOvertone = 4500;

    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    public static AudioClip Render(Sound sound)
    {
        var samples = new float[(int)(sound.Tones.Max(tone => tone.Start + tone.Length) * SampleRate) + 2];
        foreach (var tone in sound.Tones)
        {
            Strike(tone, samples.AsSpan((int)(tone.Start * SampleRate), (int)(tone.Length * SampleRate)));
        }

        return new AudioClip("Sound/" + sound.Name, SampleRate, samples);
    }

    private static double Frequency(int step)
    {
        var octave = (int)Math.Floor(step / 5.0);
        return MiddleC * Math.Pow(2, octave + (Semitones[step - (5 * octave)] / 12.0));
    }

    private static void Strike(Tone tone, Span<float> samples)
    {
        var (from, to) = (Frequency(tone.Step), Frequency(tone.GlideTo ?? tone.Step));
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var age = (double)i / samples.Length;
            var frequency = from * Math.Pow(to / from, age);
            phase += Math.Tau * frequency / SampleRate;

            var wave = Math.Sin(phase);
            for (var overtone = 2; overtone <= 3 && overtone * from < HighestOvertone; overtone++)
            {
                wave += tone.Brightness / overtone * Math.Exp(-3 * overtone * age) * Math.Sin(overtone * phase);
            }

            // The envelope leaves zero and comes back to it smoothly, so neither end clicks.
            var attack = Math.Sin(Math.Min(1, i / (AttackSeconds * SampleRate)) * Math.PI / 2);
            var envelope = attack * attack * Math.Exp(-3 * age) * (1 - (age * age));
            samples[i] += (float)(tone.Volume * envelope * wave);
        }
    }
}
