using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Table.Audio;
using Orindel.Games.MauMau.Table.Cards;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>A seat's cards in a fan. <see cref="Order"/> is the seat's place counted from the local player.</summary>
public class MauMauHandLocation : ArcHandLocation<SimMauMauCardLocation, MauMauCardView>, IMauMauPlayerLocation
{
    public int Order { get; init; }

    [Inject]
    protected MauMauAudioCatalog Sounds { get; private set; } = null!;

    public override IAudioClipDefinition? AddCardSound => Sounds.CardPickUp;
}
