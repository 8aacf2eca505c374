using System.Text;
using System.Text.Json;

namespace Ponder;

/// <summary>Reads one level's text from the file that holds every stage of its mode.</summary>
public static class GameLevelDataTool
{
    /// <summary>Calls back with the level's text before it returns, or logs an error and answers false.</summary>
    public static bool LoadLevelData(GameName gameName, GameMode gameMode, int gameLevel, Action<string>? loadedCallback)
    {
        if (Read(new StageId(gameName, gameMode, gameLevel)) is not { } text)
        {
            return false;
        }

        loadedCallback?.Invoke(text);
        return true;
    }

    /// <summary>The level's text; null, with a logged error, when its file is missing, unreadable or lacks the stage.</summary>
    public static string? Read(StageId stage)
    {
        var text = Find(stage);
        if (text is null)
        {
            Log.Error($"Load mode data {PathOf(stage)} error");
        }

        return text;
    }

    /// <summary>Like <see cref="Read"/>, for a stage that need not exist: nothing is logged.</summary>
    public static string? Find(StageId stage) => Resources.Bytes(PathOf(stage)) is { } container ? Member(container, stage.Key) : null;

    private static string PathOf(StageId stage) =>
        $"{GamePath.LEVEL_READ}{LobbyUtils.GetGameLevelDataFolderName(stage.Game)}/{stage.Lv}";

    /// <summary>
    /// The text of one member of the file's object, as a document would give it, or null when the file is not such an object
    /// or lacks the member. The file is read as it lies, so that a stage costs its own text, not a copy of the whole mode's.
    /// </summary>
    private static string? Member(ReadOnlySpan<byte> file, string name)
    {
        var container = file.StartsWith("\uFEFF"u8) ? file[3..] : file;
        var reader = new Utf8JsonReader(container);
        string? member = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            // The last of two equal names counts, as in a document; reading on to the end finds a broken file.
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isWanted = reader.ValueTextEquals(name);
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                if (isWanted)
                {
                    member = Text(ref reader, container[start..(int)reader.BytesConsumed]);
                }
            }

            return reader.Read() ? null : member;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Text(ref Utf8JsonReader reader, ReadOnlySpan<byte> raw) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.True => bool.TrueString,
        JsonTokenType.False => bool.FalseString,
        JsonTokenType.Null => "",
        _ => Encoding.UTF8.GetString(raw),
    };
}
