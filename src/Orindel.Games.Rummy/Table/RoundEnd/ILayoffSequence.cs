using Orindel.Frontend.Matchmaking.Connection;

namespace Orindel.Games.Rummy.Table.RoundEnd;

/// <summary>Counts the losers' cards at the end of a round, and then asks for the round's result.</summary>
public interface ILayoffSequence
{
    void ShowLayoffSequence(ShowLayoffSequence message, MatchModel matchModel);
    void HideLayoffSequence();

    /// <summary>Brings back what the sequence has faded out.</summary>
    void PrepareRound();
}
