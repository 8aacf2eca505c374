namespace Ponder;

/// <summary>Sounds that stay loaded for the whole run.</summary>
public sealed class GameAssets
{
    public static GameAssets inst => Scope.Get<GameAssets>();

    public int coinMoveSoundId { get; private set; }

    public void Init() => coinMoveSoundId = SoundTool.inst.LoadSound("Sound/Common/coin_move");
}
