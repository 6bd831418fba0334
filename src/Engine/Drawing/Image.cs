using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>A sprite on screen: at its native size unless given one, and then fitted inside it.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>The sprite at an address such as "ui/Lock".</summary>
    public Image(string address) : this(Sprite.Get(address)) { }

    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set => SetLayoutValue(ref field, value); }

    /// <summary>When false the sprite is stretched to the whole rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Goes back to the sprite's own size.</summary>
    public void SetNativeSize() => SizeDelta = Vector2.Zero;

    protected override Vector2 MeasureContent() => Sprite?.Size ?? Vector2.Zero;

    protected override void Draw(Painter painter)
    {
        if (Sprite == null || FillAmount <= 0)
            return;

        var rect = ArrangedRect;
        if (KeepsAspect)
            rect = Rect.Around(rect.Centre, Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));

        if (FillAmount >= 1)
        {
            painter.Draw(Sprite, rect, Color);
        }
        else if (painter.CanSee(rect))
        {
            ClipToFill(painter, rect);
            painter.Draw(Sprite, rect, Color);
            painter.EndClip();
        }
    }

    private void ClipToFill(Painter painter, Rect rect)
    {
        if (FillMethod != FillMethod.Clockwise)
        {
            var part = FillMethod == FillMethod.LeftToRight ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            painter.BeginClip(rect with { Size = rect.Size * part }, 0);
            return;
        }

        using var outline = new SKPathBuilder();
        outline.MoveTo(rect.Centre.X, -rect.Centre.Y);
        outline.ArcTo(Painter.ToSkia(Rect.Around(rect.Centre, rect.Size * 1.5f)), -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = outline.Detach();
        painter.BeginClip(wedge);
    }
}
