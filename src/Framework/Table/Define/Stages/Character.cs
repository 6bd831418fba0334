namespace Kiv;

/// <summary>Who speaks in conversations; row 1 is the narrator.</summary>
public sealed class Character() : Table<CharacterData, int>(row => row.idx);

public record struct CharacterData
{
    public int idx { get; set; }
    public string name { get; set; }
    public string icon { get; set; }
}
