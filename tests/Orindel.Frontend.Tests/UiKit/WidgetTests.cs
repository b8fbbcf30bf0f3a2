/*
 * Checks single widgets of the kit, set into a bare view by the base class's Open and then driven
 * by calls, clicks, drags and time. The assertions pin exact results: rounding, scroll offsets,
 * numbers of events and what happens when answers arrive late or fail. OpenList and OpenCarousel
 * build the set-ups whose sizes and starting page the expected numbers of their tests rest on.
 */
using Orindel.Art.People;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Frontend.Ui.Kit.Paging;
using Orindel.Frontend.Ui.Kit.Scrolling;

namespace Orindel.Frontend.Tests.UiKit;

public sealed class WidgetTests : UiKitTestBase
{
    [Fact]
    public void LateAvatarDoesNotReplaceANewerOne()
    {
        Open(Avatar(out var avatar));
        avatar.SetAvatar("old");
        avatar.SetAvatar("new");
        // The spy records the callbacks without calling them, so the test can answer the newer
        // request first and the older one after it.
        var answers = CallsOf("GetAvatarSprite").ConvertAll(call => (Action<Sprite?, string>)call[1]!);

        answers[1](Avatars.Female(1), "new");
        answers[0](Avatars.Male(1), "old");

        Assert.Equal((Avatars.Female(1), 1f), (avatar.AvatarImage.Sprite, avatar.AvatarImage.Alpha));
    }

    [Fact]
    public void LargeCountEndsExactly()
    {
        Open(Heading().Counting(out var count));

        // The start is 2^24 + 1, the first whole number that a float cannot hold, so counting in
        // floats would miss the end.
        count.Animate(16_777_217, 123_456_789_013, 0.2f);
        Host.RunFor(0.3);

        Assert.Equal(123_456_789_013, count.Value);
    }

    /// <summary>
    /// Halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14. With a maximum of zero,
    /// any progress is shown as 100% and none as 0%.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, "100%")]
    [InlineData(12.5f, 100, "12%")]
    [InlineData(13.5f, 100, "14%")]
    [InlineData(0, 0, "0%")]
    public void Percentages(float value, float max, string text)
    {
        Open(Meter(out var meter));

        meter.InitPercent(value, max);

        Assert.Equal(text, meter.Text!.Text);
    }

    /// <summary>
    /// From rank 2 to 4 there are two level-ups in 3 seconds. Rank 9 lies past the four steps, so
    /// the ladder climbs three and ends as completed. A lower rank than before plays nothing and
    /// keeps the old text, 30/100.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 2, "10/300")]
    [InlineData(9, 4, 3, "Missions.ProgressWidget.Completed")]
    [InlineData(1, 0, 0, "30/100")]
    public void LadderCelebratesEachRankOnItsWay(int rank, float seconds, int levelUps, string endText)
    {
        Open(RankLadder(out var ladder));
        var celebrated = 0;

        Assert.Equal(
            seconds,
            ladder.InitRank(
                new() { Rank = 2, Points = 30 },
                new() { Rank = rank, Points = 10 },
                [50, 100, 200, 300],
                () => celebrated++
            )
        );
        ladder.Play();
        Host.RunFor(2.5);
        // After 2.5 seconds only the first celebration may have come; Math.Min keeps the case
        // without level-ups at zero.
        Assert.Equal(Math.Min(levelUps, 1), celebrated);
        Host.RunFor(8);

        Assert.Equal((levelUps, endText), (celebrated, ladder.Progressbar.Text!.Text));
    }

    /// <summary>
    /// Three pages start at index 2. A swipe left wraps round to 0 and a swipe right goes to 1,
    /// while 30 units are too short and a mostly vertical drag does not count.
    /// </summary>
    [Theory]
    [InlineData(3, -200, 0, 0)]
    [InlineData(3, 200, 0, 1)]
    [InlineData(3, 30, 0, 2)]
    [InlineData(3, 60, 120, 2)]
    [InlineData(1, -200, 0, 0)]
    public void CarouselTurnsOnASwipe(int pages, float x, float y, int page)
    {
        var carousel = OpenCarousel(pages, out var clicks);

        Host.Drag(carousel.Node.ScreenPosition, carousel.Node.ScreenPosition + new Vector2(x, y));
        Host.RunFor(0.5);

        Assert.Same(carousel.Pages[page], Assert.Single(carousel.Pages, tile => tile.Active));
        // The drag begins and may end on a page, but must not click it.
        Assert.Empty(clicks);
    }

