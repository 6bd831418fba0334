using System.Text;

namespace Clinkworks.CloudSave;

/// <summary>
/// Reads request bodies while all of them together stay within a number of bytes. What counts is what has arrived, not what a
/// sender says it will send, so a sender that drips its body holds only the few bytes it has sent, and nobody waits for it.
/// </summary>
internal sealed class BodyReader(long budgetBytes)
{
    private const int ChunkBytes = 16 * 1024;

    private long held;

    /// <summary>
    /// Reads the body and hands its text to <paramref name="answer"/>, holding the bytes until it returns; null, with nothing
    /// held, when the bodies being read already fill the budget.
    /// </summary>
    public async Task<T?> ReadAsync<T>(HttpRequest request, Func<string, T> answer) where T : class
    {
        var cancel = request.HttpContext.RequestAborted;
        var body = new MemoryStream();
        try
        {
            var chunk = new byte[ChunkBytes];
            for (int count; (count = await request.Body.ReadAsync(chunk, cancel)) > 0;)
            {
                if (!TryHold(count))
                    return null;

                body.Write(chunk, 0, count);
            }

            body.Position = 0;
            using var text = new StreamReader(body, Encoding.UTF8, leaveOpen: true);
            return answer(await text.ReadToEndAsync(cancel));
        }
        finally
        {
            Interlocked.Add(ref held, -body.Length);
            await body.DisposeAsync();
        }
    }

    private bool TryHold(int bytes)
    {
        if (Interlocked.Add(ref held, bytes) <= budgetBytes)
            return true;

        Interlocked.Add(ref held, -bytes);
        return false;
    }
}
