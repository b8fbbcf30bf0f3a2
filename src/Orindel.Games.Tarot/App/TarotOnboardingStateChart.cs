using Orindel.Frontend.App.Shell;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.Tarot.App;

/// <summary>Seats a new player at the tutorial table. Tarot has one card style, so nobody is asked for one.</summary>
public sealed class TarotOnboardingStateChart : FirstGameOnboardingStateChart
{
    protected override void OpenCardStylePopup(Action<string?, DeckColorType> onSelected) =>
        onSelected(null, CardSprites.CurrentDeckColorType);
}
