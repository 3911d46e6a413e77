namespace Velmoria.Foundation.Tests;

public class CollectionTests
{
    [Fact]
    public void QueuesGiveTheirElementsInOrderAfterRemovalsAndChanges()
    {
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
    public void AMultiValueDictionaryAdoptsTheListOfANewKey()
    {
        var map = new MultiValueDictionary<string, int>();
        List<int> given = [1];
        map.Add("a", given);
        map.Add("a", [2, 3]);
        map.Insert("a", 0, index: 0);
        map.Insert("b", 9, index: 5);

        Assert.Equal([0, 1, 2, 3], given);
        Assert.Equal([9], SaveCodec.Decode<MultiValueDictionary<string, int>>(SaveCodec.Encode(map))!["b"]);
        var missing = Assert.Throws<KeyNotFoundException>(() => map["c"]);
        Assert.Equal("The given key c was not found in the collection.", missing.Message);
    }

    [Fact]
    public void SortingKeepsTheOrderOfEqualItems()
    {
        var numbers = Enumerable.Range(0, 60).Reverse().ToList();
        var expected = numbers.OrderBy(number => number % 3).ToList();

        numbers.StableSort((a, b) => (a % 3).CompareTo(b % 3));

        Assert.Equal(expected, numbers);
    }

    [Fact]
    public void APartialShuffleLeavesTheTailAlone()
    {
        using var run = new TestRun();
        var numbers = Enumerable.Range(0, 20).ToList().Shuffle(10);

        Assert.NotEqual(Enumerable.Range(0, 10), numbers.Take(10));
        Assert.Equal(Enumerable.Range(10, 10), numbers.Skip(10));
    }
}
