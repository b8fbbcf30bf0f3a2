using Orindel.Frontend.CoreGame.Locations;

namespace Orindel.Games.MauMau.Table.Cards;

/// <summary>A Mau Mau card on the table: the shared card token, with the glow of a last card.</summary>
public sealed class MauMauCardView : LocationCardView
{
    public required MauMauLastCardEffectView LastCardEffectView { get; init; }
}
