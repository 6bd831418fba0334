/*
 * Builds the cloud-save server from the arguments and runs it until it shuts down, returning 0, or
 * 1 with a message on the error stream after an exception of a listed kind.
 */
namespace Clinkworks.CloudSave;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            using var server = CloudSaveServer.Build(args);
            server.Run();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            Console.Error.WriteLine($"Cannot start the cloud-save service: {error.Message}");
            return 1;
        }
    }
}
