using Orindel.Frontend.App.Audio;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;

namespace Orindel.Games.Canasta.Table.Sequences;

/// <summary>
/// Deals a round from the stock: every card of the round is gathered there first, then the hands are lifted from it
/// three cards a player at a time, and the upcard after them.
/// </summary>
public sealed class CanastaDealingSequenceProvider
{
    public const float DelayInitial = 0;
    public const float DelayIncBig = 0.15f;
    public const float DelayIncSmall = 0;
    public const float MultiplierInc = 0.1f;
    private const int CardsPerPass = 3;

    [Inject]
    private CanastaPilesManager Piles { get; set; } = null!;

    [Inject]
    private CanastaCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private Stage Stage { get; set; } = null!;

    /// <summary>The deal, or none when it is instant: then every card already lies where it was dealt.</summary>
    public Sequence? CreateSequence(CanastaRoundSetupMessageValue roundSetup, bool isInstant)
    {
        PrepareDrawPile(roundSetup);
        var dealt = GetDealCardInfoList(roundSetup);
        if (isInstant)
        {
            dealt.ForEach(entry => Move(entry, 0));
            return null;
        }

        var sequence = Stage.Tweens.Sequence();
        var (time, multiplier, previous) = (DelayInitial, 1f, (ICanastaPile?)null);
        foreach (var entry in dealt)
        {
            var pile = entry.TargetPileVo;
            var isNewPile = previous is null || previous.Type != pile.Type || previous.Index != pile.Index;
            (time, multiplier, previous) = isNewPile
                ? (time + DelayIncBig, 1f, pile)
                : (time + DelayIncSmall, multiplier + MultiplierInc, pile);
            var (cardMultiplier, sounds) = (multiplier, isNewPile);
            sequence.InsertCallback(
                time,
                () =>
                {
                    Move(entry, cardMultiplier);
                    if (sounds)
                        Audio.PlaySfx(Sounds.PlaceCard);
                }
            );
        }
        return sequence;
    }

    /// <summary>
    /// Three cards a player a pass, starting one seat later every round, then the upcard. So a hand of 11 goes as 3, 3,
    /// 3 and 2.
    /// </summary>
    public List<CanastaDealCardInfoVo> GetDealCardInfoList(CanastaRoundSetupMessageValue roundSetup)
    {
        var hands = (roundSetup.PlayerCardsData ?? []).ToDictionary(
            player => player.PlayerIndex,
            player => new Queue<CanastaCardVo>(player.PlayerCards ?? [])
        );
        var seats = Model.NumberOfPlayers;
        List<CanastaDealCardInfoVo> dealt = [];
        while (hands.Values.Any(hand => hand.Count > 0))
            for (var i = 0; i < seats; i++)
            {
                var player = (Math.Max(roundSetup.CurrentRoundIndex, 0) % seats + i) % seats;
                var seat = Model.ConvertToLocalPlayerBasedIndex(player);
                for (
                    var card = 0;
                    card < CardsPerPass && hands.TryGetValue(player, out var hand) && hand.Count > 0;
                    card++
                )
                    dealt.Add(new(hand.Dequeue(), CanastaPileType.PlayerHand, seat));
            }
        dealt.AddRange(
            (roundSetup.DiscardPile ?? []).Select(card => new CanastaDealCardInfoVo(card, CanastaPileType.Discard, 0))
        );
        return dealt;
    }

    /// <summary>
    /// Every card of the round on the stock, in the order the server lists them: the hands, the upcard and the stock,
    /// whose last card is the one drawn first.
    /// </summary>
    private void PrepareDrawPile(CanastaRoundSetupMessageValue roundSetup)
    {
        var draw = Piles.Draw;
        var all = (roundSetup.PlayerCardsData ?? [])
            .SelectMany(player => player.PlayerCards ?? [])
            .Concat(roundSetup.DiscardPile ?? [])
            .Concat(roundSetup.DrawPile ?? []);
        foreach (var card in all)
        {
            var view = Cards.SetCardValues(card.Id, card.Suit, card.Rank);
            view.IsSelected = false;
            view.ShowPlayable(false);
            Piles.MoveCardToPile(view, draw, updateLayout: false, animationTimeMultiplier: 0);
        }
        draw.UpdateLayout(0);
    }

    private void Move(CanastaDealCardInfoVo entry, float multiplier) =>
        Piles.MoveCardToPile(
            Cards.GetCardView(entry.CardVo.Id),
            Piles.GetPileView(entry.TargetPileVo.Type, entry.TargetPileVo.Index),
            animationTimeMultiplier: multiplier
        );
}
