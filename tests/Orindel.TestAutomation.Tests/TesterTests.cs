/*
 * Exercises the tester's waits, time-outs, clicks, scrolling and text reading against small
 * components shown on the bare stage. Waits advance only while the host is stepped, through Run,
 * RunFor or Step, so a test can start a wait, change the stage and then let it go on. Times are
 * those of the host, and failures are compared by message, since the wording tells a maintainer
 * what went wrong.
 */
using Orindel.Art.People;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;
using Orindel.TestAutomation.Waiting;

namespace Orindel.TestAutomation.Tests;

public sealed class TesterTests : HarnessTestBase
{
    [Fact]
    public void Without_a_scenario_the_harness_is_inert()
    {
        Host.RunFor(90);

        Assert.Null(Host.Resolve<IDemoLoopRunner>().Tester);
        Assert.Empty(Results);
    }

    [Fact]
    public void A_match_counts_once_seen_in_two_frames_running()
    {
        var (first, second) = (Show(new Button(), "First"), Show(new Button(), "Second"));
        var steady = Tester.GetComponentAsync<Button>(button => button == second);
        // With no time allowed the wait gives null, although the match is there, because a second
        // frame is needed to confirm it.
        var hasty = Tester.GetComponentAsync<Button>(button => button == second, TimeSpan.Zero);
        // Reads as (button == first) == (the frame is even): First matches in even frames and
        // Second in odd ones. Exactly one button matches in each frame, but not the same one twice
        // running, so the wait ends with null.
        var flickering = Tester.GetComponentAsync<Button>(
            button => button == first == (Host.Stage.Time.Frame % 2 == 0),
            Seconds(1)
        );

        Assert.False(steady.IsCompleted);
        Assert.Same(second, Host.Run(steady));
        Assert.Null(Host.Run(hasty));
        Assert.Null(Host.Run(flickering));
        // Without a condition both buttons match, which is a failure and not a choice of the
        // first.
        Assert.StartsWith(
            "[TEST] Expected only 1 but found 2 objects of type Button",
            Assert.Throws<TestFailedException>(() => Host.Run(Tester.GetComponentAsync<Button>())).Message
        );
    }

    [Fact]
    public void An_expired_time_out_fails_every_wait_and_names_its_origin()
    {
        // Five seconds extended by five give ten, and the one-second time-out is disposed before
        // it can expire. The wait is therefore still pending at 9.9 seconds and fails within the
        // next one.
        using var outer = Tester.Timeout(Seconds(5));
        Tester.ExtendTimeout(Seconds(5));
        Tester.Timeout(Seconds(1))!.Dispose();
        var wait = Tester.ClickButton<Button>(button => button);

        Host.RunFor(9.9);
        Assert.False(wait.IsCompleted);
        var failure = Assert.Throws<TestTimeoutException>(() => Host.Run(wait, seconds: 1));

        // Names the length first asked for, not the extended ten seconds.
        Assert.Equal("[TEST] Test timeout of 5.0s has elapsed", failure.Message);
        Assert.All(failure.StackTrace.Split('\n'), line => Assert.Contains(nameof(TesterTests), line));
        // The expired time-out is still in force, so a new wait fails as well.
        Assert.Throws<TestTimeoutException>(() => Host.Run(Tester.WaitForFrames(1)));
    }

    [Fact]
    public void A_paused_wait_spares_the_time_outs_but_no_longer_than_it_lasts()
    {
        using var timeout = Tester.Timeout(Seconds(2));

        // Ten paused seconds leave the two-second time-out untouched.
        Host.Run(Tester.DelayAsync(Seconds(10), pauseTimeouts: true));
        // This wait ends by throwing and must lift its pause even so; otherwise the last wait
        // would not time out within three seconds. The explicit bool gives the lambda a return
        // type that its body, being only a throw, cannot supply.
        Assert.Throws<IOException>(() =>
            Host.Run(Tester.WaitUntilTrueAsync(bool () => throw new IOException(), pauseTimeouts: true))
        );
        Assert.Throws<TestTimeoutException>(() => Host.Run(Tester.GetComponentAsync<Button>(), seconds: 3));
    }

    [Fact]
    public void Flags_cannot_be_mocked_after_the_first_read()
    {
        Tester.SealFeatureFlags();

        var failure = Assert.Throws<TestFailedException>(() =>
            Tester.MockFeatureFlags = new Dictionary<FeatureFlag, bool>()
        );
        Assert.Equal("[TEST] MockFeatureFlags are sealed", failure.Message);
    }

    /// <summary>
    /// Being too small or not interactable is only logged, and the click still arrives exactly
    /// once.
    /// </summary>
    [Theory]
    [InlineData(200, true, "Clicking button: 'Canvas/Target'")]
    [InlineData(20, true, "Button 'Canvas/Target' is not clickable: Button is too small / touchSize value is too big")]
    [InlineData(200, false, "Button 'Canvas/Target' is not clickable: Button is not interactable")]
    public void A_small_or_switched_off_button_is_noted_and_clicked(float size, bool interactable, string firstLine)
    {
        var clicks = 0;
        var button = Show(new Button { Interactable = interactable }, size: size);
        button.Clicked += () => clicks++;

        Host.Run(Tester.ClickButton(button));

        Assert.Equal((1, firstLine), (clicks, Lines.First()));
    }

