using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ponder;

/// <summary>Reads the mission file. A malformed mission is logged and left out; the others go on.</summary>
internal static class MissionTable
{
    public static IEnumerable<MissionData> Parse(string? text)
    {
        if (Json.Parse(text) is not JsonObject table)
        {
            Log.Error("load mission data error!!!");
            yield break;
        }

        foreach (var (id, entry) in table)
        {
            if (Read(entry) is { IsSound: true } mission && mission.id == id)
            {
                yield return mission;
            }
            else
            {
                Log.Error($"@MissionTable malformed mission {id}");
            }
        }
    }

    private static MissionData? Read(JsonNode? entry)
    {
        try
        {
            var mission = entry.Deserialize(RewardsJson.Default.MissionData);

            // A description with a bad slot must fail here, not when the window is opened.
            _ = string.Format(mission?.desc_t ?? "", 0, "", "");
            return mission;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return null;
        }
    }
}
