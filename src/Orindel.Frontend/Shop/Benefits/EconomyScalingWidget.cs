/*
 * Draws one page of a scaling group's tiers as header slots, with a row of bonuses for each
 * feature below. Init stores the group and sets up the pages; Refresh then rebuilds everything
 * from the stored fields and the current page. It runs on a page change and, while the widget is
 * open, on a tier update.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit.Paging;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Frontend.Shop.Benefits;

/// <summary>A paged table of a scaling group: a column for each tier and a row for each feature.</summary>
public sealed class EconomyScalingWidget : UiChildPresenter
{
    /// <summary>
    /// Null until Init finds a group; Refresh then only clears the table.
    /// </summary>
    private EcoScalingGroup? ecoScalingGroup;
    private int tiersPerPage = 5;
    private Func<int, string> tierNameProvider = _ => "";
    private Func<int, string> tierIconProvider = _ => "";

    public required Func<Node> HeaderSlotPrefab { get; init; }
    public required Func<Node> ListRowPrefab { get; init; }
    public required Node HeaderContainer { get; init; }
    public required Node RowContainer { get; init; }
    public required PaginationWidget PaginationWidget { get; init; }

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    /// <summary>
    /// The fields are set before the pages, because a page change runs Refresh, which reads them.
    /// The page size must be above 0, as it is a divisor. Both providers receive the tier index
    /// counted from 0. An unknown group leaves the earlier state in place.
    /// </summary>
    public void Init(
        string ecoScalingGroupId,
        int tiersPerPage,
        Func<int, string> tierNameProvider,
        Func<int, string> tierIconProvider
    )
    {
        if (Scaling.GetEcoScalingGroup(ecoScalingGroupId) is not { } group)
        {
            Log.Error("EconomyScalingWidget: Cancel Init. No scaling group found for " + ecoScalingGroupId);
            return;
        }

        (ecoScalingGroup, this.tiersPerPage) = (group, tiersPerPage);
        (this.tierNameProvider, this.tierIconProvider) = (tierNameProvider, tierIconProvider);
        // Rounds up, so that a part-filled last page counts: 7 tiers at 5 a page give 11 / 5 = 2
        // pages.
        PaginationWidget.SetupPages((group.Tiers.Length + tiersPerPage - 1) / tiersPerPage);
        // Opens on the page that holds the player's tier: index 6 at 5 a page is page 1, the
        // second.
        PaginationWidget.SelectPage(Scaling.GetCurrentTierForEcoScalingGroup(ecoScalingGroupId) / tiersPerPage);
    }

    protected override void OnLoaded() => PaginationWidget.OnPageChanged += _ => Refresh();

    protected override void OnBeforeOpen() => Bus.Subscribe<EcoScalingMessages.TiersUpdated>(_ => Refresh(), this);

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        HeaderContainer.DestroyChildren();
        RowContainer.DestroyChildren();
        // Also stops for a group without tiers, since the rows are taken from the first one.
        if (ecoScalingGroup is not { Tiers: [var first, ..] } group)
            return;

        var current = Scaling.GetCurrentTierForEcoScalingGroup(group.EcoScalingGroupId);
        var start = PaginationWidget.CurrentPage * tiersPerPage;
        // Exclusive, and cut at the last tier: page 1 of 7 tiers at 5 a page runs from 5 to 7,
        // showing indexes 5 and 6.
        var end = Math.Min(start + tiersPerPage, group.Tiers.Length);
        for (var tier = start; tier < end; tier++)
            HeaderContainer
                .Spawn<EconomyScalingWidgetHeaderSlot>(HeaderSlotPrefab)
                .Init(tierIconProvider(tier), tierNameProvider(tier), tier == current);
        // The first tier decides the rows for every page, so a feature that only a later tier has
        // gets no row.
        foreach (var feature in first.ListedFeatures(Flags))
            RowContainer.Spawn<EconomyScalingWidgetListRow>(ListRowPrefab).Init(feature, group, start, end, current);
    }
}
