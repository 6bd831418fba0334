namespace Clinkworks.Engine;

/// <summary>A cut-out figure on screen. Its origin (the feet, for a person) stands on the node's position.</summary>
public class Rig : Graphic
{
    private static readonly Skin Bare = new();

    private readonly List<RigData.Piece> shown = [];
    private BonePose[] poses = [];
    private Clip? clip;
    private float seconds;
    private bool loops;
    private bool finished;

    public Rig() { }

    /// <summary>A figure from an address, looping a clip when one is named.</summary>
    public Rig(string address, string? clip = null)
    {
        Data = RigData.Find(address);
        if (Data == null)
            Sprite.Get(address);

        if (clip != null)
            Play(clip, loop: true);
    }

    /// <summary>Raised with the clip's name each time it has played to its end.</summary>
    public event Action<string>? Completed;

    /// <summary>The figure shown. Changing it keeps the skin and, where the new figure has it, the clip.</summary>
    public RigData? Data
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            poses = new BonePose[value?.Bones.Count ?? 0];
            clip = ClipName == null ? null : value?.Clips.GetValueOrDefault(ClipName);
            if (value != null)
                (SizeDelta, Pivot) = (value.Size, value.Origin / value.Size);

            Dress();
        }
    }

    public Skin Skin
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    } = Bare;

    public string? ClipName { get; private set; }

    /// <summary>How fast clips play; 1 is as authored.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Holds the present pose. The figure is still drawn.</summary>
    public bool Frozen { get; set; }

    /// <summary>Starts a clip from its beginning. A clip that the figure lacks changes nothing and gives false.</summary>
    public bool Play(string name, bool loop = false)
    {
        if (Data?.Clips.GetValueOrDefault(name) is not { } found)
            return false;

        (clip, ClipName, seconds, loops, finished) = (found, name, 0, loop, false);
        return true;
    }

    /// <summary>Jumps to a second of the present clip, so that neighbours don't move in step.</summary>
    public void Seek(float second) => seconds = clip is { Duration: > 0 } ? second % clip.Duration : 0;

    /// <summary>Goes back to the rest pose.</summary>
    public void Stop() => (clip, ClipName) = (null, null);

    /// <summary>Scales the figure so that its drawing is this tall.</summary>
    public Rig Standing(float height) => this.Scaled(height / (Data?.Size.Y ?? height));

    protected override void LateUpdate()
    {
        if (clip == null || Frozen || finished)
            return;

        seconds += Time.Delta * Speed;
        var reachedEnd = seconds >= clip.Duration;
        if (reachedEnd)
            (seconds, finished) = loops && clip.Duration > 0 ? (seconds % clip.Duration, false) : (clip.Duration, true);

        if (reachedEnd)
            Log.Guard(Completed, ClipName!);
    }

    protected override void Draw(Painter painter)
    {
        if (Data == null || !painter.CanSee(ArrangedRect.Inset(-Data.Size.Y / 4)))
            return;

        Pose(Data);
        var (matrix, alpha) = (painter.Matrix, painter.Alpha);
        var origin = Matrix3x2.CreateTranslation(ArrangedRect.Min + Data.Origin) * matrix;
        painter.HoldZoom();
        foreach (var piece in shown)
        {
            (painter.Matrix, painter.Alpha) = (poses[piece.Bone].Matrix * origin, alpha * poses[piece.Bone].Alpha);
            if (painter.Alpha > 0)
                painter.Draw(piece.Sprite, new Rect(-Data.Origin, Data.Size), Color);
        }

        painter.ReleaseZoom();
        (painter.Matrix, painter.Alpha) = (matrix, alpha);
    }

    private void Dress()
    {
        shown.Clear();
        if (Data == null)
            return;

        foreach (var piece in Data.Pieces)
        {
            if (Skin.Shows(piece, Data))
                Data.Show(piece, shown);
        }
    }

    private void Pose(RigData data)
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = new BonePose { Scale = Vector2.One, Alpha = data.Bones[i].RestAlpha };

        for (var i = 0; i < clip?.Tracks.Count; i++)
            poses[clip.Tracks[i].Bone].Set(clip.Tracks[i].Channel, clip.Tracks[i].At(seconds));

        poses[0].Matrix = Matrix3x2.Identity;
        for (var i = 1; i < poses.Length; i++)
            poses[i].HangFrom(poses[data.Bones[i].Parent], data.Bones[i].Pivot);
    }
}
