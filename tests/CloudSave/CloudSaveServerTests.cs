using System.Net;

namespace Clinkworks.Tests;

public sealed class CloudSaveServerTests : IDisposable
{
    private const string Success = """{"result":1}""";
    private const string Failure = """{"result":0}""";

    private readonly LoopbackService service = new();
    private readonly string secret = CloudIdentity.NewSecret();

    private string UserId => CloudIdentity.UserIdOf(secret);

    private string LoadRequest => $$"""{"userid":"{{UserId}}"}""";

    public void Dispose() => service.Dispose();

    [Fact]
    public void TheLastUploadIsWhatComesBack()
    {
        Assert.Equal(Failure, service.Post("LoadUserData", LoadRequest, secret));
        Assert.Equal(Success, service.Post("SaveUserData", SaveRequest("AAAA", 9), secret));
        Assert.Equal(Success, service.Post("SaveUserData", SaveRequest("+/+/", 5), secret));

        Assert.Equal(
            $$$"""{"result":1,"items":{"binary":"+/+/","saveDate":5,"userid":"{{{UserId}}}"}}""",
            service.Post("LoadUserData", LoadRequest, secret));
    }

    [Fact]
    public void KnowingTheUserIdIsNotEnoughToReadOrOverwrite()
    {
        var stored = Store();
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
        string[] malformed = ["", "null", "[1]", "{", LoadRequest, SaveRequest("", 2), SaveRequest("*", 2), SaveRequest("BBBB", -1)];
        foreach (var json in malformed)
            Assert.Equal(Failure, service.Post("SaveUserData", json, secret));

        Assert.Equal(stored, service.Post("LoadUserData", LoadRequest, secret));
    }

    [Fact]
    public async Task AnOversizedUploadChangesNothing()
    {
        var stored = Store();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = Timeout.InfiniteTimeSpan });
        http.DefaultRequestHeaders.ExpectContinue = true;
        http.DefaultRequestHeaders.Add(CloudProtocol.SecretHeader, secret);
        using var body = new StringContent(SaveRequest(new string('B', CloudProtocol.MaxRequestBytes), 2));

        using var reply = await http.PostAsync($"{service.Address}/SaveUserData", body, TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.StatusCode);
        Assert.Equal(Failure, await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
        Assert.Equal(stored, service.Post("LoadUserData", LoadRequest, secret));
    }

    private string SaveRequest(string binary, long date) => $$"""{"userid":"{{UserId}}","saveDate":{{date}},"binary":"{{binary}}"}""";

    private string Store()
    {
        Assert.Equal(Success, service.Post("SaveUserData", SaveRequest("AAAA", 1), secret));
        return service.Post("LoadUserData", LoadRequest, secret);
    }
}
