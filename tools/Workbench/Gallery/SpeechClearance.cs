namespace Clinkworks.Workbench;

/// <summary>Finds the warden's speech lying over a bar or the open popup's title, which the player must always see.</summary>
public static class SpeechClearance
{
    // Less than this, in logical units, is the soft edge of an outline.
    private const float Touch = 3;

    public static IEnumerable<string> Faults(World world)
    {
        world.MakeCurrent();
        var landmarks = Landmark.OnShow();
        foreach (var speech in world.Root.GetAll<SpeechBox>())
        {
            var under = landmarks.Find(landmark => speech.Footprint.Any(part => Overlap(part, landmark.Shown)));
            if (under != default)
                yield return $"the warden's speech lies over {under.Node.Path} ({speech.Node.Path})";
        }
    }

    private static bool Overlap(Rect part, Rect landmark) => part.Intersect(landmark) is { Width: >= Touch, Height: >= Touch };
}
