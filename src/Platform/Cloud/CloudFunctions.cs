/*
 * Turns a function name, a JSON body and the caller's secret into a CloudReply. Call checks the
 * size, parses the body and dispatches by name. Save and Load then check the request's shape, next
 * that the secret hashes to the user id, and only after that touch the store.
 */
using System.Buffers.Text;
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Clinkworks.Platform;

/// <summary>The rules of the two cloud-save functions, whatever carries the requests to them.</summary>
public sealed class CloudFunctions(CloudStore store)
{
    public CloudReply Call(string function, string json, string? secret)
    {
        if (Encoding.UTF8.GetByteCount(json) > CloudProtocol.MaxRequestBytes)
            return CloudReply.TooLarge;

        // Only SQLite errors are caught here. Bad JSON has already become null in Read, and Save
        // and Load answer that as malformed.
        try
        {
            return function switch
            {
                CloudProtocol.SaveFunction => Save(CloudProtocol.Read<SendSaveData>(json), secret),
                CloudProtocol.LoadFunction => Load(CloudProtocol.Read<SendLoadData>(json), secret),
                _ => CloudReply.Failure(HttpStatusCode.NotFound, "no such function"),
            };
        }
        catch (SqliteException error)
        {
            return CloudReply.Failure(HttpStatusCode.InternalServerError, error.Message);
        }
    }

    private CloudReply Save(SendSaveData? request, string? secret)
    {
        if (request is not { userid: { } userId, binary: { } binary } || !IsFile(binary) || !IsDate(request.saveDate))
            return CloudReply.Malformed;

        if (!CloudIdentity.Proves(secret, userId))
            return CloudReply.Unauthorised;

        // The user's previous copy does not count towards the limit, because this one replaces it.
        if (!store.Put(userId, request.saveDate, Convert.FromBase64String(binary)))
            return CloudReply.Full;

        return new CloudReply(HttpStatusCode.OK, "stored", CloudProtocol.Write(new ResultData(ResultData.Success)));
    }

    private CloudReply Load(SendLoadData? request, string? secret)
    {
        if (request?.userid is not { } userId)
            return CloudReply.Malformed;

        if (!CloudIdentity.Proves(secret, userId))
            return CloudReply.Unauthorised;

        return store.Find(userId) is { } copy
            ? new CloudReply(HttpStatusCode.OK, "sent", CloudProtocol.Write(new ResultLoadData(ResultData.Success, copy)))
            : CloudReply.Failure(HttpStatusCode.NotFound, "nothing stored");
    }

    /// <summary>
    /// The length is the decoded size, so an empty string is valid Base64 yet refused. Save relies
    /// on this check before it decodes.
    /// </summary>
    private static bool IsFile(string base64) => Base64.IsValid(base64, out var length) && length > 0;

    /// <summary>
    /// The range of ticks that a DateTime can hold.
    /// </summary>
    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
