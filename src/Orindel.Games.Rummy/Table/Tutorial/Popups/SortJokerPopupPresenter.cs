using Orindel.Art.Symbols;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

/// <summary>Waits until the joker has been moved into the gap of the run.</summary>
public sealed class SortJokerPopupPresenter(TutorialPopupSetup setup, Node pointer)
    : InteractiveTutorialPopupBasePresenter<AmountHandMeldsChanged>(setup)
{
    private static readonly List<RommeCardVo> ExpectedCardVos = RommeCards.Parse("4C 7S 8S Jo 10S");

    private bool IsHandInOrder =>
        Piles
            .GetLocalHand()
            ?.CardViews.Take(ExpectedCardVos.Count)
            .Select(Face)
            .SequenceEqual(ExpectedCardVos.Select(Face)) == true;

    protected override void OnBeforeOpen()
    {
        // Only the joker can be moved now, so the others must be in their places whichever sort came before.
        if (Piles.GetLocalHand() is { } hand)
            hand.ApplySort(hand.CardViews.OrderBy(card => card.IsJoker()).ThenBy(card => card.Rank));
        base.OnBeforeOpen();
    }

    protected override void OnUpdate() => pointer.Active = !IsHandInOrder;

    protected override void OnHideMessage(AmountHandMeldsChanged message)
    {
        if (message.AmountHandMelds != 1)
            return;

        if (IsHandInOrder)
            base.OnHideMessage(message);
        else
            Bus.Publish(new ForceDeactivateHandMeldButtons());
    }

    private static (RommeRank, RommeSuit) Face(IRommeCard card) => (card.Rank, card.Suit);
}
