using System.Diagnostics.CodeAnalysis;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Melds;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Piles;

public static class RommePilesManagerExtension
{
    extension(IRommePilesManager piles)
    {
        /// <summary>There is none between matches.</summary>
        public RommeLocalPlayerHandPileView? GetLocalHand() =>
            piles.GetPileView(RommePileType.PlayerHand) as RommeLocalPlayerHandPileView;

        public RommePileView? GetActiveHand(RommeClientModel model) =>
            piles.GetPileView(RommePileType.PlayerHand, model.ConvertToLocalPlayerBasedIndex(model.ActivePlayerIndex));

        /// <summary>The active player's card, if it is their last and they are not dragging it.</summary>
        public RommeCardView? GetLastCardOfActivePlayer(RommeClientModel model) =>
            piles.GetDraggingCard() is null && piles.GetActiveHand(model)?.CardViews is [var last] ? last : null;

        public List<RommeMeldPileView> GetMelds() => [.. piles.GetPileViews().OfType<RommeMeldPileView>()];

        /// <summary>Until the server has answered, no further move can start.</summary>
        public void ResetAllowedCardActions(RommeClientModel model)
        {
            model.ResetAllowedActions();
            piles.ResetInteractableTargetPiles();
            piles.ResetInteractableSourcePiles();
        }

        /// <summary>Whether any card lies on another pile than the server says; their order does not matter.</summary>
        public bool IsSnapshotDifferent(List<PileSnapshot> pileSnapshots, RommeClientModel model) =>
            pileSnapshots.Count(snapshot => snapshot.Pile.Type == RommePileType.Meld) != piles.GetMelds().Count
            || pileSnapshots.Exists(snapshot =>
                !piles.TryGetPileView(snapshot, model, out var pile)
                || pile.AmountCards != snapshot.Cards.Count
                || !snapshot.Cards.TrueForAll(card => pile.HasCardView(card.Id))
            );

        public bool TryGetPileView(
            PileSnapshot pileSnapshot,
            RommeClientModel model,
            [NotNullWhen(true)] out RommePileView? pileView
        )
        {
            var (type, index) = (pileSnapshot.Pile.Type, model.ToViewIndex(pileSnapshot.Pile));
            pileView = piles.GetPileView(type, index);
            if (pileView is null)
                Log.Info(
                    $"[RommePilesManagerExtension.TryGetPileView] couldn't find pileView {type} with index {index} ({pileSnapshot.Pile.Index})"
                );
            return pileView is not null;
        }

        /// <summary>The piles as they lie on the table; hands keep their local numbers.</summary>
        public List<PileSnapshot> GetPileSnapshots() =>
            [
                .. piles
                    .GetPileViews()
                    .OrderBy(pile => (pile.Type, pile.Index))
                    .Select(pile => new PileSnapshot
                    {
                        Pile = RommeSharedCoreGameUtils.GetRommePileVo(pile.Type, pile.Index),
                        Cards = RommeSharedCoreGameUtils.GetCardVoList(pile.CardViews, obfuscateCards: false),
                    }),
            ];

        public bool IsLastCardOnLocalPlayerHand(RommeCardView card) =>
            piles.GetDraggingCard() is { } dragged
                ? dragged == card && piles.GetLocalHand() is { AmountCards: 0 }
                : piles.GetLocalHand()?.CardViews is [var only] && only == card;
    }

    /// <summary>The index under which the table knows one of the server's piles.</summary>
    public static int ToViewIndex(this RommeClientModel model, IRommePile pile) =>
        pile.Type == RommePileType.PlayerHand ? model.ConvertToLocalPlayerBasedIndex(pile.Index) : pile.Index;
}
