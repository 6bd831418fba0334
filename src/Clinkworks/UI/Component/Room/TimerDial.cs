namespace Clinkworks;

/// <summary>A disc that fills clockwise. Dozens turn at once, so it is drawn as an arc and not as a masked picture.</summary>
public sealed class TimerDial : Graphic
{
    /// <summary>From 0 to 1.</summary>
    public float FillAmount { get; set; }

    protected override void Draw(Painter painter)
    {
        if (FillAmount > 0 && painter.CanSee(Rect))
            painter.Canvas.DrawArc(Painter.ToSkia(Rect), -90, 360 * FillAmount, useCenter: true, painter.Brush(Color));
    }
}
