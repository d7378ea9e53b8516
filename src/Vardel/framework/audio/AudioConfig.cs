using System.Text.Json;

namespace Vardel;

/// <summary>The configuration asset that says which clip answers an event, and how loudly.</summary>
public sealed class AudioConfig
{
    public List<ClipConfig> clipConfigs = [];
    public string clipBundle = "";
    public string jsonStr = "";

    /// <summary>Replaces the rows with those of a JSON array.</summary>
    /// <exception cref="JsonException">The text is no list of rows; nothing has changed.</exception>
    public void Override(string overrideStr)
    {
        var rows = JsonUtil.fromJson<List<ClipConfig>>(overrideStr);
        if (rows is null || rows.Exists(row => row is not { tag: not null, clip_name.Length: > 0 }))
        {
            throw new JsonException("A list of rows, each with a tag and a clip name, is expected.");
        }

        clipConfigs = rows;
    }
}
