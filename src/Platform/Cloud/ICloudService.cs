namespace Clinkworks.Platform;

/// <summary>The way to the two cloud-save functions.</summary>
public interface ICloudService
{
    /// <summary>Posts a JSON body to a function and answers the reply's text. The task fails when no reply comes.</summary>
    Task<string> PostAsync(string function, string json, string secret, CancellationToken cancel);
}
