using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Gumtrop.Backend;

/// <summary>A map from a name to several values, in the order of adding: query pairs, headers and files.</summary>
public class Multimap<TKey, TValue>(IEqualityComparer<TKey>? comparer) : IDictionary<TKey, IList<TValue>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, IList<TValue>> _dictionary = new(comparer);

    public Multimap()
        : this(null)
    {
    }

    public ICollection<TKey> Keys => _dictionary.Keys;

    public ICollection<IList<TValue>> Values => _dictionary.Values;

    public int Count => _dictionary.Count;

    public bool IsReadOnly => false;

    public IList<TValue> this[TKey key]
    {
        get => _dictionary[key];
        set => _dictionary[key] = value;
    }

    /// <summary>Appends one value to the key's list. A null value is ignored.</summary>
    public void Add(TKey key, TValue? value)
    {
        if (value is not null)
        {
            Append(key, [value], "Could not add value to Multimap.");
        }
    }

    /// <summary>Appends the values to the key's list. A null or empty list is ignored.</summary>
    public void Add(TKey key, IList<TValue>? values)
    {
        if (values is { Count: > 0 })
        {
            Append(key, [.. values], "Could not add values to Multimap.");
        }
    }

    /// <summary>Adds a key that is not there yet, with the pair's own list.</summary>
    public void Add(KeyValuePair<TKey, IList<TValue>> pair)
    {
        if (!TryAdd(pair.Key, pair.Value))
        {
            throw new InvalidOperationException("Could not add values to Multimap.");
        }
    }

    public void Add(Multimap<TKey, TValue> multimap)
    {
        foreach (var pair in multimap)
        {
            Add(pair);
        }
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out IList<TValue> values) => _dictionary.TryGetValue(key, out values);

    public bool Remove(TKey key) => TryRemove(key, out _);

    public void Clear() => _dictionary.Clear();

    public void CopyTo(Array array, int index) => ((ICollection)_dictionary).CopyTo(array, index);

    public IEnumerator<KeyValuePair<TKey, IList<TValue>>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // A pair holds a whole list, and lists have no equality worth matching on: the operations on pairs are not offered.
    public bool Contains(KeyValuePair<TKey, IList<TValue>> pair) => throw new NotImplementedException();

    public void CopyTo(KeyValuePair<TKey, IList<TValue>>[] array, int arrayIndex) => throw new NotImplementedException();

    public bool Remove(KeyValuePair<TKey, IList<TValue>> pair) => throw new NotImplementedException();

    internal bool TryAdd(TKey? key, IList<TValue> values) => key is not null && _dictionary.TryAdd(key, values);

    internal bool TryRemove(TKey key, out IList<TValue>? values) => _dictionary.Remove(key, out values);

    private void Append(TKey key, List<TValue> values, string failure)
    {
        if (_dictionary.TryGetValue(key, out var list))
        {
            values.ForEach(list.Add);
        }
        else if (!TryAdd(key, values))
        {
            throw new InvalidOperationException(failure);
        }
    }
}
