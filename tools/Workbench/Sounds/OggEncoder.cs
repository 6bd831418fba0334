using System.Diagnostics;

namespace Clinkworks.Workbench.Sounds;

/// <summary>Writes samples as Ogg Vorbis through oggenc (Debian's vorbis-tools).</summary>
public static class OggEncoder
{
    public static void Write(string path, float[][] channels)
    {
        // A fixed serial number keeps the file the same, byte for byte, while its score is unchanged.
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Mixer.SampleRate}",
            "--quality=4", "--serial=1", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Length; i++)
            {
                foreach (var channel in channels)
                    input.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
