/*
 * Sorts the local hand on request. Sort reads the best-sort flag at each call and either starts a
 * search on a worker or leaves the work to the base class; the label follows the same flag. The
 * button disappears when going out is triggered and returns on a deal, a revoked board or the
 * closing of the presenter.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Threading;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Sorting;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Platform.Network;

namespace Orindel.Games.Rummy.Table.Hand;

/// <summary>Arranges the hand into its best melds, and steps aside while the player goes out.</summary>
public sealed class VivurOvSortButtonPresenter : RommeSortButtonPresenter
{
    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    protected override string LabelKey => IsBestSortEnabled ? "CoreGame.BestSort" : base.LabelKey;

    private bool IsBestSortEnabled => Flags.GetFlag(FeatureFlag.BestSortEnabled);

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<VivurOvCoreGameBusMessages.UserInteractionGoingOutTriggered>(_ => Show(false), this);
        Bus.Subscribe<DealCards>(_ => Show(true), this);
        Bus.Subscribe<BoardRevoked>(_ => Show(true), this);
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        // Closing while the button is hidden would otherwise leave its node inactive for the next
        // opening.
        Show(true);
    }

    public override void Sort(bool byPlayer)
    {
        // The search is not awaited, so with the flag on Sort returns before the hand is arranged.
        if (IsBestSortEnabled)
            SortBestAsync(byPlayer).Forget();
        else
            base.Sort(byPlayer);
    }

    private async Task SortBestAsync(bool byPlayer)
    {
        // The search gets values of its own, as the views change while it runs.
        var known = Piles.GetLocalHand()?.CardViews.Where(card => !card.IsObfuscated) ?? [];
        var hand = RommeSharedCoreGameUtils.GetCardVoList(known, obfuscateCards: false);
        var sorted = await Stage.Clock.RunOnWorker(() =>
            RommeSharedSortUtils.GetBestSortAsync(
                hand,
                usePresortedMeldsOnHand: false,
                stripUnnecessaryJokers: false,
                int.MaxValue
            )
        );
        Apply(sorted, byPlayer);
    }

    private void Show(bool show) => SortButton.Node.Active = show;
}