    [Fact]
    public void CarouselTurnsByItselfAndHandsAClickToItsPage()
    {
        var carousel = OpenCarousel(3, out var clicks);

        // Long enough for one turn, from the last page round to the first, which then gets the
        // click.
        Host.RunFor(4.5);
        Host.Click(carousel.Node);

        Assert.Equal([0], clicks);
    }

    [Fact]
    public void FailedDeckLoadTakesTheBlockerDown()
    {
        // The failed load logs one error, which Dispose would otherwise hold against the test.
        ErrorsExpected = 1;
        var row = SuitColorsSetting();
        Open(row);

        Host.Click(row);
        Assert.Equal((1, 0), (CallsOf("ShowBlocker").Count, CallsOf("HideBlocker").Count));
        DeckLoad.SetException(new IOException());
        Host.Step(3);

        Assert.Single(CallsOf("HideBlocker"));
    }

    /// <summary>
    /// Row n has its centre at 100n + 50, and half the view is 300: row 10 gives 1050 - 300 = 750.
    /// Row 0 would give -250 and is held at 0; row 19 would give 1650 and is held at 2000 - 600 =
    /// 1400.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 750)]
    [InlineData(19, 1400)]
    public void ScrollingCentresARowWithinTheRange(int row, float offset)
    {
        var list = OpenList();

        list.ScrollToCenter(list.Content.Children[row], 0.1f, ScrollRectAxis.Vertical);
        Host.RunFor(0.3);

        Assert.Equal(offset, list.Offset.Y, 0.5);
    }

    /// <summary>
    /// The pairs 599 and 600, 1650 and 1651 pin both limits, which themselves still count as
    /// Disabed.
    /// </summary>
    [Theory]
    [InlineData(599, StickyRowVisibility.Top)]
    [InlineData(600, StickyRowVisibility.Disabed)]
    [InlineData(1300, StickyRowVisibility.Disabed)] // in full view
    [InlineData(1650, StickyRowVisibility.Disabed)]
    [InlineData(1651, StickyRowVisibility.Bottom)]
    public void StickyRows(float position, StickyRowVisibility expected)
    {
        var list = OpenList();

        list.Offset = new Vector2(0, 1000);

        Assert.Equal(expected, list.GetStickyRowVisibility(position));
    }

    [Fact]
    public void LineLimiterShrinksALongTextAndRecovers()
    {
        var box = Column(Body(out var label).With(new TextFieldLineLimiterWidget())).Size(600, 120);
        Open(box);

        // One label takes both texts in turn, so the second shows that font size and height come
        // back after shrinking.
        foreach (var (text, size, height) in new[] { ("1\n2\n3\n4", 36f, 210f), ("1\n2\n3", 55, 120) })
        {
            label.Text = text;
            Host.Step(2);
            Assert.Equal((size, height), (label.FontSize, box.Height));
        }
    }

    private ScrollView OpenList()
    {
        Open(ScrollList(out var list, Enumerable.Range(0, 20).Select(_ => Spacer(100))).Size(400, 600));
        // Without gaps and padding the twenty rows make exactly 2000 units of content, which the
        // expected offsets rely on.
        list.Content.Gap(0).Pad(0);
        Host.Step();
        return list;
    }

    private CarouselWidget OpenCarousel(int pages, out List<int> clicks)
    {
        // A lambda cannot capture an out parameter, so the click handlers use this local, which is
        // the same list.
        var (carousel, clicked) = (new CarouselWidget(), clicks = []);
        Open(Carousel(carousel).Size(600));
        foreach (var page in Enumerable.Range(0, pages))
        {
            carousel.AddPage(Pressable(out var button));
            button.Clicked += () => clicked.Add(page);
        }
        carousel.RefreshPaginationWidget();
        carousel.SetPage(2);
        return carousel;
    }
}
