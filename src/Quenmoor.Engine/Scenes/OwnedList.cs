/*
 * Holds an object's children or components in the order they were attached. The public Add only
 * calls the attach delegate, which links the item to its owner and comes back through Append to
 * store it.
 */
using System.Collections;

namespace Quenmoor.Engine.Scenes;

/// <summary>The children or components of an object. Adding attaches, so trees can be written as initialisers.</summary>
public sealed class OwnedList<T> : IReadOnlyList<T>
{
    private readonly List<T> items = [];
    private readonly SceneObject owner;
    private readonly Action<SceneObject, T> attach;

    internal OwnedList(SceneObject owner, Action<SceneObject, T> attach) => (this.owner, this.attach) = (owner, attach);

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item) => attach(owner, item);

    public void Add(IEnumerable<T> many)
    {
        foreach (var item in many)
            Add(item);
    }

    /// <summary>
    /// This is the list's own enumerator, so adding or removing an item inside a foreach makes its
    /// next step throw.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Append(T item) => items.Add(item);

    internal void Remove(T item) => items.Remove(item);
}
