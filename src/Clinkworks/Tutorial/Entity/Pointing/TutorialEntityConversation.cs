namespace Clinkworks;

/// <summary>
/// The warden says a line, over whatever a focus step has lit, until the player taps. A tap while he is still typing shows the
/// whole line; the next one goes on.
/// </summary>
public sealed class TutorialEntityConversation(string npcTextKey) : TutorialEntity
{
    protected override IEnumerable<Node> activeList => [Map.Spotlight, Map.Speech];

    public override void StartEntity()
    {
        base.StartEntity();
        Map.Speech.Say(npcTextKey, Map.Spotlight, waitsForTap: true);
    }

    protected override void Update()
    {
        if (!WasTapped || Map.Speech.FinishLine())
            return;

        Map.Spotlight.Clear();
        Done();
    }
}
