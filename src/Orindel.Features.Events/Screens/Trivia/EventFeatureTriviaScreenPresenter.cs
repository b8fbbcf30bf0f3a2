/*
 * Pages through the trivia items of an event and reports each page to the tracker when it has a
 * tracking name. OnSetUiData starts at the first item, OnPageAction moves on or closes, and
 * OnClosed invokes the caller's CloseAction, by which a reward flow can continue.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Checks;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Events;

namespace Orindel.Features.Events.Screens.Trivia;

/// <summary>The facts of an event's theme, a page each; its button turns the page and, on the last, closes.</summary>
public sealed class EventFeatureTriviaScreenPresenter : UiPresenter<EventFeatureTriviaUiData>
{
    private int triviaItemIndex;

    public required Label TitleTextField { get; init; }
    public required Label DescriptionTextField { get; init; }
    public required Node Image { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required Label PageText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    /// <summary>
    /// Back acts like the button: it turns to the next page and closes only on the last one, so no
    /// page is skipped.
    /// </summary>
    public override bool BackButtonPressed()
    {
        OnPageAction();
        return true;
    }

    /// <summary>
    /// Paired with OnBeforeClose; without the removal, a reopened presenter would turn two pages on
    /// one click.
    /// </summary>
    protected override void OnBeforeOpen() => CloseButton.Clicked += OnPageAction;

    protected override void OnBeforeClose() => CloseButton.Clicked -= OnPageAction;

    protected override void OnSetUiData()
    {
        // Reset here so that new data starts on its first page.
        triviaItemIndex = 0;
        if (UiData.TriviaItems is not [_, ..])
        {
            Log.Warning("EventFeatureTriviaScreenPresenter: TriviaItems is null or empty.");
            Close();
            return;
        }
        Show(0);
    }

    protected override void OnClosed() => UiData.CloseAction?.Invoke();

    private void Show(int index)
    {
        if (index >= UiData.TriviaItems.Count)
            return;
        var item = UiData.TriviaItems[index];
        TitleTextField.Text = L10N.GetText(item.HeadlineKey);
        DescriptionTextField.Text = L10N.GetText(item.DescriptionKey);
        // Walks a copy, since destroying children may change the collection being read.
        foreach (var child in Image.Children.ToList())
            child.Destroy();
        Image.Add(TriviaPictures.Of(item.AssetId));
        PageText.Text = $"{index + 1}/{UiData.TriviaItems.Count}";
        // A single item needs no page count, so "1/1" stays hidden.
        PageText.Node.Active = UiData.TriviaItems.Count > 1;
        if (EventTriviaRequests.GetEnterScreenTrackingValue(UiData, index) is { } name)
            Tracker.EnterScreen(name);
    }

    private void OnPageAction()
    {
        // Ignores presses that arrive while the screen is already closing.
        if (IsClosing)
            return;
        // With 3 items, index 2 is the last, so the third press closes.
        if (triviaItemIndex >= UiData.TriviaItems.Count - 1)
        {
            Close();
            return;
        }
        Show(++triviaItemIndex);
    }
}
