/*
 * Shows the player's current bonus for one feature of a scaling group, beside the group's emblem,
 * and opens the matching info view on a click. A caller starts it with a group and feature, or
 * with a package id from which both are looked up. Either way the ids are stored and Refresh draws
 * from them, so a later tier update can redraw the line without the caller.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.Benefits;

/// <summary>A line that names the player's bonus, and leads to where it comes from.</summary>
public sealed class EcoScaleBenefitWidget : UiChildPresenter
{
    /// <summary>
    /// Set by InitWithEcoScalingId and read by Refresh and Explain; until then no group matches and
    /// a click opens nothing.
    /// </summary>
    private string ecoScalingGroupId = "";
    private string featureId = "";
    private bool bonusIncluded;

    public required GenericButton Button { get; init; }
    public required EcoScaleGroupIconWidget EcoScaleGroupIconWidget { get; init; }
    public required Label BonusText { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <param name="bonusIncluded">Whether the amounts beside it already hold the bonus.</param>
    public void InitWithEcoScalingId(string ecoScalingGroupId, string featureId, bool bonusIncluded, bool autoUpdate)
    {
        (this.ecoScalingGroupId, this.featureId, this.bonusIncluded) = (ecoScalingGroupId, featureId, bonusIncluded);
        Refresh();
        // Drops the subscription of an earlier call, so that a reused widget does not refresh
        // twice for one message, and stops updating when autoUpdate is now false.
        Bus.UnsubscribeAll(this);
        if (autoUpdate)
            Bus.Subscribe<EcoScalingMessages.TiersUpdated>(_ => Refresh(), this);
    }

    /// <summary>
    /// Looks up the group and feature of a package, then goes on as InitWithEcoScalingId does.
    /// </summary>
    public void InitWithPackageId(string packageId, bool bonusIncluded, bool autoUpdate)
    {
        var scaled = Scaling.GetEcoScalingPack(packageId);
        // Hides the whole line for a package without scaling, and shows it again when the widget
        // is reused for one that has it.
        Node.Active = scaled is not null;
        if (scaled is { EcoScalingGroupId: { } group, EcoScalingFeature: { } feature })
            InitWithEcoScalingId(group, feature.FeatureId, bonusIncluded, autoUpdate);
        else
            Log.Warning("no scaling info found for: " + packageId);
    }

    protected override void OnLoaded() => Button.Clicked += Explain;

    /// <summary>
    /// Ends the automatic updates; they start again only with another Init call.
    /// </summary>
    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// The text key ends in the group id, so each group needs its own three texts. For VipScaling
    /// at factor 1.25 with the bonus included, the key is
    /// EcoScaleBenefitWidget.BonusIncluded.VipScaling and the argument is 25, without a plus or
    /// percent sign.
    /// </summary>
    private void Refresh()
    {
        EcoScaleGroupIconWidget.Init(ecoScalingGroupId);
        var factor = Scaling.GetCurrentScaleFactor(ecoScalingGroupId, featureId);
        // Factor 1 changes no amount, so it gets a text of its own in place of a bonus of 0.
        if (factor == 1)
            L10N.SetText(BonusText, "EcoScaleBenefitWidget.NoBonus." + ecoScalingGroupId);
        else
            L10N.SetText(
                BonusText,
                (bonusIncluded ? "EcoScaleBenefitWidget.BonusIncluded." : "EcoScaleBenefitWidget.BonusExcluded.")
                    + ecoScalingGroupId,
                [ScalingBonus.Percent(factor).GetFormattedNumber()]
            );
    }

    /// <summary>
    /// Only the VIP and league groups have a view to open; for any other group the click does
    /// nothing.
    /// </summary>
    private void Explain()
    {
        if (ecoScalingGroupId == EcoScalingIds.VipScalingGroupId)
            Ui.Open(
                Views.VipInfoScreen,
                UiCanvasList.Popups,
                new VipInfoScreenUiData(VipInfoScreenUiData.InfoPage.Rewards)
            );
        else if (ecoScalingGroupId == EcoScalingIds.LeagueScalingGroupId)
            Ui.Open(Views.LeagueInfoPopup, UiCanvasList.Popups, new LeagueInfoPopupUiData(null));
    }
}
