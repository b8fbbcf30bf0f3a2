using Orindel.Games.MauMau.Rules.Engine;

namespace Orindel.Games.MauMau.Rules.Server;

/// <summary>
/// What each player has shown the table this round: the suits they could not follow, whether they held a card that
/// nominates when they drew, and the suit they wished for last. Everybody saw it happen; it follows from the moves alone.
/// </summary>
internal sealed class MauMauSightings
{
    private readonly Dictionary<int, Shown> bySeat = [];
    private int roundIndex = -1;

    /// <param name="Lacks">By suit: drew rather than play to it, and has not played it since.</param>
    /// <param name="HasNoWild">Drew where a card that nominates would have done.</param>
    /// <param name="Wished">The suit last named, which the player is likely to hold; -1 for none.</param>
    internal sealed record Shown(bool[] Lacks, bool HasNoWild, int Wished)
    {
        public static Shown Nothing => new(new bool[4], HasNoWild: false, Wished: -1);
    }

    public Shown Of(int seat) => bySeat.GetValueOrDefault(seat) ?? Shown.Nothing;

    /// <summary>Notes a seat's action before the state plays it.</summary>
    public void Note(SimMauMauState state, int seat, int action)
    {
        if (state.CurrentRoundIndex != roundIndex)
        {
            bySeat.Clear();
            roundIndex = state.CurrentRoundIndex;
        }

        var round = state.GetCurrentRound();
        var shown = Of(seat);
        if (state.CurrentPhase == SimMauMauPhase.NominateSuit && action is >= 55 and <= 58)
            bySeat[seat] = shown with { Wished = SimMauMauHelper.GetSuitValueFromNominateSuitAction(action) };
        else if (state.CurrentPhase != SimMauMauPhase.Play)
            return;
        else if (SimMauMauHelper.IsCardAction(action))
        {
            bool[] lacks = [.. shown.Lacks];
            lacks[SimMauMauHelper.GetCardSuit(action)] = false;
            bySeat[seat] = shown with { Lacks = lacks };
        }
        else if (SimMauMauHelper.IsDrawCardAction(action) && round.NumberOfStackedDraw2Cards == 0)
        {
            bool[] lacks = [.. shown.Lacks];
            var nominated = (int)round.LastNominatedSuit;
            lacks[nominated >= 0 ? nominated : SimMauMauHelper.GetCardSuit(round.TopDiscardCard)] = true;
            bySeat[seat] = shown with { Lacks = lacks, HasNoWild = nominated < 0 || shown.HasNoWild };
        }
        // A chain of draw-twos brings new cards, of any suit.
        else if (SimMauMauHelper.IsDrawCardAction(action))
            bySeat[seat] = Shown.Nothing with { Wished = shown.Wished };
    }
}
