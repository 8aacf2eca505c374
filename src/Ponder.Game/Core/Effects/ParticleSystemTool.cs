namespace Ponder;

/// <summary>Measures effects.</summary>
public static class ParticleSystemTool
{
    /// <summary>The seconds that an effect plays, or -1 when it loops.</summary>
    public static float GetParticleSystemTime(ParticleEffect effect) => float.IsFinite(effect.Length) ? effect.Length : -1;

    /// <summary>The longest of the effects in a widget: -1 when one of them loops, 0 when there is none.</summary>
    public static float GetParticleSystemTime(Widget go) =>
        SystemsIn(go).MaxBy(system => system.Effect.Length) is { } longest ? GetParticleSystemTime(longest.Effect) : 0;

    public static bool CheckParticleIsStop(Widget go) => !SystemsIn(go).Any(system => system.IsPlaying);

    private static IEnumerable<ParticleSystem> SystemsIn(Widget go) =>
        ((go as Component)?.Descendants() ?? []).Prepend(go).OfType<ParticleView>().Select(view => view.Particles);
}
