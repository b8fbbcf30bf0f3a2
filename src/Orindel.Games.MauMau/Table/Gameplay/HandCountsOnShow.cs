using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Gameplay;

/// <summary>
/// The hand counts the table shows: the round's own, less the dealt cards that are still flying to a hand. The model
/// already holds every card of the deal when its flights start, and later steps may change a hand before the last
/// card lands, so what is shown always starts from the round as it stands.
/// </summary>
public sealed class HandCountsOnShow
{
    private int[] flying = [];
    private int flyingValue;
    private int deal;

    /// <summary>A new deal, or none: the seats' counters read nought and flights still under way no longer count.</summary>
    public NumberOfCardsOnPlayerHandChanged Reset(int seats)
    {
        flying = new int[Math.Max(0, seats)];
        flyingValue = 0;
        deal++;
        return new(new int[flying.Length], 0);
    }

    /// <summary>A dealt card sets off for a seat; <paramref name="value"/> is what it adds to the local hand's value.</summary>
    /// <returns>The flight, to be landed by <see cref="Land"/>.</returns>
    public DealtCardFlight Launch(int seat, int value)
    {
        if (seat >= 0 && seat < flying.Length)
            flying[seat]++;
        flyingValue += value;
        return new(deal, seat, value);
    }

    /// <summary>The card has reached its hand; false where its deal has been reset since.</summary>
    public bool Land(DealtCardFlight flight)
    {
        if (flight.Deal != deal)
            return false;
        if (flight.Seat >= 0 && flight.Seat < flying.Length)
            flying[flight.Seat] = Math.Max(0, flying[flight.Seat] - 1);
        flyingValue -= flight.Value;
        return true;
    }

    /// <summary>The counts to show for the round's <paramref name="counts"/> and the local hand's value.</summary>
    public NumberOfCardsOnPlayerHandChanged Shown(IReadOnlyList<int> counts, int localValue) =>
        new(
            [.. counts.Select((count, seat) => Math.Max(0, count - (seat < flying.Length ? flying[seat] : 0)))],
            localValue - flyingValue
        );
}

/// <summary>One dealt card on its way to a hand.</summary>
public readonly record struct DealtCardFlight(int Deal, int Seat, int Value);
