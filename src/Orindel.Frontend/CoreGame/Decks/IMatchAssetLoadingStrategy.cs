using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>Loads what a game needs before a match can be shown.</summary>
public interface IMatchAssetLoadingStrategy
{
    Task LoadMatchAssets(Ticket ticket);
}
