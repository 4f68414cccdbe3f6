using System.Text.Json;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Services.RemoteConfig;

/// <summary>The configuration service's whole reply, which is also what is stored.</summary>
public sealed class RemoteConfigData
{
    public string code = "";
    public string msg = "";
    public DataRemote data = new();

    /// <summary>None unless the text is a JSON object whose data is an object with members of the right types.</summary>
    public static RemoteConfigData? Parse(string json)
    {
        try
        {
            var reply = JsonElement.Parse(json);
            if (!reply.TryGetProperty(nameof(data), out var values))
                return null;

            // The code and the message are never read, so a number in place of a text is no reason to refuse.
            string TextOf(string name) => reply.TryGetProperty(name, out var member) ? member.ToString() : "";
            return new RemoteConfigData
            {
                code = TextOf(nameof(code)),
                msg = TextOf(nameof(msg)),
                data = SaveJson.Read<DataRemote>(values.GetRawText()),
            };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
