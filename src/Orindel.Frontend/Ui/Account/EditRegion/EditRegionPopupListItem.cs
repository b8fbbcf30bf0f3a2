/*
 * Shows one region as a row that can be chosen. The row keeps its region and reports it through
 * OnSelectRegion when clicked, but doesn't mark itself: the popup's presenter answers by calling
 * SetSelected on all rows, so a new choice also clears the old one.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.People;

namespace Orindel.Frontend.Ui.Account.EditRegion;

public sealed class EditRegionPopupListItem : Component
{
    public event Action<string>? OnSelectRegion;

    public required GenericButton Button { get; init; }
    public required Node Background { get; init; }
    public required Node BackgroundSelected { get; init; }
    public required Color TextColor { get; init; }
    public required Color TextColorSelected { get; init; }
    public required Label DescriptionText { get; init; }
    public required RegionIndicatorWidget RegionIndicatorWidget { get; init; }

    public string PlayerRegion { get; private set; } = "";

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(string playerRegion, bool isSelected)
    {
        PlayerRegion = playerRegion;
        RegionIndicatorWidget.Init(playerRegion);
        L10N.SetText(DescriptionText, LocaKeyHelper.GetPlayerRegionFull(playerRegion));
        SetSelected(isSelected);
    }

    /// <summary>
    /// Exactly one of the two backgrounds is active after this, and the text colour goes with it.
    /// </summary>
    public void SetSelected(bool isSelected)
    {
        (BackgroundSelected.Active, Background.Active) = (isSelected, !isSelected);
        DescriptionText.Color = isSelected ? TextColorSelected : TextColor;
    }

    /// <summary>
    /// PlayerRegion is read at the time of the click, so Init can run after this or run again.
    /// </summary>
    protected override void OnCreated() => Button.Clicked += () => OnSelectRegion?.Invoke(PlayerRegion);
}
