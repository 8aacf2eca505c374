/*
 * Names the puzzle's sounds and keeps their clips, with a second table for effect templates. The
 * constructor loads the listed sounds, and Play finds a clip through the instance that Scope
 * supplies.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>The sounds and effects of the puzzle, by name. The sounds are loaded once, at first use.</summary>
public sealed class SudokuAssets
{
    public const string ClickNode = GamePath.SUDOKU_SOUND_DIR + "click_node",
        InputCandidate = GamePath.SUDOKU_SOUND_DIR + "input_candidate",
        InputNum = GamePath.SUDOKU_SOUND_DIR + "input_num",
        InputError = GamePath.SUDOKU_SOUND_DIR + "input_error",
        ClearTip = GamePath.SUDOKU_SOUND_DIR + "clear_tip",
        AreaComplete = GamePath.SUDOKU_SOUND_DIR + "area_complete",
        Finish = "Sound/finish";

    private readonly Dictionary<string, AudioClip?> _dicSounds = [];
    private readonly Dictionary<string, ParticleEffect> _dicPrefabs = [];

    public SudokuAssets()
    {
        // A new sound constant must join this list as well, or GetAudio finds no clip for it.
        foreach (var path in (string[])[ClickNode, InputCandidate, InputNum, InputError, ClearTip, AreaComplete, Finish])
        {
            AddSound(path, AudioClip.Load(path));
        }
    }

    public static SudokuAssets inst => Scope.Get<SudokuAssets>();

    public static void Play(string path) => SoundTool.inst.PlaySoundEffect(inst.GetAudio(path));

    /// <summary>
    /// Adding under a path already in the table replaces its clip. A stored null and an unknown
    /// path look the same to GetAudio's caller.
    /// </summary>
    public void AddSound(string path, AudioClip? clip) => _dicSounds[path] = clip;

    public AudioClip? GetAudio(string path) => _dicSounds.GetValueOrDefault(path);

    public void AddPrefab(string name, ParticleEffect template) => _dicPrefabs[name] = template;

    public ParticleEffect? GetPrefab(string name) => _dicPrefabs.GetValueOrDefault(name);
}
