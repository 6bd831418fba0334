using System.Collections.ObjectModel;
using R3;

namespace Clinkworks.Engine;

/// <summary>A list that announces its later changes, never the elements that it already holds.</summary>
public sealed class ReactiveCollection<T>() : Collection<T>([])
{
    private readonly Subject<T> added = new();
    private readonly Subject<Unit> changed = new();

    public ReactiveCollection(IEnumerable<T> items) : this() => List.AddRange(items);

    private List<T> List => (List<T>)Items;

    public Observable<T> ObserveAdd() => added;

    /// <summary>Every change, clearing included.</summary>
    public Observable<Unit> ObserveChanges() => changed;

    public T? Find(Predicate<T> match) => List.Find(match);

    /// <summary>Walks the list without allocating.</summary>
    public new List<T>.Enumerator GetEnumerator() => List.GetEnumerator();

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        added.OnNext(item);
        changed.OnNext(Unit.Default);
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        changed.OnNext(Unit.Default);
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        changed.OnNext(Unit.Default);
    }

    protected override void ClearItems()
    {
        if (Count == 0)
            return;

        base.ClearItems();
        changed.OnNext(Unit.Default);
    }
}
