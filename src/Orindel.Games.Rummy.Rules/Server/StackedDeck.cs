using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Config;
using Orindel.Server.Matches.Cards;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>The cards that a scripted deal fixes; the rest is shuffled. "8S#16" fixes a card's id as well.</summary>
/// <param name="Hands">By seat.</param>
/// <param name="Starter">The seat that starts, the player's unless a deal says otherwise.</param>
internal sealed record StackedDeck(string[] Hands, string FirstDraw, int Starter = 0)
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

    /// <summary>Four melds once the first draw is in, and a card to discard: out in the first turn.</summary>
    private const string GoingOutHand = "2H 3H 4H 5H 9S 9D 9C JS QS KS 7C 7D 2S";

    private const string GoingOutHandMixed = "9D 2S 5H JS 7C 3H KS 9S 4H 7D QS 2H 9C";

    public static StackedDeck? For(CoreGameDefinition match) =>
        match switch
        {
            { FtueType: FtueType.InteractiveTutorial } => Tutorial,
            { FtueType: FtueType.Game1 } or { FakeGameSet: GuidedName } => Guided,
            { FakeGameSet: RommeFakeCardSetKey.Set_1_P0_Revealed } => new([GoingOutHand], "7H"),
            { FakeGameSet: RommeFakeCardSetKey.Set_1_P0_Obfuscated } => new([GoingOutHandMixed], "7H"),
            { FakeGameSet: RommeFakeCardSetKey.Set_1_P1_Revealed } => new(["", GoingOutHand], "7H", Starter: 1),
            _ => null,
        };

    /// <summary>A card whose id is left open has -1.</summary>
    public static List<RommeCardVo> Read(string? cards) => CardDeal.Stacked(cards, RommeCards.Parse);
}
