

/// <summary>
/// Compares HandlerList with a plain C# multicast delegate, which serves as the model. Both get the
/// same random adds and removes, and each round checks that a walk over a snapshot calls exactly
/// the handlers that the delegate held when the walk began. Walks also nest, with changes made
/// inside them, and the fixed seed makes a failure repeatable.
/// </summary>
public sealed class HandlerListTests
{
    [Fact]
    public void It_calls_what_a_plain_event_would_while_handlers_come_and_go_also_in_nested_walks()
    {
        var random = new Random(1);
        var list = new HandlerList<Action<List<int>>>();
        Action<List<int>>? plain = null;
        var handlers = Enumerable.Range(0, 6).Select(id => (Action<List<int>>)(heard => heard.Add(id))).ToArray();

        for (int round = 0; round < 500; round++)
        {
            List<int> expected = [], heard = [];
            // The model is called before the walk, so the expected list holds the handlers from
            // before any change made during it.
            plain?.Invoke(expected);

            // Now and then the scratch is too short, and the walk goes over a copy on the heap.
            var scratch = new HandlerScratch<Action<List<int>>>();
            Span<Action<List<int>>> room = random.Next(5) == 0 ? scratch[..2] : scratch;
            foreach (var handler in list.Snapshot(room))
            {
                handler(heard);
                Change();
                if (random.Next(4) == 0)
                    WalkInside();
            }

            Assert.Equal(expected, heard);
            Change();
        }

        // A handler raises the same event again, and handlers come and go in there too.
        void WalkInside()
        {
            List<int> expected = [], heard = [];
            plain?.Invoke(expected);
            // An inner walk needs its own scratch, since the outer one is still reading from its
            // snapshot.
            var scratch = new HandlerScratch<Action<List<int>>>();
            foreach (var handler in list.Snapshot(scratch))
            {
                handler(heard);
                Change();
            }

            Assert.Equal(expected, heard);
        }

        void Change()
        {
            var handler = handlers[random.Next(handlers.Length)];
            // Adding may repeat a handler and removing may name one that is absent, as a delegate
            // allows. Removal is twice as likely, which tends to keep the list short.
            if (random.Next(3) == 0)
            {
                list.Add(handler);
                plain += handler;
            }
            else
            {
                list.Remove(handler);
                plain -= handler;
            }
        }
    }
}
