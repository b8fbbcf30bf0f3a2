using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>
/// A place on the Skat table that holds cards in order; a plain one stacks them on its pivot, and the one marked
/// with the unknown location is the layout's fallback.
/// </summary>
public class SkatCardLocation : CardLocation<SimSkatCardLocation, SkatCardView>
{
    [Inject]
    protected SkatAudioCatalog SkatAudioCatalog { get; private set; } = null!;

    public override IAudioClipDefinition? AddCardSound => SkatAudioCatalog.CardPickUp;

    protected void Play(IAudioClipDefinition sound) => AudioService.PlaySfx(sound);
}
