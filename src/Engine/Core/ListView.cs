using System.Collections;

namespace Engine.Core;

/// <summary>
/// A read-only view of a list that a <c>foreach</c> walks without allocating (the list's own enumerator, unboxed):
/// what the engine hands out for the lists it walks every frame, such as an object's children and components.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    /// <inheritdoc />
    public int Count => list.Count;

    /// <inheritdoc />
    public T this[int index] => list[index];

    /// <summary>The list's enumerator; it fails, as the list's does, when the list changes during the walk.</summary>
    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
