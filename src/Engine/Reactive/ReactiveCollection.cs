using System.Collections.ObjectModel;
using R3;

namespace Clinkworks.Engine;

/// <summary>A list that announces its later changes, never the elements that it already holds.</summary>
public sealed class ReactiveCollection<T>() : Collection<T>([])
{
    // Plain events, not subjects: a save record holds the list and never disposes it, so the list owns nothing to dispose.
    private event Action<T>? Added;

    private event Action<Unit>? Changed;

    public ReactiveCollection(IEnumerable<T> items) : this() => List.AddRange(items);

    private List<T> List => (List<T>)Items;

    public Observable<T> ObserveAdd() => Observable.FromEvent<T>(handler => Added += handler, handler => Added -= handler);

    /// <summary>Every change, clearing included.</summary>
    public Observable<Unit> ObserveChanges() =>
        Observable.FromEvent<Unit>(handler => Changed += handler, handler => Changed -= handler);

    public T? Find(Predicate<T> match) => List.Find(match);

    /// <summary>Walks the list without allocating.</summary>
    public new List<T>.Enumerator GetEnumerator() => List.GetEnumerator();

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        Added?.Invoke(item);
        Changed?.Invoke(Unit.Default);
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        Changed?.Invoke(Unit.Default);
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        Changed?.Invoke(Unit.Default);
    }

    protected override void ClearItems()
    {
        if (Count == 0)
            return;

        base.ClearItems();
        Changed?.Invoke(Unit.Default);
    }
}
