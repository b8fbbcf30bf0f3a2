/*
 * Puts the kit's controls on a headless host and works them as a player would, by clicks, drags
 * and keys. A test builds a tree, Show lays it out over one frame, the host feeds in the input,
 * and the asserts read the controls or the events they raised. Seams takes the place of the text
 * source and the click sound, so labels show their keys in capitals and clicks can be counted.
 * xUnit makes a new instance for each test case, so host and counts start afresh.
 */
using System.Text.RegularExpressions;
using Autofac;
using Orindel.Art.Kit.Buttons;

namespace Orindel.Art.Tests.Kit;

public sealed class KitTests : IDisposable
{
    private readonly Seams seams = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// Registered as an instance, so the kit calls the same object whose count the tests read.
    /// </summary>
    public KitTests() => host = new HeadlessHost(builder => builder.RegisterInstance(seams).AsImplementedInterfaces());

    public void Dispose() => host.Dispose();

    [Fact]
    public void APopupGrowsWithItsTextsAndColoursThemForTheirGround()
    {
        var popup = Show(Popup(Title(out var title, "title"), Body(out var body), PrimaryButton(out var ok, "ok")));
        var sheet = popup.Find("Sheet")!;
        var before = sheet.Height;

        // Sixty words make 299 characters, far more than a line holds, so the text has to wrap and
        // push the sheet taller. The asserts rule out the other ways to fit it: a smaller font or
        // an overflow.
        body.Text = string.Join(' ', Enumerable.Repeat("meld", 60));
        host.Step();

        Assert.Equal(("TITLE", "OK"), (title.Text, ok.GetLabel()!.Text));
        // Light text on the title's and button's coloured ground, dark ink on the sheet.
        Assert.Equal((Color.White, Palette.Ink, Color.White), (title.Color, body.Color, ok.GetLabel()!.Color));
        Assert.True(sheet.Height > before + 200);
        Assert.Equal((32, false), (body.Layout.FontSize, body.Overflows));
    }

    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 0)]
    public void AButtonClicksAndSoundsOnlyWhenItCan(bool interactable, bool groupInteractable, int clicks, int sounds)
    {
        var clicked = 0;
        // The group's switch sits on the parent row, so the third case shows that a button heeds
        // its ancestors and not just its own flag.
        Show(Row(PrimaryButton(out var button)).With(new CanvasGroup { Interactable = groupInteractable }));
        button.Interactable = interactable;
        button.OnClicked += _ => clicked++;

        host.Click(button.Node);
        // Leaves time for the press motion to end; the scale asserted below must be back at
        // exactly one.
        host.RunFor(1);

        Assert.Equal((clicks, sounds), (clicked, seams.Clicks));
        Assert.Equal(Vector2.One, button.Node.GetWrapper()!.Scale);
    }

    /// <summary>
    /// The second number is what the repeated press reports: without deselecting the tab reports
    /// itself again, giving 2, 2; with it the bar falls back to its default, giving 2, 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void PressingTheActiveTabAgainKeepsItOrReturnsToTheDefault(bool deSelectable, int then)
    {
        List<int> changes = [];
        Show(TabStrip(out var bar, Tab(out _, "a", 1), Tab(out var second, "b", 2), Tab(out var locked, "c", 3)));
        bar.Init(1);
        if (deSelectable)
            bar.InitDeSelectable(1);
        locked.SetButtonDisabled(true);
        // Subscribed after Init, so choosing the first tab is not in the list. The click on the
        // locked tab must leave no entry either.
        bar.ActiveTabChanged += changes.Add;

        host.Click(second.Node);
        host.Click(locked.Node);
        host.Click(second.Node);

        Assert.Equal([2, then], changes);
        Assert.Equal(!deSelectable, second.IsButtonActive);
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        Show(Row(Checkbox(out var first), Switch(out var second)));
        first.Group = second.Group = new ToggleGroup();

        host.Click(first.Node);
        host.Click(second.Node);
        // This toggle is already on; outside a group the click would turn it off.
        host.Click(second.Node);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void ASliderFollowsTheDragInWholeSteps()
    {
        List<float> values = [];
        Show(Slider(out var slider).Width(600));
        (slider.MaxValue, slider.WholeNumbers) = (4, true);
        slider.ValueChanged += values.Add;

        var rect = slider.Node.ScreenRect;
        // The drag starts in the middle, at 2 of 4, and ends half a width beyond the right edge,
        // where the value must stop at 4. Twenty frames yield three events, as moves within a step
        // report nothing.
        host.Drag(rect.Center, rect.Center + new Vector2(rect.Width, 0), frames: 20);

        Assert.Equal([2, 3, 4], values);
    }

    [Fact]
    public void ADropdownClosesOnAChoiceAndOnAClickBesideIt()
    {
        Show(Dropdown(out var dropdown));
        dropdown.Options = ["one", "two", "three"];

        host.Click(dropdown.Node);
        // Index 1 is the second option, "two", among the buttons that exist under the dropdown
        // while it is open.
        host.Click(dropdown.Node.GetAllInChildren<Button>()[1].Node);
        Assert.Equal((1, "two", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));

        host.Click(dropdown.Node);
        // A point in the window's corner, away from the list: it closes, and the choice made
        // before stays.
        host.Click(new Vector2(5, 5));
        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Fact]
    public void AFieldFiltersLimitsSelectsAndPastes()
    {
        string? submitted = null;
        Show(TextField(out var input));
        (input.CharacterLimit, input.Filter) = (8, new Regex("^[a-zä<>]*$"));
        input.Submitted += text => submitted = text;

        host.Click(input.Node);
        // The filter refuses the space and the hyphen. The rest must appear literally, with "<b>"
        // not taken for markup.
        host.Type("<b> -ä");
        Assert.Equal("<b>ä", input.Label.PlainText);

        // Selects the "ä" and cuts it, leaving "<b>"; pasted at the start it gives "ä<b>", and
        // Delete takes the "<" behind the caret's new place, leaving "äb>". Three of eight
        // characters are used, so "toolong" gets in as "toolo", which makes "ätoolob>".
        host.Press(Key.Left, KeyModifiers.Shift);
        host.Press(Key.X, KeyModifiers.Control);
        host.Press(Key.Home);
        host.Press(Key.V, KeyModifiers.Control);
        host.Press(Key.Delete);
        host.Type("toolong");
        host.Press(Key.Enter);
        Assert.Equal(("ätoolob>", false), (submitted, input.HasFocus));
    }

    [Fact]
    public void DraggingAListScrollsItWithInertiaAndClicksNothing()
    {
        var (clicked, rows) = (0, Enumerable.Range(0, 20).Select(row => PrimaryButton(out _)));
        Show(ScrollList(out var view, rows).Size(600, 500));
        view.Content.GetAllInChildren<Button>().ForEach(button => button.Clicked += () => clicked++);

        var middle = view.Node.ScreenRect.Center;
        host.Drag(middle, middle + new Vector2(0, 100));
        var released = view.Offset.Y;
        // No pointer is down during this time, so the 50 units or more gained come from inertia
        // alone.
        host.RunFor(0.3);
        Assert.True(released > 0 && view.Offset.Y > released + 50);

        // Pulls far more than was scrolled before; the list must settle at its limit, 1, and not
        // beyond. Both drags began on top of buttons, yet none may count a click.
        host.Drag(middle, middle - new Vector2(0, 3000));
        host.RunFor(2);
        Assert.Equal((1, 0), (view.VerticalNormalizedPosition, clicked));
    }

    [Fact]
    public void APagerSnapsAlsoWhenDraggedOnAListInsideIt()
    {
        List<string> events = [];
        Show(Pager(out var pager, ScrollList(out _, Spacer(2000)), Column(), Column()).Size(800, 500));
        pager.ChangeStarted += () => events.Add("start");
        pager.PageChanged += page => events.Add($"page {page}");
        pager.ChangeEnded += page => events.Add($"end {page}");

        var middle = pager.Node.ScreenRect.Center;
        // Sideways by 120 of 800, starting on the inner list. That list scrolls up and down, so
        // the pager has to take the drag over, and a pull well short of half a page is enough to
        // turn it.
        host.Drag(middle, middle - new Vector2(120, 0));
        host.RunUntil(() => !pager.IsMoving);
        // There are three pages, so 7 does not exist: the call must neither raise events nor move
        // the offset from 800, the start of page 1.
        pager.GoToPage(7);

        Assert.Equal(["start", "page 1", "end 1"], events);
        Assert.Equal(800, pager.Offset.X);
    }

    [Fact]
    public void ALongListReusesTheFewRowsInView()
    {
        Show(LongList(out var list).Size(600, 500));
        list.Source = new Numbers();

        list.ScrollToRow(700);
        host.Step();

        var row = list.VisibleRows[700];
        Assert.Equal("700", row.Require<Label>().Text);
        // ScrollToRow brings the row to the middle of the view, within half a unit for rounding.
        Assert.Equal(list.Node.ScreenRect.Center.Y, row.ScreenRect.Center.Y, 0.5f);
        Assert.Equal(100, row.Height);
        // Rows average 80 units, so a view of 500 needs six or seven; a thousand children would
        // mean that nothing is reused.
        Assert.InRange(list.Content.Children.Count, 5, 8);
    }

    [Fact]
    public void ARowThatFitsTheWidthShrinksToItsParentAndNeverGrows()
    {
        var row = new Node("Row") { Size = new(1200, 100) }.FitsWidth(100);
        Show(new Node("Room", row) { Size = new(1000, 300) });
        // A margin of 100 on both sides leaves 800 of the room's 1000 for a row of 1200. At a
        // width of 500 the same sum would give 1.6, but the scale stops at one.
        Assert.Equal(new Vector2(800f / 1200), row.Scale);

        row.Width = 500;
        host.Step();
        Assert.Equal(Vector2.One, row.Scale);
    }

    [Fact]
    public void ButtonsSideBySideShareTheTextSizeThatTheLongestWordNeeds()
    {
        Show(
            Row(
                    SecondaryButton(out var shortWord, "prizes").Flex(),
                    SecondaryButton(out var longWord, "leaderboards").Flex()
                )
                .Width(560)
                .OneTextSize()
        );
        var (first, second) = (shortWord.GetLabel()!, longWord.GetLabel()!);
        var full = first.FontSize;
        // The shared size is settled over the frames after the first layout, so the test lets some
        // pass before it reads the laid-out sizes.
        host.RunFor(0.2);

        Assert.Equal(first.Layout.FontSize, second.Layout.FontSize);
        Assert.True(second.Layout.FontSize < full);
        Assert.False(second.Overflows);

        // A shorter word, as another language has it, lets both grow back.
        second.Text = "ok";
        host.RunFor(0.2);
        Assert.Equal((full, full), (first.Layout.FontSize, second.Layout.FontSize));
    }

    [Theory]
    [InlineData("Pulsing")]
    [InlineData("Spinning")]
    public void AnEndlessMotionChangesThePictureOnlyWhenItMovesAPixel(string motion)
    {
        // 150 canvas units are 100 pixels at this window's scale.
        var node = new Node("Lure") { Size = new(150, 150) };
        Show(motion == "Pulsing" ? node.Pulsing() : node.Spinning(degreesPerSecond: 20));
        var changes = 0;
        var (scale, rotation) = (node.Scale, node.Rotation);
        for (var frame = 0; frame < 72; frame++)
        {
            host.Step();
            // Compares with the frame before, not with the start, so this counts frames in which
            // the node changed. A motion updated in each frame would come near 72.
            changes += (node.Scale, node.Rotation) == (scale, rotation) ? 0 : 1;
            (scale, rotation) = (node.Scale, node.Rotation);
        }

        // A pulse swells 6 pixels and back in 1.2 s; a turn of 24 degrees moves the rim 21 pixels.
        Assert.InRange(changes, 4, motion == "Pulsing" ? 14 : 22);
    }

    private Node Show(Node tree)
    {
        host.Show(tree);
        // Sizes and screen positions exist only after a layout, and tests read or click them
        // straight away.
        host.Step();
        return tree;
    }

    private sealed class Seams : ITextSource, IClickSound
    {
        public int Clicks { get; private set; }

        public void PlayClick() => Clicks++;

        public void SetText(Label? label, string key, object?[]? parameters, int plural) =>
            label!.Text = key.ToUpperInvariant();
    }

    private sealed class Numbers : IListSource
    {
        public int RowCount => 1000;

        /// <summary>
        /// Uneven heights, so the list cannot find a row by one multiplication: above row 700 lie
        /// 350 rows of 100 and 350 of 60, 56,000 units before any spacing.
        /// </summary>
        public float GetRowHeight(int index) => index % 2 == 0 ? 100 : 60;

        /// <summary>
        /// The text is set on each request, since a label taken back from another row would still
        /// show that row's number.
        /// </summary>
        public Node GetRow(RecyclingList list, int index) => list.Take<Label>(() => Body()).Node.Says($"{index}");
    }
}
