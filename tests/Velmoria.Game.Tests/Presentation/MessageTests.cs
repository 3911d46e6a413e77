/*
 * Covers the ways the game speaks to the player: typed and erased text, queued notifications, chat
 * bubbles over the ship, the wave countdown and the announcements of relics and items. A test
 * sends its text through a console or one of the systems, then steps frames and reads what the
 * label or bubble shows. Console and Line look into the current scene, so a run must exist before
 * they are used. Watch collects the texts shown over a stretch of frames, and Moves tells whether
 * the letters are animated.
 */
namespace Velmoria.Game.Tests;

public sealed class MessageTests
{
    private static RichTextConsole Console => ScenePath.Find("Notifications/Console").Require<RichTextConsole>();

    private static Label Line => Console.Require<Label>();

    /// <summary>
    /// At a frequency of ten the plain text takes 0.8 seconds. A speed of two halves that to 0.4,
    /// while a speed of zero or one without a number leaves the pace as it was.
    /// </summary>
    [Theory]
    [InlineData("Hi, yo.", 0.8)]
    [InlineData("<link=speed=2>Hi, yo.</link>", 0.4)]
    [InlineData("<link=speed=0>Hi, yo.</link>", 0.8)]
    [InlineData("<link=speed>Hi, yo.</link>", 0.8)]
    public void Typing_keeps_its_pace(string text, double seconds)
    {
        using var run = new GameRun();
        Console.TextTypeConsole.Frequency = 10f;
        var start = Time.ExactElapsed;
        Console.AnimateNewMessage(text);
        run.Until(() => !Console.TextTypeConsole.IsTyping);

        Assert.Equal(seconds, Time.ExactElapsed - start, 0.04);
    }

    [Fact]
    public void The_erase_steps_back_from_the_last_character_to_minus_one_and_passes_spaces_at_once()
    {
        // H, i, comma, space, y, o, full stop: a twentieth of a second for each but the space, after the wait before cleanup.
        using var run = new GameRun();
        Console.TextTypeConsole.Frequency = 10f;
        Console.TextTypeConsole.TextCleanup = true;
        Console.AnimateNewMessage("Hi, yo.");
        run.Until(() => !Console.TextTypeConsole.IsTyping);
        Assert.Equal(7, Console.VisibleCount);
        // The erase is already pending when the typing ends, so the loop below can wait for this
        // flag to fall.
        Assert.True(Console.TextTypeConsole.IsCancelling);

        List<int> counts = [];
        var start = Time.ExactElapsed;
        run.Until(() =>
        {
            // Sampled at each check of the condition, so the list follows the count down to the
            // end.
            counts.Add(Console.VisibleCount);
            return !Console.TextTypeConsole.IsCancelling;
        });

        // Distinct folds the samples in which nothing changed and keeps their order. Three is
        // missing because the space goes along with the next character: from 4 straight to 2.
        Assert.Equal([7, 6, 5, 4, 2, 1, 0, -1], counts.Distinct());
        // Six timed steps of 0.05 make 0.3 seconds on top of the wait.
        Assert.Equal(Console.TextTypeConsole.WaitBeforeTextCleanup + 6 * 0.05, Time.ExactElapsed - start, 0.04);
        // The label itself stops at zero, though the console counts on to minus one.
        Assert.Equal(0, Line.VisibleCharacters);
    }

    [Fact]
    public void A_plain_console_stops_once_a_shorter_text_has_been_typed()
    {
        using var run = GameRun.InQuietMatch();
        GameOverSystem.Instance.ShowSurvivalFrame();
        run.AwaitScreen("GameOverScreen");
        var verdict = ScenePath.Find("GameOverScreen/Verdict").Require<Label>();
        var console = verdict.Require<TextConsole>();
        console.AnimateMessage("Survived, at last.");
        run.Seconds(0.2);
        // Eighteen characters give way to three in the middle of the typing, so the console has to
        // end by the new length and not by the old one.
        verdict.Text = "Won";
        run.Seconds(0.3);

        // Typed to its end: nothing is held back any more.
        Assert.Equal(int.MaxValue, verdict.VisibleCharacters);
        console.AnimateMessage("Hi, yo.");
        // No frame has run since the call: a new message starts with its first character showing
        // and takes back the unlimited count.
        Assert.Equal(1, verdict.VisibleCharacters);
    }

    [Fact]
    public void The_effects_of_one_text_leave_the_next_alone()
    {
        using var run = GameRun.InQuietMatch();
        Console.AnimateNewMessage("<link=wave>Restless</link>");
        Assert.True(Moves(run));

        // The same word without the link, so that only an effect left over from the first text
        // could move it.
        Console.AnimateNewMessage("Restless");
        Assert.False(Moves(run));
    }

