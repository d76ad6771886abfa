using System.Collections.ObjectModel;
using System.Collections.Specialized;
using System.ComponentModel;

namespace Corvanta;

/// <summary>
/// A stored character's list of records, which tells of a change as any observable list does, but of a whole refill once, as a
/// reset: an autosave refills every list of its kept copy of the hero, and an event for each record made garbage of each.
/// </summary>
public sealed class Records<T> : ObservableCollection<T>
{
    private static readonly NotifyCollectionChangedEventArgs Reset = new(NotifyCollectionChangedAction.Reset);
    private static readonly PropertyChangedEventArgs CountChanged = new(nameof(Count)), ItemsChanged = new("Item[]");

    /// <summary>Replaces the contents. The records may come from this list itself.</summary>
    public void Refill(IEnumerable<T> records)
    {
        if (ReferenceEquals(records, this))
            return;
        CheckReentrancy();
        if (records is IList<T> other)
        {
            Items.Clear();
            for (var i = 0; i < other.Count; i++)
                Items.Add(other[i]);
        }
        else
        {
            T[] contents = [.. records];
            Items.Clear();
            foreach (var record in contents)
                Items.Add(record);
        }

        OnPropertyChanged(CountChanged);
        OnPropertyChanged(ItemsChanged);
        OnCollectionChanged(Reset);
    }
}
