using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>A fixed number of slots, one card each, such as a skat lying aside; a card lands there with a throw.</summary>
public class SkatPositionSlotsLocation : SlotsCardLocation<SimSkatCardLocation, SkatCardView>
{
    [Inject]
    protected SkatAudioCatalog SkatAudioCatalog { get; private set; } = null!;

    public override IAudioClipDefinition? AddCardSound => SkatAudioCatalog.CardThrowOut;
}
