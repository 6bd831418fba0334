using Clinkworks;

namespace Kiv;

/// <summary>The texts and icons of the kinds of quest.</summary>
public sealed class QuestType() : Table<QuestTypeData, int>(row => row.type);

public record struct QuestTypeData
{
    public int type { get; set; }
    public string title { get; set; }
    public string desc { get; set; }
    public int cum { get; set; }
    public string icon { get; set; }

    /// <summary>The <see cref="Config.QuestNotiType"/> of its progress toasts; 0 or less for none.</summary>
    public int notice { get; set; }
}
