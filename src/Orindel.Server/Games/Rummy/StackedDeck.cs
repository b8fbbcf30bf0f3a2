using Orindel.Server.Matches.Cards;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Rummy;

namespace Orindel.Server.Games.Rummy;

/// <summary>The cards that a scripted deal fixes; the rest is shuffled. "8S#16" fixes a card's id as well.</summary>
/// <param name="Hands">By seat. Seat 0, the player's, starts.</param>
internal sealed record StackedDeck(string[] Hands, string FirstDraw)
{
    /// <summary>What the developer popup calls <see cref="Guided"/>.</summary>
    public const string GuidedName = "Joker";

    /// <summary>The clients know these ids. The hand is unsorted, because sorting is the first lesson.</summary>
    public static readonly StackedDeck Tutorial = new(
        ["QH 2D 8S#16 JH QC 4C#57 9D#13 QS 7S 2H JC#29 10H QH", "10C Jo#0 QC", "10S#100"],
        "2C#35"
    );

    /// <summary>The game after the tutorial: exactly one meld however the hand is sorted, and a gap for the joker.</summary>
    public static readonly StackedDeck Guided = new(["2C 3C 4C KC 8S#35 10S#85 KS 6H 7H JH 6D AD Jo#104"], "9H#90");

    public static StackedDeck? For(CoreGameDefinition match) =>
        match switch
        {
            { FtueType: FtueType.InteractiveTutorial } => Tutorial,
            { FtueType: FtueType.Game1 } or { FakeGameSet: GuidedName } => Guided,
            _ => null,
        };

    /// <summary>A card whose id is left open has -1.</summary>
    public static List<RommeCardVo> Read(string? cards) => CardDeal.Stacked(cards, RommeCards.Parse);
}
