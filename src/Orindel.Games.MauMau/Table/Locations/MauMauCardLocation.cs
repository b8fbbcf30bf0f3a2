using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Table.Audio;
using Orindel.Games.MauMau.Table.Cards;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>A place that holds Mau Mau cards; a plain one stacks them on its pivot, as the reshuffle's parking spot does.</summary>
public class MauMauCardLocation : CardLocation<SimMauMauCardLocation, MauMauCardView>
{
    [Inject]
    protected MauMauAudioCatalog Sounds { get; private set; } = null!;

    public override IAudioClipDefinition? AddCardSound => Sounds.CardPickUp;
}
