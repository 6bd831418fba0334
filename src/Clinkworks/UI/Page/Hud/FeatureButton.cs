namespace Clinkworks;

/// <summary>A button of the bottom bar: a big picture over a word, or a padlock over the stage that opens it.</summary>
public sealed class FeatureButton : ToneButton
{
    public const float Breadth = 112;
    public const float Tallness = 92;

    private readonly Node open;
    private readonly Node locked;

    public FeatureButton(string? icon, string? captionKey, Tone tone) : base(tone)
    {
        UsualTone = tone;
        Picture = Add(new Image(icon == null ? null : Sprite.Get(icon)).Sized(68, 68).At(0, 19));
        Word = Line().Localized(captionKey);
        LockWord = Line();
        open = Add(new Node(Word).Stretched());
        locked = Add(new Node(Kit.Icon("ui/Lock", 38).At(28, 8), LockWord).Hidden());
        this.Sized(Breadth, Tallness);
    }

    public Tone UsualTone { get; }

    public Image Picture { get; }

    public Label Word { get; }

    /// <summary>What stands in the word's place while the button is locked.</summary>
    public Label LockWord { get; }

    public void ShowLocked(bool isLocked)
    {
        (locked.Active, open.Active) = (isLocked, !isLocked);
        Picture.Effect = isLocked ? ColorEffect.Greyscale : null;
    }

    /// <summary>Adds a second word in the first one's place, for a button that shows one or the other.</summary>
    public FeatureButton WithSecondWord(out Label word)
    {
        word = open.Add(Line().Hidden());
        return this;
    }

    /// <summary>A red dot that keeps quiet for as long as the button is locked.</summary>
    public FeatureButton BadgedOnceOpen(params GameNotificationSystem.NotificationCategory[] categories)
    {
        open.Badged(categories);
        return this;
    }

    /// <summary>Locks the button until the stage that opens a feature.</summary>
    public FeatureButton GatedBy(string feature)
    {
        var looks = new Animator(
            new AnimatorState(ContentsOpenComponent.OpenTrigger, pose: _ => ShowLocked(false)),
            new AnimatorState(ContentsOpenComponent.LockedTrigger, pose: _ => ShowLocked(true)));
        return this.Having(looks)
            .Having(new ContentsOpenComponent(feature) { ani = looks, contentsOpenText = LockWord, contentsOpenTextFormatKey = "str_level" });
    }

    private static Label Line() => Kit.Value(size: 22).Sized(Breadth - 4, 30).At(0, -22);
}