    [Fact]
    public void Urgent_notes_come_first_and_repeats_are_refused()
    {
        using var run = GameRun.InQuietMatch();
        var handler = GameplaySystemNotificationHandler.Instance;
        // Kept in a variable because the same object is sent twice.
        var idle = new GameplaySystemNotification("idle", NotificationPriority.Low);
        handler.Notify(idle);
        handler.Notify(new GameplaySystemNotification("first", NotificationPriority.Normal), "key");
        handler.Notify(new GameplaySystemNotification("same key", NotificationPriority.Normal), "key");
        handler.Notify(new GameplaySystemNotification("urgent", NotificationPriority.Critical));
        handler.Notify(idle);
        // Five were sent and three stay: the second use of "key" and the second sending of the
        // idle object are refused.
        Assert.Equal(3, handler.GetNotificationCount());

        // Priority decides the order and not arrival: the urgent note came fourth and is shown
        // first.
        Assert.Equal(["urgent", "first", "idle"], Watch(run, () => Line.Text));
        Assert.Equal(-1, Console.VisibleCount);
    }

    [Fact]
    public void A_repeat_waits_out_its_delay_and_a_note_kept_waiting_past_its_window_is_skipped()
    {
        using var run = GameRun.InQuietMatch(yaml: """
            brief-note: !GameplaySystemNotificationWrapper {notification: {content: alert.heat-rising, relevantTimeWindow: 0.5}}
            """);
        var handler = GameplaySystemNotificationHandler.Instance;
        var repeated = new GameplaySystemNotification("Again and again, and once more.", NotificationPriority.High);
        var first = Time.Elapsed;
        handler.Notify(repeated);
        handler.Notify(Content.Load<GameplaySystemNotificationWrapper>("brief-note").Notification);

        // A second of typing keeps the brief note waiting past its half second.
        Assert.Equal(["Again and again, and once more."], Watch(run, () => Line.Text));

        // Thirty seconds after it was first queued, not twenty, the same object is let through again.
        run.Seconds(first + 20 - Time.Elapsed);
        handler.Notify(repeated);
        Assert.Equal(0, handler.GetNotificationCount());
        // That makes 31 seconds since the first sending, just past the delay.
        run.Seconds(11);
        handler.Notify(repeated);
        Assert.Equal(1, handler.GetNotificationCount());
    }

    [Fact]
    public void Each_queued_remark_keeps_its_own_amount_and_the_bubble_goes_away()
    {
        using var run = GameRun.InQuietMatch();
        // One line only, so that each remark gives one text; an amount in it, to tell the two
        // apart; and no override, which would throw the first out of the queue.
        var message = Content.All<MiniChatMessage>().First(each => each.Messages is [var line]
            && Localization.Strings.Find(Locale.English, line.Key)!.Contains("{amount}") && !each.OverridePreviousMsgs);
        MiniChatSystem.Instance.Play(run.Player.Transform, message, default, new() { ["amount"] = 3 });
        // Both remarks are queued before either is read. Were the amount looked up late from a
        // shared place, both would say 8.
        MiniChatSystem.Instance.Play(run.Player.Transform, message, default, new() { ["amount"] = 8 });
        var bubble = Scene.Find<MiniChat>()!;

        var said = Watch(run, () => bubble.RichTextAnimator.Text.Text);
        Assert.Collection(said, text => Assert.Contains("3", text), text => Assert.Contains("8", text));
        Assert.False(bubble.Object.IsActive);
    }

    [Fact]
    public void An_interruption_clears_the_queue_and_shows_on_the_second_frame()
    {
        using var run = GameRun.InQuietMatch();
        var messages = Content.All<MiniChatMessage>().Where(each => each.Messages.Count > 0).ToList();
        // Lasting over a second, the plain message cannot run out by itself during the few frames
        // below.
        var plain = messages.First(each => !each.OverridePreviousMsgs && each.Duration > 1f);
        var interruption = messages.First(each => each.OverridePreviousMsgs);
        MiniChatSystem.Instance.Play(run.Player.Transform, plain);
        MiniChatSystem.Instance.Play(run.Player.Transform, plain);
        run.Frames();
        var bubble = Scene.Find<MiniChat>()!;
        var first = bubble.RichTextAnimator.Text.Text;
        Assert.NotEqual("", first);

        MiniChatSystem.Instance.Play(run.Player.Transform, interruption);
        run.Frames();
        // One frame after the interruption the old text still stands; the next frame brings the
        // new one.
        Assert.Equal(first, bubble.RichTextAnimator.Text.Text);
        run.Frames();
        var said = bubble.RichTextAnimator.Text.Text;
        // Any of the message's lines will do, so the check does not depend on which one is picked.
        Assert.Contains(interruption.Messages, line => line.Resolve() == said);

        // Nothing of the plain one is left to say: the bubble goes once the interruption has had its time.
        run.Seconds(interruption.Duration + 2.0);
        Assert.False(bubble.Object.IsActive);
    }

