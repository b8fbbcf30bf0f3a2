using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.Rummy.Screens.CardStyles;

/// <param name="CardStyleSelectedAction">Gets the card front, or none if there was no choice, and the suit colours.</param>
public sealed record RommeCardStyleSelectionPopupUiData(Action<string?, DeckColorType> CardStyleSelectedAction)
    : IUiData;
