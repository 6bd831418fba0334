/*
 * Tests the cloud save service over real HTTP and sockets, each time against a LoopbackService on
 * its own port and store. Most tests save a copy with Store, send something that must be refused,
 * and load again to see that the reply is unchanged. The tests of load open further services with
 * tight limits and use raw sockets for requests that are never finished. Those depend on real
 * time, so they retry or allow a few misses.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Clinkworks.Tests;

public sealed class CloudSaveServerTests : IDisposable
{
    private const string Success = """{"result":1}""";
    private const string Failure = """{"result":0}""";

    private readonly LoopbackService service = new();
    /// <summary>
    /// The user id is derived from this secret, and requests carry both: the id in the JSON, the
    /// secret beside it.
    /// </summary>
    private readonly string secret = CloudIdentity.NewSecret();

    private string UserId => CloudIdentity.UserIdOf(secret);

    private string LoadRequest => $$"""{"userid":"{{UserId}}"}""";

    public void Dispose() => service.Dispose();

    [Fact]
    public void TheLastUploadIsWhatComesBack()
    {
        Assert.Equal(Failure, service.Post("LoadUserData", LoadRequest, secret));
        Assert.Equal(Success, service.Post("SaveUserData", SaveRequest("AAAA", 9), secret));
        // Its date is older than the first upload's, 5 against 9, yet it wins: the order of
        // arrival decides, not saveDate.
        Assert.Equal(Success, service.Post("SaveUserData", SaveRequest("+/+/", 5), secret));

        Assert.Equal(
            $$$"""{"result":1,"items":{"binary":"+/+/","saveDate":5,"userid":"{{{UserId}}}"}}""",
            service.Post("LoadUserData", LoadRequest, secret));
    }

    [Fact]
    public void KnowingTheUserIdIsNotEnoughToReadOrOverwrite()
    {
        var stored = Store();
        // A fresh secret, the public user id used as a secret, and none at all. Each is tried for
        // reading and for writing.
        foreach (var guess in (string[])[CloudIdentity.NewSecret(), UserId, ""])
        {
            Assert.Equal(Failure, service.Post("LoadUserData", LoadRequest, guess));
            Assert.Equal(Failure, service.Post("SaveUserData", SaveRequest("BBBB", 2), guess));
        }

        Assert.Equal(stored, service.Post("LoadUserData", LoadRequest, secret));
    }

    [Fact]
    public void AMalformedUploadChangesNothing()
    {
        var stored = Store();
        // Besides text that is not a JSON object, the list has a request with no binary or date,
        // an empty binary, one that is not Base64, and a negative date.
        string[] malformed = ["", "null", "[1]", "{", LoadRequest, SaveRequest("", 2), SaveRequest("*", 2), SaveRequest("BBBB", -1)];
        foreach (var json in malformed)
            Assert.Equal(Failure, service.Post("SaveUserData", json, secret));

        Assert.Equal(stored, service.Post("LoadUserData", LoadRequest, secret));
    }

    [Fact]
    public async Task AnOversizedUploadChangesNothing()
    {
        var stored = Store();
        // With Expect: 100-continue and no timeout, the client holds back the body until the
        // service answers. The refusal then has to come from the declared length, and the client
        // can read it without the connection breaking in the middle of its upload.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = Timeout.InfiniteTimeSpan });
        http.DefaultRequestHeaders.ExpectContinue = true;
        http.DefaultRequestHeaders.Add(CloudProtocol.SecretHeader, secret);
        // The binary alone fills the limit, so the JSON around it takes the request over.
        using var body = new StringContent(SaveRequest(new string('B', CloudProtocol.MaxRequestBytes), 2));

        using var reply = await http.PostAsync($"{service.Address}/SaveUserData", body, TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.StatusCode);
        Assert.Equal(Failure, await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
        Assert.Equal(stored, service.Post("LoadUserData", LoadRequest, secret));
    }

    [Fact]
    public void TheStoreIsReadableByItsOwnerOnly()
    {
        Store();
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(service.StorePath));
    }

    [Fact]
    public async Task AFullStoreRefusesNewCopiesButStillTakesTheirOwnersNewerOnes()
    {
        // Two copies of 6 KB fit in 16 KB, a third does not.
        using var small = new LoopbackService("--storeLimitMB=0.015625");
        var copy = Convert.ToBase64String(new byte[6 * 1024]);
        var owners = Enumerable.Range(0, 3).Select(_ => CloudIdentity.NewSecret()).ToArray();
        string Upload(string owner, string binary) =>
            small.Post("SaveUserData", $$"""{"userid":"{{CloudIdentity.UserIdOf(owner)}}","saveDate":3,"binary":"{{binary}}"}""", owner);

        Assert.Equal([Success, Success, Failure], owners.Select(owner => Upload(owner, copy)));
        // The newer copy takes the old one's place: 7 and 6 KB make 13, whereas 19 KB with the old
        // one still counted would be over the limit.
        Assert.Equal(Success, Upload(owners[0], Convert.ToBase64String(new byte[7 * 1024])));
        Assert.Equal(Failure, small.Post("LoadUserData", $$"""{"userid":"{{CloudIdentity.UserIdOf(owners[2])}}"}""", owners[2]));

        // Post gives back only the reply's text, so the status code needs a client of its own.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        http.DefaultRequestHeaders.Add(CloudProtocol.SecretHeader, owners[2]);
        using var body = new StringContent($$"""{"userid":"{{CloudIdentity.UserIdOf(owners[2])}}","saveDate":3,"binary":"{{copy}}"}""");
        using var reply = await http.PostAsync($"{small.Address}/SaveUserData", body, TestContext.Current.CancellationToken);
        Assert.Equal(HttpStatusCode.InsufficientStorage, reply.StatusCode);
    }

    [Fact]
    public async Task SendersThatDripTheirBodiesLeaveHonestRequestsAnswered()
    {
        // Twice as many senders as requests answered at once, each dripping its body and starting again as soon as it is cut.
        using var busy = new LoopbackService("--requestsAtOnce=2");
        Assert.Equal(Success, busy.Post("SaveUserData", SaveRequest("AAAA", 1), secret));
        using var stop = new CancellationTokenSource();
        var senders = Enumerable.Range(0, 4).Select(_ => Task.Run(() => Drip(busy, stop.Token))).ToArray();
        // Gives the senders time to take up the service before the first load is tried.
        Thread.Sleep(200);

        // At least 25 ms apart, the 40 loads spread over a second or more, so they meet the
        // senders both holding on and starting again.
        var answered = Enumerable.Range(0, 40).Count(_ =>
        {
            Thread.Sleep(25);
            return busy.Post("LoadUserData", LoadRequest, secret) != Failure;
        });

        // The senders loop until this is cancelled, so waiting for them first would never end.
        stop.Cancel();
        await Task.WhenAll(senders);
        Assert.True(answered >= 38, $"Only {answered} of 40 loads were answered.");
    }

    [Fact]
    public void RequestsBeyondWhatMemoryHoldsAreTurnedAwayUntilOneEnds()
    {
        // One request at once may hold the largest body, and a sender that has sent nearly all of one holds that much. When an
        // upload came in while it was still arriving, the upload has the room instead, and the sender is answered at once:
        // then it starts again.
        using var busy = new LoopbackService("--requestsAtOnce=1");
        var upload = SaveRequest("AAAA", 1);
        // It declares the full limit but stops short by half the upload's length. With an upload
        // of 100 characters it holds all but 50 bytes of the limit, so the two together are 50
        // over and cannot both fit.
        TcpClient SendLarge() => Send(busy, CloudProtocol.MaxRequestBytes, new string('B', CloudProtocol.MaxRequestBytes - upload.Length / 2));
        var large = SendLarge();
        Assert.True(Eventually(() =>
        {
            // Bytes to read mean the service has answered this sender and let go of its body, so a
            // new one must take its place before the next try.
            if (large.Available > 0)
            {
                large.Dispose();
                large = SendLarge();
            }

            return busy.Post("SaveUserData", upload, secret) == Failure;
        }));

        large.Dispose();
        // The service may notice the closed connection only after a while, so the first tries may
        // still be refused.
        Assert.True(Eventually(() => busy.Post("SaveUserData", upload, secret) == Success));
    }

    /// <summary>
    /// Keeps one unfinished request open at a time until stopped. Each promises 1000 bytes and
    /// delivers three every half second, which would take nearly three minutes, so in practice the
    /// service ends it first.
    /// </summary>
    private static void Drip(LoopbackService service, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            using var sender = Send(service, 1000, "{");
            try
            {
                // A reply waiting to be read means the service has given up on this request.
                while (!stop.IsCancellationRequested && sender.Available == 0)
                {
                    sender.GetStream().Write("\"a\""u8);
                    // Waiting on the token instead of sleeping lets the sender stop at once.
                    stop.WaitHandle.WaitOne(500);
                }
            }
            catch (IOException)
            {
                // Cut off: start again at once.
            }
        }
    }

    /// <summary>
    /// Writes the request by hand, because the body must stay shorter than its declared length. The
    /// caller owns the open connection and must dispose of it.
    /// </summary>
    private static TcpClient Send(LoopbackService service, int contentLength, string start)
    {
        var address = new Uri(service.Address);
        var sender = new TcpClient(address.Host, address.Port);
        sender.GetStream().Write(Encoding.ASCII.GetBytes(
            $"POST /SaveUserData HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Length: {contentLength}\r\n\r\n{start}"));
        return sender;
    }

    // Real sockets meet real time: a machine busy with other work may take seconds to hand the service its request.
    private static bool Eventually(Func<bool> condition)
    {
        // Allows 30 seconds of pauses, plus the time the condition itself takes.
        for (var tries = 0; tries < 600; tries++)
        {
            if (condition())
                return true;

            Thread.Sleep(50);
        }

        return false;
    }

    /// <summary>
    /// Values go in unescaped, which lets the tests send a broken binary as it is.
    /// </summary>
    private string SaveRequest(string binary, long date) => $$"""{"userid":"{{UserId}}","saveDate":{{date}},"binary":"{{binary}}"}""";

    /// <summary>
    /// Returns the service's full reply to a load, for comparing with a later one.
    /// </summary>
    private string Store()
    {
        Assert.Equal(Success, service.Post("SaveUserData", SaveRequest("AAAA", 1), secret));
        return service.Post("LoadUserData", LoadRequest, secret);
    }
}
