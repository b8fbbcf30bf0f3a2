/*
 * Keeps one trick's cards and winner, with -1 while no seat has won.
 */
namespace Orindel.Games.Tarot.Rules.Model;

public sealed class TarotTrickData
{
    public int WinnerPlayerIndex { get; set; } = -1;

    /// <summary>In playing order.</summary>
    public List<TarotCardVo> Cards { get; set; } = [];

    /// <summary>
    /// Empties the list in place, so whoever holds the same list loses its cards too.
    /// </summary>
    public void Reset()
    {
        WinnerPlayerIndex = -1;
        Cards.Clear();
    }
}
