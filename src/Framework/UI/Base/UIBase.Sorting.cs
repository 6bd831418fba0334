namespace Kiv;

public abstract partial class UIBase
{
    private const int ParticleOrderOffset = 88;

    /// <summary>Children that are drawn above the screen's own canvas.</summary>
    protected readonly List<SortingOrder> sortingObjects = [];

    /// <summary>Lifts every particle effect of the screen above its canvas.</summary>
    protected bool batchParticleOrder;

    private readonly HashSet<Canvas> coveredCanvases = [];
    private OriginSortingData? originSortingData;

    public Canvas Canvas => Node.Canvas!;

    /// <summary>Remembers the screen's own place; raising it twice keeps the first memory.</summary>
    public virtual void SaveOringSortingData() => originSortingData ??= new OriginSortingData(Canvas.SortingLayer, Canvas.SortingOrder);

    public virtual void RecoverySortingData()
    {
        if (originSortingData != null)
            (Canvas.SortingLayer, Canvas.SortingOrder) = originSortingData;

        originSortingData = null;
    }

    public void ReOderParticleInUIBase()
    {
        foreach (var (target, order) in sortingObjects)
        {
            if (target.Canvas is { } canvas)
                canvas.SortingOrder = Canvas.SortingOrder + order;
            else
                (target as Particles)?.SetSortingOrder(Canvas.SortingOrder + order);
        }

        if (batchParticleOrder)
            Node.GetAll<Particles>().ForEach(particles => particles.SetSortingOrder(Canvas.SortingOrder + ParticleOrderOffset));
    }

    internal void Cover()
    {
        coveredCanvases.UnionWith(Node.GetAll<Canvas>());
        foreach (var canvas in coveredCanvases)
            canvas.Enabled = false;
    }

    internal void Uncover()
    {
        Canvas.Enabled = true;
        foreach (var canvas in coveredCanvases)
            canvas.Enabled = true;

        coveredCanvases.Clear();
    }

    /// <summary>A child with a canvas, or a particle effect, and its offset above the screen's sorting order.</summary>
    public sealed record SortingOrder(Node target, int order);

    public sealed record OriginSortingData(string sortingLayerName, int sortingOrder);
}
