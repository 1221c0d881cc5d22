namespace Nooks.Engine;

/// <summary>An allocation-free view of the live components of one type, in creation order.</summary>
public readonly struct ComponentView<T>(List<Component>? list) where T : class
{
    public Enumerator GetEnumerator() => new(list);

    public struct Enumerator
    {
        readonly List<Component>? _list;
        readonly int _count;
        int _index;

        internal Enumerator(List<Component>? list)
        {
            _list = list;
            // Components added while iterating are seen from the next iteration on.
            _count = list?.Count ?? 0;
            _index = -1;
            Current = null!;
        }

        public T Current { get; private set; }

        public bool MoveNext()
        {
            while (++_index < _count && _index < _list!.Count)
            {
                var c = _list[_index];
                if (c.Destroyed) continue;
                Current = (T)(object)c;
                return true;
            }
            return false;
        }
    }
}
