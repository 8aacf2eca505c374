using System.Text.Json;

namespace Ponder;

/// <summary>Typed preferences in a JSON file of their own, beside the game's save. Call <see cref="Initialize"/> first.</summary>
public sealed partial class PrefsManager
{
    private bool _autoSaveData = true;
    private string? _saveFileName;
    private string _encryptionCodeword = "";
    private PrefsModel? _latestData;

    public static PrefsManager inst => Scope.Get<PrefsManager>();

    public bool hasInit => _saveFileName is not null;

    /// <summary>Reads the file. A codeword scrambles it against a casual look; it is not encryption.</summary>
    public void Initialize(bool autoSaveData, string saveFileName, string? encryptionCodeword)
    {
        _autoSaveData = autoSaveData;
        _saveFileName = saveFileName;
        _encryptionCodeword = encryptionCodeword ?? "";
        _latestData = null;
        GetSaveFile();
    }

    public string GetSaveFilePath() =>
        Path.Combine(App.Host.DataDirectory, _saveFileName ?? throw new InvalidOperationException("Initialize comes first."));

    public bool DoesSaveFileExist() => File.Exists(GetSaveFilePath());

    /// <summary>The file's text as it stands, scrambled or not.</summary>
    public string GetSaveFileAsJson() => File.ReadAllText(GetSaveFilePath());

    public PrefsModel GetSaveFile() => _latestData ??= ReadSaveFile();

    public void ManualySave() => WriteSaveFile(GetSaveFile());

    public void DeleteAll() => _latestData = WriteSaveFile(new());

    public void OverwriteLocalSaveFile(string data)
    {
        WriteWhole(GetSaveFilePath(), DataScrambler(data));
        _latestData = null;
    }

    public void WriteStringAsJson(string fileName, string text) => WriteWhole(JsonPath(fileName), text);

    public string ReadFileAsString(string fileName) => File.Exists(JsonPath(fileName)) ? File.ReadAllText(JsonPath(fileName)) : "";

    private static string JsonPath(string fileName) => Path.Combine(App.Host.DataDirectory, fileName + ".json");

    /// <summary>Writes beside the file and then swaps, so that a failure half way leaves the old content.</summary>
    private static void WriteWhole(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
    }

    private PrefsModel ReadSaveFile()
    {
        if (DoesSaveFileExist())
        {
            try
            {
                return Json.Read(DataScrambler(GetSaveFileAsJson()), PrefsModelJson.Default.PrefsModel);
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                // A wrong codeword looks just like damage, so the file is kept.
                Log.Error("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + exception.Message);
                var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{GetSaveFilePath()}.damaged{number}");
                File.Move(GetSaveFilePath(), names.First(name => !File.Exists(name)));
            }
        }

        return WriteSaveFile(new());
    }

    private PrefsModel WriteSaveFile(PrefsModel model)
    {
        // This writer escapes all but ASCII, which no codeword can scramble into half a surrogate pair that UTF-8 would lose.
        WriteWhole(GetSaveFilePath(), DataScrambler(JsonSerializer.Serialize(model, PrefsModelJson.Default.PrefsModel)));
        return model;
    }

    private void AutoSave()
    {
        if (_autoSaveData)
        {
            ManualySave();
        }
    }

    private string DataScrambler(string data) => _encryptionCodeword.Length == 0
        ? data
        : string.Concat(data.Select((character, i) => (char)(character ^ _encryptionCodeword[i % _encryptionCodeword.Length])));
}
