namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>The player's choice of card fronts, back and suit colours, and the sprites that go with it.</summary>
public interface ICardSpritesService
{
    /// <summary>Null until a deck has been chosen for a new player.</summary>
    string? CurrentFrontId { get; }
    string CurrentBackId { get; }
    DeckColorType CurrentDeckColorType { get; }

    /// <summary>The prefix of the text keys that differ by deck.</summary>
    string CurrentLocaPrefix { get; }
    bool CurrentDeckIsSingleColor { get; }

    void InitWithUserPrefs();
    bool HasSavedFrontId();
    Task LoadNextCardBack();
    DeckSprites GetDeckSprites();

    /// <summary>Stores the choice and loads it. Start one load at a time.</summary>
    Task LoadCardDeck(string? frontId, string backId, DeckColorType deckColorType);

    /// <summary>Stores the choice without loading it. An empty id keeps the current one.</summary>
    void SetCurrentValues(string? frontId, string? backId, DeckColorType deckColorType);
}
