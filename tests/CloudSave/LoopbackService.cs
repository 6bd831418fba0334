using Clinkworks.CloudSave;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;

namespace Clinkworks.Tests;

/// <summary>The real service on a free port. Each reply is waited for in the call, so that no frames pass meanwhile.</summary>
public sealed class LoopbackService : ICloudService, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("clinkworks-service-").FullName;
    private readonly WebApplication server;

    /// <param name="settings">More of the service's settings, such as <c>--storeLimitMB=1</c>.</param>
    public LoopbackService(params string[] settings)
    {
        StorePath = Path.Combine(folder, CloudStore.FileName);
        server = CloudSaveServer.Build(["--urls=http://127.0.0.1:0", $"--store={StorePath}", "--Logging:LogLevel:Default=None", .. settings]);
        server.Start();
    }

    public string Address => server.Urls.Single();

    public string StorePath { get; }

    public string Post(string function, string json, string secret) =>
        new HttpCloudService(Address).PostAsync(function, json, secret, CancellationToken.None).GetAwaiter().GetResult();

    public Task<string> PostAsync(string function, string json, string secret, CancellationToken cancel) =>
        Task.FromResult(Post(function, json, secret));

    public void Dispose()
    {
        ((IDisposable)server).Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
