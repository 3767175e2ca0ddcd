/*
 * Keeps a plain reference of ids, generations and component values, with fixed rules for id reuse
 * and for the order left by a removal.
 */
namespace Quorrel.Tests.Data;

/// <summary>What a world should hold, in plain dictionaries.</summary>
internal sealed class WorldModel
{
    private readonly Queue<int> _free = new();

    public Dictionary<int, int> Generations { get; } = [];

    public SortedDictionary<int, Row> Alive { get; } = [];

    public int Create()
    {
        // Freed ids return oldest first, and Generations keeps dead ids, so its count is the next
        // unused one. Create, Destroy, Create gives id 0 twice, with generations 0 and 1.
        var id = _free.Count > 0 ? _free.Dequeue() : Generations.Count;
        Generations[id] = Generations.GetValueOrDefault(id, -1) + 1;
        Alive[id] = new Row();
        return id;
    }

    public void Destroy(int id)
    {
        if (Alive.Remove(id))
            _free.Enqueue(id);
    }

    public Row RowOrEmpty(int id) => Alive.GetValueOrDefault(id) ?? new Row();

    public sealed class Row
    {
        public int? A { get; set; }

        public int? B { get; set; }

        public int? C { get; set; }

        public List<int> Items { get; } = [];

        public void RemoveItemAt(int position)
        {
            // The last item fills the gap: removing position 0 from 1, 2, 3 leaves 3, 2.
            Items[position] = Items[^1];
            Items.RemoveAt(Items.Count - 1);
        }
    }
}
