/*
 * Fills a fixed set of rows with the entries of a drop table and closes on any of its buttons or
 * on back. Buttons are wired once on load, the screen is tracked before each opening, and the rows
 * are rewritten whenever new data is set.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Frontend.Shop.Popups;

/// <summary>Lists the odds of a drop table, the likeliest prize first.</summary>
public sealed class RewardChancePopupPresenter : UiPresenter<RewardChancePopupUiData>
{
    public required RewardChancePopupItemView[] Items { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton CloseButton { get; init; }

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        ConfirmButton.Clicked += Close;
        CloseButton.Clicked += Close;
    }

    protected override void OnBeforeOpen() => Tracker.EnterScreen(UiViewDefinition.UiViewName);

    protected override void OnSetUiData()
    {
        // Sorts into a new list, so the array in UiData keeps its order.
        var entries = UiData.DropTableEntries.OrderByDescending(entry => entry.Chance).ToList();
        foreach (var (i, view) in Items.Index())
        {
            // Rows beyond the last entry are hidden: with 7 entries and 10 rows, the last three go
            // inactive.
            view.Node.Active = i < entries.Count;
            if (i < entries.Count)
                view.Init(entries[i]);
        }
    }
}
