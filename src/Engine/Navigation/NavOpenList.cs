/*
 * Serves the path search as its open list, with Push sifting entries up and Pop sifting them down.
 * Both keep heap and place in step, so a queued node is re-keyed without a scan. Membership is not
 * recorded here: the caller tells Push through its flag.
 */
namespace Vennarok.Engine.Navigation;

/// <summary>A binary min-heap of node numbers keyed by cost, with a place index per node for re-keying.</summary>
internal sealed class NavOpenList
{
    /// <summary>
    /// Indexed by slot, while key and place are indexed by node.
    /// </summary>
    private readonly int[] heap;
    private readonly float[] key;
    private readonly int[] place;
    private int count;

    public NavOpenList(int nodeCount)
    {
        heap = new int[Math.Max(1, nodeCount)];
        key = new float[Math.Max(1, nodeCount)];
        place = new int[Math.Max(1, nodeCount)];
    }

    public int Count => count;

    /// <summary>
    /// Old keys and places stay in the arrays, so a node's first push afterwards must pass queued
    /// as false.
    /// </summary>
    public void Clear() => count = 0;

    /// <summary>Adds <paramref name="node"/> or lowers its key; <paramref name="queued"/> says whether it is in the list now.</summary>
    public void Push(int node, float cost, bool queued)
    {
        int i;
        if (queued)
        {
            // Only an upward sift follows, so the new cost must not exceed the old key.
            i = place[node];
        }
        else
        {
            i = count++;
            heap[i] = node;
            place[node] = i;
        }
        key[node] = cost;
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (key[heap[parent]] <= cost)
                break;
            Move(heap[parent], i);
            i = parent;
        }
        heap[i] = node;
        place[node] = i;
    }

    /// <summary>
    /// Needs a non-empty list; at count 0 the index becomes -1 and throws.
    /// </summary>
    public int Pop()
    {
        var top = heap[0];
        var last = heap[--count];
        var i = 0;
        var cost = key[last];
        // The smaller child climbs into the hole until the last entry fits there; slot 1 has
        // children 3 and 4.
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= count)
                break;
            if (child + 1 < count && key[heap[child + 1]] < key[heap[child]])
                child++;
            if (key[heap[child]] >= cost)
                break;
            Move(heap[child], i);
            i = child;
        }
        if (count > 0)
        {
            heap[i] = last;
            place[last] = i;
        }
        return top;
    }

    private void Move(int node, int to)
    {
        heap[to] = node;
        place[node] = to;
    }
}