    [Fact]
    public void The_countdown_is_empty_without_a_peace_time_and_runs_down_with_one()
    {
        using var run = new GameRun();
        NextWaveCountdown.Instance.Enable();
        run.Frames(2);

        var bar = NextWaveCountdown.Instance.GetInChildren<Bar>()!;
        // Enabled before a match has begun, the countdown has nothing to count and its bar stays
        // empty.
        Assert.Equal(0f, bar.FillValue);

        run.BeginMatch();
        run.Seconds(2);
        // The bounds leave out both ends: the bar has to be on its way, neither empty nor still
        // full.
        Assert.InRange(bar.FillValue, 0.1f, 0.99f);
    }

    [Fact]
    public void A_relic_is_announced_on_the_results()
    {
        using var run = GameRun.InQuietMatch();
        // Only a relic not yet owned makes the addition a new one.
        var relic = RelicSystem.Instance.Relics.First(each => !RelicSystem.Instance.IsRelicOwned(each));
        RelicSystem.Instance.TryAddRelicToCollection(relic);
        GameOverSystem.Instance.ShowSurvivalFrame();
        run.AwaitScreen("GameOverScreen");

        // Waits for the whole line to be typed, as the title is looked for in it.
        run.Until(() => Line.Rect.IsVisible && Console.VisibleCount == Line.Mesh.Characters.Length);
        Assert.Contains(relic.Title.Resolve(), Line.Text);
    }

    [Fact]
    public void An_item_used_at_once_is_announced_like_any_other_in_the_colour_of_its_rarity()
    {
        using var run = GameRun.InQuietMatch();
        var item = Content.All<Item>().First(each => each.Consumption == Item.ConsumptionType.Instantaneous);
        Scene.Find<NotifyOnItemObtainedHandler>()!.Notify(item);

        var color = item.Rarity.Color;
        // Each channel is scaled to 0..255 and written as two hex digits: 1 becomes FF and 0.5
        // becomes 80.
        var hex = $"{(int)MathF.Round(color.R * 255):X2}{(int)MathF.Round(color.G * 255):X2}{(int)MathF.Round(color.B * 255):X2}";
        Assert.Contains($"Obtained <color=#{hex}>{item.Title.Resolve()}</color>", Watch(run, () => Line.Text));
    }

    [Fact]
    public void The_card_of_an_offer_makes_room_for_a_note()
    {
        using var run = GameRun.InQuietMatch();
        // The card appears for an offer within reach, so the ship is first brought to the market
        // and up to its first offer.
        Travel.Beside(run.Mouse, Travel.To<Market>(run.Mouse, Travel.PlaceOf<MarketEvent>())!.Offers[0], 0.4);
        var handler = GameplaySystemNotificationHandler.Instance;
        var card = ScenePath.Find("InteractionPanel/Card").Require<SpriteRenderer>();
        Assert.True(Overlap() > 0f);

        handler.Notify(new GameplaySystemNotification("Aliens!", NotificationPriority.High));
        run.Seconds(0.3);
        // Half a screen is not needed, only contact: the card's top has to meet the edge of the
        // note to within a pixel.
        Assert.Equal(0f, Overlap(), 1f);

        // Pixels by which the card's top passes the start of the note's area. A viewport height of
        // 0.9 on a screen of 720 is 648; with the area starting at 630 the overlap is 18.
        float Overlap() =>
            MainCameraReference.Camera.WorldToViewport(card.Bounds.Max).Y * Screen.Height - handler.Rect.ScreenArea.Y;
    }

    /// <summary>
    /// Gives the current text two frames to be laid out, then compares its letter positions five
    /// frames apart. ToArray takes a snapshot, so the later positions are not compared with
    /// themselves.
    /// </summary>
    private static bool Moves(GameRun run)
    {
        run.Frames(2);
        var before = Line.Mesh.Positions.ToArray();
        run.Frames(5);
        return !Line.Mesh.Positions.SequenceEqual(before);
    }

    /// <summary>
    /// Runs 600 frames at the call itself, not when the result is enumerated, and returns the
    /// non-empty texts in the order they first appeared. A text that comes back later is listed
    /// once, so repeats cannot be counted this way.
    /// </summary>
    private static IEnumerable<string> Watch(GameRun run, Func<string> read)
    {
        List<string> seen = [];
        for (var frame = 0; frame < 600; frame++)
        {
            run.Frames();
            seen.Add(read());
        }

        return seen.Where(text => text.Length > 0).Distinct();
    }
}
