using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>
/// Chance deals the whole deck a card at a time: the hands round robin from the player after the dealer, then the draw
/// pile, and the last card opens the discard pile. Which card each action names is the driver's choice.
/// </summary>
public static class SimMauMauPhaseDeal
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) =>
        round.FakeCardSetFactory.HasFakeCardSet
            ? [.. round.FakeCardSetFactory.GetFakeCardSet().Select(SimAction.FromInt)]
            :
            [
                .. Enumerable
                    .Range(0, SimMauMauRoundData.NumCards)
                    .Where(card => round.CardLocations[card] == SimMauMauCardLocation.Draw)
                    .Select(SimAction.FromInt),
            ];

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        var card = action.Value;
        var dealt = round.NumCardsDealt;
        var players = round.NumberOfPlayers;
        var isLast = dealt + 1 == round.NumberOfCards;
        if (dealt < players * round.CardsPerHand)
            round.CardLocations[card] = (SimMauMauCardLocation)((dealt + round.DealingPlayerIndex + 1) % players);
        else if (isLast)
        {
            round.CardLocations[card] = SimMauMauCardLocation.Discard;
            round.TopDiscardCard = card;
        }
        else
            round.CardLocations[card] = SimMauMauCardLocation.Draw;

        if (isLast)
        {
            phase = SimMauMauPhase.DealOver;
            round.CurrentPlayer = SimPlayer.Transition;
        }

        round.NumCardsDealt++;
    }
}
