namespace Kiv;

/// <summary>What the narrator says at the start of a stage. The rows of stage 1 serve for every stage.</summary>
public sealed class Conversation() : Table<ConversationData, (int, int)>(row => (row.stage, row.order));

public record struct ConversationData
{
    public int stage { get; set; }
    public int order { get; set; }
    public int character_idx { get; set; }
    public int icon_position { get; set; }
    public string text { get; set; }
}
