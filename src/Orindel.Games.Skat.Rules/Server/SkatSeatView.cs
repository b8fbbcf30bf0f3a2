using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>What one seat may know of the match as it stands: its own cards, what lies open, and what was said.</summary>
/// <param name="Skat">The skat as this seat put it down; empty for a seat that has not seen it.</param>
/// <param name="OpenCards">The cards laid open by a claim or an ouvert game, with their owner.</param>
/// <param name="TakenSkat">The two cards that this seat picked up from the skat; empty for any other seat.</param>
/// <param name="History">Every card played this round, in order, with the seat that played it.</param>
internal sealed record SkatSeatView(
    int Seat,
    int Round,
    SimSkatPhase Phase,
    IReadOnlyList<int> Hand,
    IReadOnlyList<int> Skat,
    SimSkatAnnounceGameTypeAction GameType,
    SimSkatAnnounceMultiplierAction Multiplier,
    int Declarer,
    IReadOnlyList<int> Trick,
    int TrickLeader,
    IReadOnlyList<int> Played,
    int OpenedPlayer,
    IReadOnlyList<int> OpenCards,
    int Bid,
    int NextBid,
    IReadOnlyList<int> Points,
    IReadOnlyList<int> TakenSkat,
    IReadOnlyList<(int Seat, int Card)> History
)
{
    public bool IsDeclarer => Seat == Declarer;
    public bool IsRamsch => GameType == SimSkatAnnounceGameTypeAction.Ramsch;

    /// <summary>Whether the player plays on this seat's side: itself, or the other defender.</summary>
    public bool IsOnMySide(int player) => player == Seat || (Declarer >= 0 && !IsDeclarer && player != Declarer);

    public static SkatSeatView Of(SimSkatState state, int seat)
    {
        var round = state.GetCurrentRound();
        var trick = round.CardsInIncompleteTricks();
        var isOuvert =
            round.AnnouncedMultiplier == SimSkatAnnounceMultiplierAction.Ouvert
            && round.HasSoloPlayer
            && round.NumCardsPlayed > 0;
        var opened =
            round.OpenedPlayer.Value >= 0 ? round.OpenedPlayer.Value
            : isOuvert ? round.SoloPlayer.Value
            : -3;
        var skatSeen =
            round.HasSoloPlayer
            && round.SoloPlayer.Value == seat
            && round.AnnouncedHandGame[seat] == SimSkatAnnounceHandGameAction.TakeSkat
            && !round.IsRamschGame;
        round.InitialSkatCards(out var taken1, out var taken2);
        return new(
            seat,
            round.CurrentRound,
            state.CurrentPhase,
            round.CardsAtPlayer(seat),
            skatSeen ? round.CurrentCardsInSkat() : [],
            round.AnnouncedGameType,
            round.AnnouncedMultiplier,
            round.SoloPlayer.Value,
            trick,
            trick.Count > 0 ? round.CurrentTrickBefore!.Leader.Value : -3,
            [
                .. Enumerable
                    .Range(0, SimSkatRound.NumCards)
                    .Where(card => round.CardLocations[card] == SimSkatCardLocation.Trick),
            ],
            opened,
            opened >= 0 && opened != seat ? round.CardsAtPlayer(opened) : [],
            SimSkatHelper.BiddingValue(round.BiddingStep),
            SimSkatHelper.BiddingValue(Math.Min(round.BiddingStep + 1, 63)),
            [.. round.Points],
            skatSeen ? [taken1, taken2] : [],
            [
                .. round
                    .Tricks.OfType<SimSkatTrick>()
                    .SelectMany(played => played.GetCards().Select((card, at) => (played.PlayerAtPosition(at), card))),
            ]
        );
    }
}
