using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Cards.Comparers;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>
/// A fanned hand that sorts itself for the game being played and marks its trumps. Sorting only reorders the cards;
/// they move at the next layout.
/// </summary>
public class SkatHandLocation : SteppedHandLocation<SimSkatCardLocation, SkatCardView>
{
    [Inject]
    protected SkatAudioCatalog SkatAudioCatalog { get; private set; } = null!;

    [Inject]
    protected ICardOrderPreferenceService CardOrderPreferenceService { get; private set; } = null!;

    public override IAudioClipDefinition? AddCardSound => SkatAudioCatalog.CardPickUp;

    protected void Play(IAudioClipDefinition sound) => AudioService.PlaySfx(sound);

    /// <summary>
    /// Before a game is known the default order; for a game from diamonds to Ramsch its trumps are marked and the
    /// hand takes that game's order; any other value marks the trumps and keeps the order.
    /// </summary>
    public void SortCards(SimSkatAnnounceGameTypeAction announcedGameType)
    {
        var preference = CardOrderPreferenceService.GetCardOrderPreference();
        if (announcedGameType != SimSkatAnnounceGameTypeAction.Unknown)
        {
            foreach (var card in CardViews)
            {
                card.IsTrump = card.CardId >= 0 && SimSkatHelper.IsTrump(card.CardId, announcedGameType);
                card.RefreshView(ShadowType);
            }
            if (
                announcedGameType
                is < SimSkatAnnounceGameTypeAction.DiamondsTrump
                    or > SimSkatAnnounceGameTypeAction.Ramsch
            )
                return;
        }
        // A stable sort, so that cards the order finds equal keep their places.
        List<SkatCardView> sorted =
        [
            .. CardViews.OrderBy(card => card, SkatHandComparers.For(announcedGameType, preference)),
        ];
        CardViews.Clear();
        CardViews.AddRange(sorted);
    }
}
