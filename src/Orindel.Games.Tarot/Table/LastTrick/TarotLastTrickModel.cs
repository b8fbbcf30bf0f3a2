using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Table.LastTrick;

/// <summary>One card of a trick, with the seat that played it in the server's order and counted from the local player.</summary>
public sealed record LastTrickCardVo(TarotCardVo CardVo, int CardOwnerPlayerIndex, int LocalBasedCardOwnerPlayerIndex)
{
    public bool IsTrickWinnerCard { get; set; }

    public override string ToString() =>
        $"{CardVo} owner: {CardOwnerPlayerIndex}({LocalBasedCardOwnerPlayerIndex}){(IsTrickWinnerCard ? " (trickWinner)" : "")}";
}

/// <summary>The trick being played, and the one finished last.</summary>
public sealed class TarotLastTrickModel
{
    private readonly List<LastTrickCardVo> running = [];

    public List<LastTrickCardVo> CurrentLastTrickCards { get; private set; } = [];
    public bool IsFirstCardPlayed { get; private set; }

    public void Reset()
    {
        running.Clear();
        CurrentLastTrickCards = [];
        IsFirstCardPlayed = false;
    }

    public void AddTrickCard(TarotCardVo card, int ownerPlayerIndex, int localBasedOwnerPlayerIndex)
    {
        running.Add(new(card, ownerPlayerIndex, localBasedOwnerPlayerIndex));
        IsFirstCardPlayed = true;
    }

    /// <summary>The running trick becomes the last one, with the winner's card marked.</summary>
    public void FinishTrick(int winnerPlayerIndex)
    {
        foreach (var card in running)
            card.IsTrickWinnerCard = card.CardOwnerPlayerIndex == winnerPlayerIndex;
        CurrentLastTrickCards = [.. running];
        running.Clear();
    }
}
