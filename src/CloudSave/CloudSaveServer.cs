using System.Net;
using System.Text;

namespace Clinkworks.CloudSave;

/// <summary>The two cloud-save functions behind a web address.</summary>
public static class CloudSaveServer
{
    private const string DefaultAddress = "http://127.0.0.1:5217";

    /// <summary>
    /// Understands <c>--urls ADDRESS</c> and <c>--store FILE</c>, also as the variables <c>CLINKWORKS_URLS</c> and
    /// <c>CLINKWORKS_STORE</c>.
    /// </summary>
    public static WebApplication Build(params string[] args)
    {
        // Left to itself, the host would watch every file below the working directory for new settings.
        var builder = WebApplication.CreateSlimBuilder(["--hostBuilder:reloadConfigOnChange=false"]);
        builder.Configuration.AddEnvironmentVariables(GameSettings.VariablePrefix).AddCommandLine(args);
        builder.Configuration["urls"] ??= DefaultAddress;
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(server => server.Limits.MaxRequestBodySize = CloudProtocol.MaxRequestBytes);

        var store = Path.GetFullPath(builder.Configuration["store"] ?? Path.Combine(DataFolder.Default, "Service", CloudStore.FileName));
        Directory.CreateDirectory(Path.GetDirectoryName(store)!);
        var functions = new CloudFunctions(new CloudStore(store));

        var app = builder.Build();
        app.Logger.LogInformation("Saves are kept in {Store}", store);
        foreach (var function in (string[])[CloudProtocol.SaveFunction, CloudProtocol.LoadFunction])
        {
            app.MapPost(function, async (HttpRequest request) =>
            {
                var reply = await Answer(functions, function, request);
                app.Logger.LogInformation("{Function}: {Outcome}, {Bytes} bytes", function, reply.Outcome, request.ContentLength);
                return Results.Text(reply.Json, "application/json", Encoding.UTF8, (int)reply.Status);
            });
        }

        return app;
    }

    private static async Task<CloudReply> Answer(CloudFunctions functions, string function, HttpRequest request)
    {
        try
        {
            // Read as plain text: the framework's JSON binding would refuse the protocol's spelling of the content type.
            using var body = new StreamReader(request.Body, Encoding.UTF8);
            var json = await body.ReadToEndAsync(request.HttpContext.RequestAborted);
            return functions.Call(function, json, request.Headers[CloudProtocol.SecretHeader]);
        }
        catch (BadHttpRequestException error)
        {
            return error.StatusCode == (int)HttpStatusCode.RequestEntityTooLarge ? CloudReply.TooLarge : CloudReply.Malformed;
        }
    }
}
