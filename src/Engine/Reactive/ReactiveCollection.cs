using System.Collections.ObjectModel;
using R3;

namespace Clinkworks.Engine;

/// <summary>A list that announces its later changes, never the elements that it already holds.</summary>
public sealed class ReactiveCollection<T>() : Collection<T>([])
{
    private readonly Subject<T> added = new();
    private readonly Subject<T> removed = new();
    private readonly Subject<T> replaced = new();
    private readonly Subject<int> countChanged = new();

    public ReactiveCollection(IEnumerable<T> items) : this() => List.AddRange(items);

    private List<T> List => (List<T>)Items;

    public Observable<T> ObserveAdd() => added;

    /// <summary>Elements taken out one by one; clearing the list announces only the new count.</summary>
    public Observable<T> ObserveRemove() => removed;

    /// <summary>Elements that were assigned over another.</summary>
    public Observable<T> ObserveReplace() => replaced;

    public Observable<int> ObserveCountChanged() => countChanged;

    /// <summary>Every change, clearing included.</summary>
    public Observable<Unit> ObserveChanges() => countChanged.AsUnitObservable().Merge(replaced.AsUnitObservable());

    public T? Find(Predicate<T> match) => List.Find(match);

    /// <summary>Walks the list without allocating.</summary>
    public new List<T>.Enumerator GetEnumerator() => List.GetEnumerator();

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        added.OnNext(item);
        countChanged.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        var item = this[index];
        base.RemoveItem(index);
        removed.OnNext(item);
        countChanged.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        replaced.OnNext(item);
    }

    protected override void ClearItems()
    {
        if (Count == 0)
            return;

        base.ClearItems();
        countChanged.OnNext(0);
    }
}
