namespace Clinkworks.Platform;

/// <summary>The cloud-save service run inside the game, for players who have set no endpoint.</summary>
public sealed class LocalCloudService(string dataFolder) : ICloudService
{
    private readonly CloudFunctions functions = new(new CloudStore(Path.Combine(dataFolder, CloudStore.FileName)));

    public Task<string> PostAsync(string function, string json, string secret, CancellationToken cancel) =>
        Task.FromResult(functions.Call(function, json, secret).Json);
}
