namespace Ponder.Puzzles.MazeDash;

/// <summary>The dash maze's particle effects, loaded ahead of play.</summary>
public sealed class MazeDashAssetModel
{
    private Dictionary<string, ParticleEffect?> _dicPrefabs = [];

    public static MazeDashAssetModel inst => Scope.Get<MazeDashAssetModel>();

    public void Init(MazeDashConfigData config) => _dicPrefabs = config.dicItemData.Values
        .Where(item => item.disappearEffectType == EffectType.Partical)
        .Select(item => item.disappearEffect)
        .Union([MazeDashDefine.TRANSFER_EFFECT])
        .ToDictionary(name => name, name => AssetManager.Load<ParticleEffect>(MazeDashDefine.MAZE_DASH_PREFABS + name));

    /// <summary>Plays an effect once; one that is missing is simply not shown.</summary>
    public UIParticle? Play(string name, Component parent, Vector2 position) =>
        _dicPrefabs.GetValueOrDefault(name) is { } effect ? UIParticleTool.PlayParticle(effect, parent, position) : null;
}
