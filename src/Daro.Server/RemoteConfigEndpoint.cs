using Daro.Server.Api;

namespace Daro.Server;

/// <summary>Serves the data folder's remote-config.json, or the shipped one. Edits need no restart.</summary>
internal sealed class RemoteConfigEndpoint(string dataFolder)
{
    private const string FileName = "remote-config.json";

    public void Map(Routes routes) => routes.Open(HttpMethods.Get, "config", Read);

    private async Task<IResult> Read(HttpRequest request)
    {
        var own = Path.Combine(dataFolder, FileName);
        var path = File.Exists(own) ? own : Path.Combine(AppContext.BaseDirectory, FileName);
        return Results.Text(await File.ReadAllTextAsync(path), "application/json");
    }
}
