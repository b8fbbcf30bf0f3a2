/*
 * Tests the choice popup, both in its ready-made form and as a subclass that fills in its own
 * choices. Popups are opened through the test base with their data, pressed by clicking the nodes
 * of their choices, and judged by the answers that reach the callback. The static clock behind
 * DateTimeExt is pointed at the host's time for each test and set back in Dispose, so that
 * countdowns follow the simulated time.
 */
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Kit.Popups;

namespace Orindel.Frontend.Tests.UiKit;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps the replaced static
/// clock from those that share it.
/// </summary>
[Collection<BackendCollection>]
public sealed class ChoicePopupTests : UiKitTestBase
{
    public ChoicePopupTests() => DateTimeExt.Clock = Host.Resolve<TimeProvider>();

    [Theory]
    [InlineData(new[] { 1 }, new[] { 1 }, false)]
    [InlineData(new[] { 2 }, new int[0], true)] // not on offer
    [InlineData(new[] { 2, 0, 1 }, new[] { 0 }, false)] // the first press that counts closes it
    public void APressOnAnOfferedChoiceAnswersOnceAndCloses(int[] pressed, int[] answered, bool open)
    {
        var answers = new List<int>();
        var popup = Open<ChoicePopupPresenter>(
            new UiViewDefinition("Choice", () => ChoicePopupTemplate.Build(3)),
            new ChoicePopupUiData([new("a"), new("b"), new("c", Offered: false)], answers.Add)
        );
        // The clicks follow each other with no time run in between. For 2, 0, 1 the first is
        // ignored as not offered, the second answers, and the third finds the popup already
        // answered.
        foreach (var index in pressed)
            Host.Click(popup.Parts.Choices[index].Node);
        Host.RunFor(0.3);

        Assert.Equal(answered, answers);
        Assert.Equal(open, Shown<ChoicePopupPresenter>().Count == 1);
    }

    /// <summary>
    /// An empty hint hides the line just as null does, and the countdown depends on its times
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("Take your time", true, false)]
    [InlineData("", false, true)]
    public void TheHintAndTheCountdownShowOnlyWhenGiven(string? hint, bool hintShown, bool countdown)
    {
        var now = DateTimeExt.UtcServer;
        var popup = Open<ChoicePopupPresenter>(
            new UiViewDefinition("Choice", () => ChoicePopupTemplate.Build(2)),
            new ChoicePopupUiData(
                [new("a"), new("b")],
                _ => { },
                "Pick one",
                hint,
                countdown ? (now, now.AddSeconds(10)) : null
            )
        );
        // Two of the countdown's ten seconds pass, so it must still be running.
        Host.RunFor(2);

        Assert.Equal("Pick one", popup.Parts.Header.Text);
        Assert.Equal(hintShown, popup.Parts.Hint.Node.ActiveInHierarchy);
        Assert.Equal(countdown, popup.Parts.CountdownRow.ActiveInHierarchy);
        Assert.Equal(countdown, popup.Parts.Countdown.IsRunning);
    }

    [Theory]
    [InlineData(-1, new[] { 0, 1, 2, 3 })]
    [InlineData(2, new[] { 2 })]
    [InlineData(9, new int[0])] // a proposal out of range leaves nothing to press
    public void AGamesPopupOffersItsOwnChoicesAndCaptions(int enforced, int[] offered)
    {
        var bids = new List<int>();
        var popup = Open<BidPopup>(
            new UiViewDefinition(
                "Bid",
                () => ChoicePopupTemplate.Build("Bid", 4, parts => new BidPopup { Parts = parts }, 2, captions: true)
            ),
            new BidData(enforced, bids.Add)
        );

        Assert.Equal(["Nil", "1", "2", "3"], popup.Parts.Choices.Select(choice => choice.GetLabel()!.Text));
        Assert.Equal(["x0", "x1", "x2", "x3"], popup.Parts.Captions.Select(caption => caption.Text));
        Assert.Equal(offered, popup.Parts.Choices.Index().Where(c => c.Item.Interactable).Select(c => c.Index));

        // Clicks all four in order, so the lowest offered choice wins: 0 when free, 2 when
        // enforced, and none for 9.
        foreach (var choice in popup.Parts.Choices)
            Host.Click(choice.Node);
        Assert.Equal(offered.Take(1), bids);
    }

    /// <summary>
    /// The system clock comes back before the host is disposed, so that later tests do not read the
    /// time of a host that is gone.
    /// </summary>
    public override void Dispose()
    {
        DateTimeExt.Clock = TimeProvider.System;
        base.Dispose();
    }

    private sealed record BidData(int Enforced, Action<int> Bid) : IUiData;

    private sealed class BidPopup : ChoicePopupPresenter<BidData>
    {
        protected override void OnSetUiData()
        {
            foreach (var index in Enumerable.Range(0, Parts.Choices.Count))
            {
                // A negative Enforced leaves the choice free; otherwise the one matching index is
                // offered, and with 9 none of the four matches.
                SetChoice(index, index == 0 ? "Nil" : $"{index}", UiData.Enforced < 0 || index == UiData.Enforced);
                SetCaption(index, $"x{index}");
            }
            HideCountdown();
        }

        /// <summary>
        /// The index is passed on unchanged, so Nil is bid as 0.
        /// </summary>
        protected override void OnChoiceSelected(int index) => UiData.Bid(index);
    }
}
