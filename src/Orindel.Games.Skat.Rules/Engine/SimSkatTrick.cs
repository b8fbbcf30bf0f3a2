using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine;

/// <summary>One trick: who led it, the cards in play order and, once it is complete, who took it.</summary>
public sealed class SimSkatTrick(SimPlayer leader)
{
    private readonly List<int> cards = [];
    private readonly Dictionary<int, int> playerToCards = [];

    public SimPlayer Leader { get; } = leader;
    public SimPlayer Winner { get; set; } = SimPlayer.Invalid;

    public int FirstCard => cards.Count > 0 ? cards[0] : -1;
    public int CardsPlayed => cards.Count;
    public int Points => cards.Sum(SimSkatHelper.CardValue);

    public void PlayCard(int card, int playerIndex)
    {
        cards.Add(card);
        playerToCards[playerIndex] = card;
    }

    public IReadOnlyList<int> GetCards() => cards.AsReadOnly();

    /// <summary>The players follow each other in index order, starting with the leader.</summary>
    public int PlayerAtPosition(int position) => (position + Leader.Value) % 3;

    public int CardPlayedByPlayer(int playerIndex) => playerToCards.GetValueOrDefault(playerIndex, -1);

    public override string ToString() =>
        $"Leader: {Leader.Value}, " + string.Concat(cards.Select(SimSkatHelper.ToCardSymbol));
}
