using Orindel.Art.Symbols;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.Ui.Kit.DeckWidgets;

/// <summary>The values are the indices of a deck's suits.</summary>
public enum SuitValue
{
    Unknown = -1,
    Diamonds,
    Hearts,
    Spades,
    Clubs,
}

/// <summary>A suit in the look of the player's deck, which it follows while its view is open.</summary>
public sealed class SuitIconWidget(SuitValue suit = SuitValue.Unknown) : UiChildPresenter
{
    public required Image IconImage { get; init; }
    public SuitValue SuitValue { get; private set; } = suit;

    [Inject(Optional = true)]
    private ICardSpritesService? Decks { get; set; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public void SetSuit(int suitValue) => SetSuit((SuitValue)suitValue);

    public void SetSuit(SuitValue suitValue)
    {
        SuitValue = suitValue;
        Refresh();
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    // A game that loads its deck at the table has none in the lobby, and a game without cards none at all: the painted
    // suit stands in for it.
    private void Refresh() =>
        IconImage.Sprite =
            Decks?.GetDeckSprites().Suits.ElementAtOrDefault((int)SuitValue)
            ?? Painted(SuitValue, Decks?.CurrentDeckColorType == DeckColorType.FourColors)
            ?? IconImage.Sprite;

    private static Sprite? Painted(SuitValue suit, bool fourColors) =>
        suit switch
        {
            SuitValue.Diamonds => Suits.Colored(SuitSymbol.Diamonds, fourColors),
            SuitValue.Hearts => Suits.Colored(SuitSymbol.Hearts, fourColors),
            SuitValue.Spades => Suits.Colored(SuitSymbol.Spades, fourColors),
            SuitValue.Clubs => Suits.Colored(SuitSymbol.Clubs, fourColors),
            _ => null,
        };
}
