/*
 * Filters a shared list of component slots by type, walking it by index because the list's own
 * enumerator would throw once the list changed.
 */
using System.Collections;

namespace Daro.Engine.Scenes;

/// <summary>A live list of components that <c>foreach</c> walks without allocating. It may change during the walk.</summary>
public readonly struct ComponentView<T> : IEnumerable<T>
    where T : class
{
    private readonly List<Component?> slots;

    internal ComponentView(ComponentSet set) => slots = set.Slots;

    public Enumerator GetEnumerator() => new(slots);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component?> slots) : IEnumerator<T>
    {
        private int next;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The count is read again on each step, so a component appended during the walk is
            // still reached.
            while (next < slots.Count)
            {
                // Empty slots and components of other types fail this test and are passed over.
                if (slots[next++] is T component)
                {
                    Current = component;
                    return true;
                }
            }
            return false;
        }

        public void Reset() => next = 0;

        public readonly void Dispose() { }
    }
}
