using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Table.Audio;
using Orindel.Games.MauMau.Table.Cards;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>The draw pile: its cards lie hidden, as the deck view draws the stack from its count.</summary>
public sealed class MauMauDrawLocation : DeckCardLocation<SimMauMauCardLocation, MauMauCardView>
{
    [Inject]
    private MauMauAudioCatalog Sounds { get; set; } = null!;

    public override IAudioClipDefinition? AddCardSound => Sounds.CardThrowOut;
}
