using Orindel.Frontend.App.Audio;
using Orindel.Games.MauMau.Table.Cards;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>The draw pile: its cards lie hidden, as the deck view draws the stack from its count.</summary>
public sealed class MauMauDrawLocation : MauMauCardLocation
{
    protected override IAudioClipDefinition AddCardAudioClip => MauMauAudioCatalog.CardThrowOut;

    protected override void OnCreated() => ForceUpsideDown = true;

    protected override void InitCard(MauMauCardView card)
    {
        base.InitCard(card);
        card.IsVisible = false;
    }
}
