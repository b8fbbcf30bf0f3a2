/*
 * Lets the player pick one of the current market's regions and sends it only on saving. Opening
 * rebuilds the rows; a click on one runs OnSelectRegion, which keeps the choice in selectedRegion
 * and updates the selected region's display and all rows. Closing or going back drops the choice,
 * because the next opening starts from the profile's region.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Regions;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Frontend.Ui.Kit.People;

namespace Orindel.Frontend.Ui.Account.EditRegion;

public sealed class EditRegionPopupPresenter : UiPresenter
{
    private string? selectedRegion;

    public required GenericButton SaveButton { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required Node RegionList { get; init; }
    public required Func<Node> RowTemplate { get; init; }
    public required Label SelectedRegionText { get; init; }
    public required RegionIndicatorWidget RegionIndicatorWidget { get; init; }

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IPlayerRegionProvider Regions { get; set; } = null!;

    [Inject]
    private IMarketService Markets { get; set; } = null!;

    [Inject]
    private MetaGameFunctions Functions { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        SaveButton.Clicked += () => OnSaveButton().Forget();
        CloseButton.Clicked += Close;
    }

    protected override void OnBeforeOpen()
    {
        // Without this, rows from an earlier opening would stay beside the new ones.
        RegionList.DestroyChildren();
        // Has to come before the loop, since each new row's region is compared with
        // selectedRegion.
        OnSelectRegion(Profiles.MyPublicProfile.Region);
        foreach (var region in Regions.GetRegionsByMarket(Markets.Market))
        {
            var row = RegionList.Spawn<EditRegionPopupListItem>(RowTemplate);
            row.Init(region, region == selectedRegion);
            row.OnSelectRegion += OnSelectRegion;
        }
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    private void OnSelectRegion(string? region)
    {
        selectedRegion = region;
        RegionIndicatorWidget.Init(region);
        L10N.SetText(SelectedRegionText, LocaKeyHelper.GetPlayerRegionFull(region));
        // On opening this runs before the new rows exist; they get their mark from Init.
        foreach (var row in RegionList.GetAllInChildren<EditRegionPopupListItem>())
            row.SetSelected(row.PlayerRegion == region);
    }

    private async Task OnSaveButton()
    {
        // No request is made when nothing is chosen or the region is already the player's. The
        // popup then closes at once, otherwise after the request.
        if (selectedRegion is { } region && region != Profiles.MyPublicProfile.Region)
            await Functions.SetPlayerRegion(region, UiViewDefinition.UiViewName);
        Close();
    }
}
