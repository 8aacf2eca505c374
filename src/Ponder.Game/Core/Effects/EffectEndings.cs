namespace Ponder;

/// <summary>Makes a widget clear itself away.</summary>
public static class EffectEndings
{
    /// <summary>Disposes the widget when the effects in it have played.</summary>
    public static void ParticleAutoDestory(this Widget go) => AfterPlaying(go, "destory", go.Dispose);

    /// <summary>Hides the widget when the effects in it have played.</summary>
    public static void ParticleAutoHide(this Widget go) => AfterPlaying(go, "hide", () => go.Visible = false);

    /// <summary>Disposes the widget after some seconds.</summary>
    public static void AutoDes(this Widget go, float existTime) => Tweens.Delay(existTime, go.Dispose).SetOwner(go);

    private static void AfterPlaying(Widget go, string verb, Action end)
    {
        var length = ParticleSystemTool.GetParticleSystemTime(go);
        if (length < 0)
        {
            Log.Error($"can auto {verb} loop particle:{go.Name}");
            return;
        }

        Tweens.Delay(length, end).SetOwner(go);
    }
}
