using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>Whether the player likes the hand sorted upwards or downwards.</summary>
public interface ICardOrderPreferenceService
{
    CardOrderPreference GetCardOrderPreference();
    void StoreCardOrderPreference(CardOrderPreference orderPreference);
}
