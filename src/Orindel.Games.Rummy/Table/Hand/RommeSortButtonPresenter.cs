using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Sorting;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Hand;

/// <summary>Sorts the hand by sets and by runs in turn. Its label names the order that comes next.</summary>
public class RommeSortButtonPresenter : UiChildPresenter
{
    private bool isSortBySequence;

    public required GenericButton SortButton { get; init; }

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IRommePilesManager Piles { get; private set; } = null!;

    protected virtual string LabelKey => isSortBySequence ? "CoreGame.SortSequences" : "CoreGame.SortSets";

    protected override void OnLoaded() => SortButton.Clicked += () => Sort(byPlayer: true);

    protected override void OnBeforeOpen()
    {
        SortButton.Interactable = true;
        Bus.Subscribe<DealCards>(_ => SetNextOrder(bySequence: false), this);
        Bus.Subscribe<SetSortButtonInteractable>(message => SortButton.Interactable = message.IsInteractable, this);
        SetNextOrder(bySequence: false);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Sorts as a click does. A sort that the player did not ask for, as the one of a lesson that a rejoin has passed
    /// by, is not announced as the player's.
    /// </summary>
    public virtual void Sort(bool byPlayer)
    {
        if (Piles.GetLocalHand() is not { } hand)
            return;

        Apply(
            isSortBySequence
                ? RommeSharedSortUtils.MoveAcesToBestSpots(
                    RommeSharedSortUtils.SortBy(hand.CardViews, RommeCardComparer.CompareBySequencesAcesAtEnd())
                )
                : RommeSharedSortUtils.SortBy(hand.CardViews, RommeCardComparer.CompareBySets()),
            byPlayer
        );
    }

    protected void Apply(List<IRommeCard> order, bool byPlayer)
    {
        Piles.GetLocalHand()?.ApplySort(order);
        SetNextOrder(!isSortBySequence);
        if (byPlayer)
            Bus.Publish(new UserInteractionSortingTriggered());
    }

    private void SetNextOrder(bool bySequence)
    {
        isSortBySequence = bySequence;
        SortButton.SetLabel(LabelKey);
    }
}
