/*
 * Checks the priority queues, the multi-value dictionary, the stable sort and the partial shuffle
 * on small inputs whose results can be worked out by hand.
 */
namespace Velmoria.Foundation.Tests;

public class CollectionTests
{
    [Fact]
    public void Queues_give_their_elements_in_order_after_removals_and_changes()
    {
        // After the edits the priorities are f 0, b 2, d 4, c 7 and a 9. Removing e drops it, and
        // removing the absent z does nothing. The max queue gives the same order reversed.
        Assert.Equal("fbdca", Drain(new MinPriorityQueue<char, int>()));
        Assert.Equal("acdbf", Drain(new MaxPriorityQueue<char, int>()));

        static string Drain(PriorityQueue<char, int> queue)
        {
            foreach (var (element, priority) in "abcdef".Zip([1, 2, 7, 4, 3, 8]))
                queue.Enqueue(element, priority);
            queue.Remove('e');
            queue.Remove('z');
            queue.ChangePriority('a', 9);
            queue.ChangePriority('f', 0);

            var order = "";
            while (queue.TryDequeue(out var top))
                order += top;
            return order;
        }
    }

    [Fact]
    public void A_heap_whose_nodes_were_swapped_by_hand_is_rebuilt_whole()
    {
        var queue = new MinPriorityQueue<char, int>();
        foreach (var (element, priority) in "abc".Zip([1, 2, 3]))
            queue.Enqueue(element, priority);

        // Puts c at the root with no reordering, so the peek shows the broken heap. MaxHeapify
        // then restores this queue's own order, smallest first.
        queue.Swap(0, 2);
        Assert.True(queue.TryPeek(out var top) && top == 'c');
        queue.MaxHeapify();
        Assert.True(queue.TryPeek(out top) && top == 'a');
    }

    [Fact]
    public void A_multi_value_dictionary_adopts_the_list_of_a_new_key()
    {
        var map = new MultiValueDictionary<string, int>();
        List<int> given = [1];
        map.Add("a", given);
        map.Add("a", [2, 3]);
        map.Insert("a", 0, index: 0);
        // The key is new and the index lies beyond the empty list, yet the value is simply stored.
        map.Insert("b", 9, index: 5);

        // The list passed for the new key is the one stored, so later additions through the map
        // show up in it.
        Assert.Equal([0, 1, 2, 3], given);
        Assert.Equal([9], SaveCodec.Decode<MultiValueDictionary<string, int>>(SaveCodec.Encode(map))!["b"]);
        var missing = Assert.Throws<KeyNotFoundException>(() => map["c"]);
        Assert.Equal("The given key c was not found in the collection.", missing.Message);
    }

    [Fact]
    public void Sorting_keeps_the_order_of_equal_items()
    {
        var numbers = Enumerable.Range(0, 60).Reverse().ToList();
        // LINQ's OrderBy is stable, so it supplies the reference: within each remainder the
        // numbers stay in descending order.
        var expected = numbers.OrderBy(number => number % 3).ToList();

        numbers.StableSort((a, b) => (a % 3).CompareTo(b % 3));

        Assert.Equal(expected, numbers);
    }

    [Fact]
    public void A_partial_shuffle_leaves_the_tail_alone()
    {
        using var run = new TestRun();
        var numbers = Enumerable.Range(0, 20).ToList().Shuffle(10);

        // Since the tail must still hold 10 to 19, these places hold 0 to 9 in some order. A
        // uniform shuffle leaves them untouched once in 10! = 3,628,800 times.
        Assert.NotEqual(Enumerable.Range(0, 10), numbers.Take(10));
        Assert.Equal(Enumerable.Range(10, 10), numbers.Skip(10));
    }
}
