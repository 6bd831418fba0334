using System.Globalization;
using System.Net;
using System.Text;

namespace Clinkworks.CloudSave;

/// <summary>The two cloud-save functions behind a web address.</summary>
public static class CloudSaveServer
{
    private const string DefaultAddress = "http://127.0.0.1:5217";

    private const double DefaultStoreLimitMB = 1024;
    private const int DefaultRequestsAtOnce = 16;

    /// <summary>
    /// Understands <c>--urls ADDRESS</c>, <c>--store FILE</c>, <c>--storeLimitMB SIZE</c> (all copies together) and
    /// <c>--requestsAtOnce COUNT</c>, also as the variables <c>CLINKWORKS_URLS</c>, <c>CLINKWORKS_STORE</c> and so on.
    /// </summary>
    /// <exception cref="FormatException">A limit is not a positive number.</exception>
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
        var limitMB = Limit(builder.Configuration, "storeLimitMB", DefaultStoreLimitMB);
        var functions = new CloudFunctions(new CloudStore(store, (long)Math.Min(limitMB * 1024 * 1024, long.MaxValue)));

        // Each body is held in memory while it is read and answered, whoever sent it: made-up secrets must not be able to use it
        // all up. The bytes that have arrived are counted, not the requests, so that senders who drip their bodies hold no
        // place that an honest request needs; a request is answered only once its body is whole.
        var atOnce = (int)Math.Min(Limit(builder.Configuration, "requestsAtOnce", DefaultRequestsAtOnce), int.MaxValue);
        var bodies = new BodyReader((long)atOnce * CloudProtocol.MaxRequestBytes);
        var slots = new SemaphoreSlim(atOnce);

        var app = builder.Build();
        app.Logger.LogInformation("Saves are kept in {Store}, at most {Limit} MB", store, limitMB);
        foreach (var function in (string[])[CloudProtocol.SaveFunction, CloudProtocol.LoadFunction])
        {
            app.MapPost(function, async (HttpRequest request) =>
            {
                var reply = await Read(bodies, request, json =>
                    Call(slots, () => functions.Call(function, json, request.Headers[CloudProtocol.SecretHeader])));
                app.Logger.LogInformation("{Function}: {Outcome}, {Bytes} bytes", function, reply.Outcome, request.ContentLength);
                return Results.Text(reply.Json, "application/json", Encoding.UTF8, (int)reply.Status);
            });
        }

        return app;
    }

    private static double Limit(ConfigurationManager settings, string key, double fallback)
    {
        var text = settings[key];
        if (string.IsNullOrEmpty(text))
            return fallback;

        return double.TryParse(text, CultureInfo.InvariantCulture, out var limit) && limit > 0 && double.IsFinite(limit)
            ? limit
            : throw new FormatException($"{key} must be a number above 0, but is \"{text}\".");
    }

    private static async Task<CloudReply> Read(BodyReader bodies, HttpRequest request, Func<string, CloudReply> answer)
    {
        try
        {
            // Read as plain text: the framework's JSON binding would refuse the protocol's spelling of the content type.
            return await bodies.ReadAsync(request, answer) ?? CloudReply.Busy;
        }
        catch (BadHttpRequestException error)
        {
            return error.StatusCode == (int)HttpStatusCode.RequestEntityTooLarge ? CloudReply.TooLarge : CloudReply.Malformed;
        }
    }

    private static CloudReply Call(SemaphoreSlim slots, Func<CloudReply> call)
    {
        if (!slots.Wait(0))
            return CloudReply.Busy;

        try
        {
            return call();
        }
        finally
        {
            slots.Release();
        }
    }
}
