using System.Net;

namespace Clinkworks.Platform;

/// <summary>The answer of a cloud function. The game reads only the JSON; the status and the outcome are for whoever runs it.</summary>
public sealed record CloudReply(HttpStatusCode Status, string Outcome, string Json)
{
    public static CloudReply Failure(HttpStatusCode status, string outcome) =>
        new(status, outcome, CloudProtocol.Write(new ResultData(ResultData.Failure)));

    public static CloudReply TooLarge => Failure(HttpStatusCode.RequestEntityTooLarge, "too large");

    public static CloudReply Malformed => Failure(HttpStatusCode.BadRequest, "malformed");

    public static CloudReply Unauthorised => Failure(HttpStatusCode.Forbidden, "unauthorised");

    /// <summary>The store has reached its limit; the copy was not kept.</summary>
    public static CloudReply Full => Failure(HttpStatusCode.InsufficientStorage, "store full");

    /// <summary>As many requests as the service takes at once are being read already.</summary>
    public static CloudReply Busy => Failure(HttpStatusCode.ServiceUnavailable, "busy");
}
