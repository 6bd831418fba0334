namespace Clinkworks.Engine;

/// <summary>
/// Text that wraps and then shrinks to fit its box; without a box it is as large as its text.
/// It takes colour tags: <c>&lt;#FFF164&gt;gold&lt;/color&gt;</c> and <c>&lt;color=#ffffff&gt;</c>.
/// </summary>
public sealed partial class Label : Graphic, IDisposable
{
    private const float SmallestFontSize = 10;
    private const float CapHeight = 0.7f;

    public Label(string? text = null) => Text = text;

    /// <summary>Null draws nothing.</summary>
    public string? Text { get; set => SetTextValue(ref field, value); }

    /// <summary>The size when nothing has to shrink.</summary>
    public float FontSize { get; set => SetTextValue(ref field, value); } = 24;

    public FontWeight Weight { get; set => SetTextValue(ref field, value); }

    /// <summary>The <see cref="Anchor"/> that the text gathers at.</summary>
    public Vector2 Alignment { get; set => SetTextValue(ref field, value); } = Anchor.Centre;

    /// <summary>The colour of the line round the letters; null for none.</summary>
    public Color? Outline { get; set => SetTextValue(ref field, value); }

    /// <summary>The part of the letters that is drawn, from 0 to 1. The rest keep their places, so typing never rewraps a line.</summary>
    public float Typed { get; set => SetTextValue(ref field, value); } = 1;

    /// <summary>The most that a label without a width grows to.</summary>
    public float MaxWidth { get; set => SetTextValue(ref field, value); } = Screen.Width;

    /// <summary>
    /// Drawn the first time it is seen, even once the frame's time for new art is spent, as a popup's title or a button's caption
    /// is. Only those few: a screen whose every word skipped the ration would open as slowly as if there were none.
    /// </summary>
    public bool ShowsAtOnce { get; set; }

    /// <summary>How the text fits the box as it is now.</summary>
    public TextFit Fit
    {
        get
        {
            var box = Size;
            var layout = World.Current.Fonts.Layout;
            var size = FitInto(layout, box);
            var lacksGlyphs = layout.Letters.Exists(letter => letter.Glyph.Id == 0 && letter.Character.Value != '\n');
            return new TextFit(size, layout.Lines.Count, !Fits(layout, size, box), lacksGlyphs);
        }
    }

    /// <summary>The lines that the text breaks into in its box as it is now, without colour tags.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var layout = World.Current.Fonts.Layout;
            FitInto(layout, Size);
            return [.. layout.Lines.Select(line =>
                string.Concat(layout.Letters.GetRange(line.Start, line.End - line.Start).Select(letter => letter.Character.ToString())))];
        }
    }

    /// <summary>
    /// Where each line's letters lie in the label's own space, from the baseline to the top of the capitals, as the text fits now:
    /// the part of a label that must not be covered.
    /// </summary>
    public List<Rect> LetterBands()
    {
        var box = ArrangedRect;
        var layout = World.Current.Fonts.Layout;
        var size = FitInto(layout, box.Size);
        var text = new Vector2(layout.Width + 2 * OutlineReach, layout.Lines.Count * TextLayout.LineHeight) * size;
        var corner = box.Min + (box.Size - text) * Alignment;
        var bands = new List<Rect>(layout.Lines.Count);
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var left = corner.X + (OutlineReach + (layout.Width - line.Width) * Alignment.X) * size;
            var baseline = corner.Y + text.Y - ((row + 0.5f) * TextLayout.LineHeight + BaselineDrop) * size;
            if (line.Width > 0)
                bands.Add(new Rect(left, baseline, line.Width * size, CapHeight * size));
        }

        return bands;
    }

    internal override bool CanShrink => SizeDelta.X == 0;

    /// <summary>How far the outline reaches beyond the letters, for a font size of 1.</summary>
    private float OutlineReach => Outline == null ? 0 : 0.12f;

    /// <summary>Gathers the text at an <see cref="Anchor"/>.</summary>
    public Label Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    /// <summary>Sets the text as it stands.</summary>
    public Label Saying(string? text)
    {
        Text = text;
        return this;
    }

    public Label InSize(float fontSize)
    {
        FontSize = fontSize;
        return this;
    }

    /// <summary>Hugs its text, but no wider than this.</summary>
    public Label UpTo(float maxWidth)
    {
        MaxWidth = maxWidth;
        return this;
    }

    protected override Vector2 MeasureContent()
    {
        var hasWidth = SizeDelta.X > 0 && AnchorSpan.X == 0;
        var layout = World.Current.Fonts.Layout;
        layout.Read(Text, Weight);
        layout.Wrap(hasWidth ? SizeDelta.X / FontSize - 2 * OutlineReach : float.MaxValue);
        var width = layout.Letters.Count == 0 ? 0 : MathF.Ceiling((layout.Width + 2 * OutlineReach) * FontSize);
        return new Vector2(Math.Min(width, MaxWidth), layout.Lines.Count * TextLayout.LineHeight * FontSize);
    }

    private void SetTextValue<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;

        store = value;
        drawnFor = default;
        if (SizeDelta.X == 0 || SizeDelta.Y == 0)
            InvalidateLayout();
    }

    private float FitInto(TextLayout layout, Vector2 box)
    {
        layout.Read(Text, Weight);
        for (var size = FontSize; ; size--)
        {
            layout.Wrap((box.X + 0.5f) / size - 2 * OutlineReach);
            if (size <= SmallestFontSize || Fits(layout, size, box))
                return size;
        }
    }

    // The air above the first line and below the last may stick out of the box.
    private bool Fits(TextLayout layout, float size, Vector2 box) =>
        layout.Letters.Count == 0
        || ((layout.Width + 2 * OutlineReach) * size <= box.X + 0.5f
            && ((layout.Lines.Count - 1) * TextLayout.LineHeight + 1) * size <= box.Y + 0.5f);
}
