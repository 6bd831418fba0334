/*
 * Requests a web server's headers and parses the Date header into a universal DateTime. An
 * unsuccessful status, or a date that is missing or in another format, gives null; a network
 * failure or a cancellation fails the task instead.
 */
using System.Globalization;

namespace Clinkworks.Platform;

/// <summary>Reads the time from the Date header of any web server's reply.</summary>
public sealed class HttpTimeServer(string address) : ITimeServer
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    /// <summary>
    /// Without AdjustToUniversal the parsed time would come back converted to local time.
    /// </summary>
    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public async Task<DateTime?> ReadUtcAsync(CancellationToken cancel)
    {
        var server = new Uri(address);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = !server.IsLoopback });
        using var reply = await http.GetAsync(server, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        return reply.IsSuccessStatusCode
            && reply.Headers.NonValidated.TryGetValues("date", out var date)
            && DateTime.TryParseExact(date.ToString(), DateFormat, CultureInfo.InvariantCulture, Universal, out var time)
                ? time
                : null;
    }
}
