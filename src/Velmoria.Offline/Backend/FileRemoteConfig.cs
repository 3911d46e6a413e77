using Environments = System.Collections.Generic.Dictionary<
    string, System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>?>;

namespace Velmoria.Offline;

/// <summary>
/// Serves a JSON file that maps each environment to its keys. The last good copy stands in when the file fails.
/// </summary>
internal sealed class FileRemoteConfig(Switchboard switchboard, ServiceFiles files, string path) : IRemoteConfig
{
    public async Task<ConfigResponse> Fetch(string environment, object user, object application)
    {
        await switchboard.ConnectOrThrow(Request.FetchConfig);
        var cachePath = files.PathOf("config-cache.json");
        var origin = ConfigOrigin.Remote;
        var environments = ServiceFiles.Read<Environments>(path);
        if (environments is null)
        {
            environments = ServiceFiles.Read<Environments>(cachePath);
            origin = environments is null ? ConfigOrigin.Default : ConfigOrigin.Cached;
        }
        else
        {
            ServiceFiles.TryWrite(cachePath, environments);
        }

        var values = environments?.GetValueOrDefault(environment) ?? [];
        return new ConfigResponse(origin, values.ToDictionary(pair => pair.Key, pair => pair.Value.GetRawText()));
    }
}
