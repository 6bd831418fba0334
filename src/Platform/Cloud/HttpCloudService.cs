using System.Net.Http.Headers;
using System.Text;

namespace Clinkworks.Platform;

/// <summary>The cloud-save service at a web address.</summary>
public sealed class HttpCloudService(string endpoint) : ICloudService
{
    public async Task<string> PostAsync(string function, string json, string secret, CancellationToken cancel)
    {
        var address = new Uri($"{endpoint.TrimEnd('/')}/{function}");

        // A redirect would carry the secret to an address that nobody checked, and so would a proxy without HTTPS.
        using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback });
        http.MaxResponseContentBufferSize = 2 * CloudProtocol.MaxRequestBytes;

        using var request = new HttpRequestMessage(HttpMethod.Post, address);
        request.Headers.Add(CloudProtocol.SecretHeader, secret);
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        request.Content.Headers.ContentType = new MediaTypeHeaderValue(CloudProtocol.ContentType);

        using var reply = await http.SendAsync(request, cancel).ConfigureAwait(false);
        return Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false));
    }
}
