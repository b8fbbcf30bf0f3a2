using System.ComponentModel;
using Orindel.Games.Spades.Rules.Messages.Shared;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Spades.Rules.Messages.Server;

/// <summary>Once, at the start of the match.</summary>
public sealed class SpadesGameSetupMessageValue : IGameServerMessageValue
{
    public int NumberOfPlayers { get; set; }

    /// <summary>One list of seats a team: two teams are team mode, four are solo.</summary>
    public List<List<int>>? Teams { get; set; }

    /// <summary>The seats in seating order; partners sit opposite.</summary>
    public List<int>? PlayerOrder { get; set; }

    [DefaultValue(-1)]
    public int LocalPlayerIndex { get; set; } = -1;

    public string? RuleSet { get; set; }

    public bool IsInteractiveTutorial { get; set; }
}

/// <summary>A new deal: every hand, with faces only where the seat may see them.</summary>
public sealed class SpadesRoundSetupMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; } = -1;

    [DefaultValue(-1)]
    public int DealerPlayerIndex { get; set; } = -1;

    public List<SpadesPlayerCardsData>? PlayerCardsData { get; set; }
}
