using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Table.Locations;

/// <summary>A seat's cards, whether fanned or stacked. <see cref="Order"/> is the seat's place counted from the local player.</summary>
public interface IMauMauPlayerLocation
{
    int Order { get; }
    SimPlayer Owner { get; set; }
    SimMauMauCardLocation Location { get; set; }
    IReadOnlyList<MauMauCardView> Cards { get; }

    /// <summary>Shows the last-card glow on the one card left; false takes it from every card.</summary>
    void SetLastCard(bool isLastCard)
    {
        if (!isLastCard)
            foreach (var card in Cards)
                card.LastCardEffectView.CancelEffect();
        else if (Cards is [var only])
            only.LastCardEffectView.ShowEffect();
    }
}

/// <summary>An opponent's seat whose cards lie stacked, face down, on the location's pivot.</summary>
public sealed class MauMauRemotePlayerLocation : MauMauCardLocation, IMauMauPlayerLocation
{
    public int Order { get; init; }
}
