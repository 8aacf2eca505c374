namespace Ponder;

/// <summary>Keeps the two ribbon effects ready.</summary>
public sealed class PrefabManager
{
    public static PrefabManager inst => Scope.Get<PrefabManager>();

    /// <summary>Confetti that rains from the top of the screen.</summary>
    public ParticleEffect? objRibbon { get; } = AssetManager.Load<ParticleEffect>("Prefabs/Common/Settle_caidai");

    /// <summary>Confetti fired from both sides.</summary>
    public ParticleEffect? objRibbonLevel { get; } = AssetManager.Load<ParticleEffect>("Prefabs/Common/Settle_caidai01");
}