    [Fact]
    public void Only_a_wholly_covered_button_is_out_of_reach()
    {
        var button = Show(new Button());
        // At 150 the cover leaves part of the 200 button free, which is enough to click it. Only
        // at the full 200 is the button out of reach.
        var cover = Show(new CanvasGroup(), "Cover", size: 150).Node;
        Host.Step();
        Assert.True(button.IsButtonClickable());

        cover.Size = new Vector2(200);

        // The optional click gives up after two seconds and returns false, while the required one
        // below fails and names the cover.
        Assert.False(Host.Run(Tester.ClickOptionalButton<Button>(found => found)));
        Assert.EndsWith("(wait time: 00:00:02)", Lines.Last());
        Assert.Equal(
            "Button 'Canvas/Target' is obscured by 'Canvas/Cover'",
            Assert.Throws<TestFailedException>(() => Host.Run(Tester.ClickButton(button))).Message
        );
    }

    [Fact]
    public void A_click_is_a_press_and_a_release_and_a_drag_has_one_step()
    {
        var pad = Show(new Pad());

        Host.Run(Tester.Click<Pad>(null));
        Host.Run(Tester.ClickAndDrag<Pad>(targetPosition: new Vector2(1, 0)));

        // Pad also records clicks, and none is expected: the tester sends only the press and the
        // release. A drag goes to its end, from 640 to 712, in a single move.
        Assert.Equal(["down 640", "up 640", "down 640", "drag 712", "up 712"], pad.Events);
    }

    [Fact]
    public void Scrolling_moves_the_list_around_the_component()
    {
        // The row is 3000 high in a list of 400, so there is ample room to scroll. The test sets
        // only a range for the distance moved.
        Host.Show(
            ScrollList(out var list, new Node("Row").With(new HitArea(), new Button()).Size(400, 3000)).Size(400, 400)
        );
        var start = list.Offset;

        Host.Run(Tester.Scroll<ScrollView>(targetPosition: new Vector2(0, 1)));

        Assert.InRange(Vector2.Distance(start, list.Offset), 100, 1000);
    }

    [Fact]
    public void The_first_of_several_expected_components_wins()
    {
        // The race starts before either component exists. The button does not turn up at all, so
        // the pad shown five frames later settles it.
        var race = Tester.GetAnyComponent().Component<Button>().Component<Pad>().RunAsync();
        Host.Step(5);
        var pad = Show(new Pad());

        Assert.Same(pad, Host.Run(race));
    }

    /// <summary>
    /// The highest amount counts only labels that are wholly a number and does not fall below 0, so
    /// "-40" gives 0. The other reading takes the first run of digits: "1,250" gives 1, and "Level
    /// 12 of 30" without "Level 1" leaves "2 of 30", hence 2.
    /// </summary>
    [Theory]
    [InlineData("1,250", "", 1250, 1)]
    [InlineData("Level 12 of 30", "", 0, 12)]
    [InlineData("Level 12 of 30", "Level 1", 0, 2)]
    [InlineData("-40", "", 0, 40)]
    public void Numbers_are_read_off_labels(string text, string ignored, int highest, int first)
    {
        var label = Host.Show(Body().Says(text)).Require<Label>();

        Assert.Equal(
            (highest, first),
            (Host.Canvas.GetHighestAmountInChildrenTexts(), label.ExtractIntValueFromString(ignored))
        );
    }

    [Fact]
    public void A_copy_answers_to_its_templates_name_unless_the_original_is_there()
    {
        var copy = new Node("Speaker(Clone)");
        // The image is found by its sprite's name, not its node's, with case and the clone suffix
        // ignored. "item" is only part of that name, so it does not match.
        var coins = new Node("Coins").With(new Image(new Sprite("Item_SC(clone)", 1, 1, (_, _) => { })));
        var popup = Host.Show(new Node("Popup").Add(copy, coins));

        Assert.Same(copy, popup.HasChild("Speaker"));
        Assert.True(copy.IsNamed("Speaker", containsIsSufficient: false));
        Assert.NotNull(coins.HasAnyImageNamed("item_sc", containsIsSufficient: false));
        Assert.Null(coins.HasAnyImageNamed("item", containsIsSufficient: false));

        var original = new Node("Speaker");
        // The original sits one level deeper than the copy and still takes precedence.
        popup.Add(new Node("Box").Add(original));
        Assert.Same(original, popup.HasChild("Speaker"));
    }

    private sealed class Pad : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Events.Add($"down {pointer.Position.X:0}");

        public void OnPointerUp(PointerEvent pointer) => Events.Add($"up {pointer.Position.X:0}");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");

        public void OnDrag(PointerEvent pointer) => Events.Add($"drag {pointer.Position.X:0}");
    }
}
