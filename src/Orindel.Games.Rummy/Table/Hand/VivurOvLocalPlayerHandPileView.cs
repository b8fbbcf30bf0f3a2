using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Hand;

/// <summary>The US hand: it offers going out, and a sort leaves the jokers that no meld needs at its right end.</summary>
public sealed class VivurOvLocalPlayerHandPileView : RommeLocalPlayerHandPileView
{
    private VivurOvHandMeldController handMelds = null!;

    [Inject]
    private IRommePilesManager Piles { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public void UpdateBestSortLayout(float animationTimeMultiplier = 1)
    {
        handMelds.UpdateHandMeldsFromBestSort(CardViews);
        UpdateLayout(animationTimeMultiplier);
    }

    /// <summary>Searches for melds only if the hand has changed.</summary>
    public void UpdateLayoutWithoutRebuild(float animationTimeMultiplier)
    {
        LayOutCards(animationTimeMultiplier);
        handMelds.UpdateHandMeldsNoRebuild(CardViews);
        UpdateCreateMeldButtons();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Bus.Subscribe<VivurOvCoreGameBusMessages.MeldExtendedByLocalPlayer>(_ => UpdateLayout(), this);
        // The hand that a take-back restores may be one to go out with.
        Bus.Subscribe<VivurOvCoreGameBusMessages.BoardRevoked>(_ => UpdateLayout(), this);
    }

    protected override void OnDestroyed()
    {
        handMelds.Dispose();
        base.OnDestroyed();
    }

    protected override RommeHandMeldController CreateHandMeldController()
    {
        handMelds = new(CreateMeldButtons, Model, Bus, Piles, Flags);
        handMelds.GoingOutTriggeredEvent += TriggerGoingOut;
        return handMelds;
    }

    protected override void UpdateLayoutAfterRelease() => UpdateLayoutWithoutRebuild(ReleaseAnimationMultiplier);

    protected override void UpdateLayoutAfterSort() => UpdateBestSortLayout();
}
