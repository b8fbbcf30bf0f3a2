using Orindel.Shared.CoreGame;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Match;

/// <summary>One player at the table.</summary>
public sealed class PlayerInfoData
{
    public required string PlayerId { get; init; }

    /// <summary>The place in the server's order.</summary>
    public int PlayerIndex { get; init; }

    /// <summary>The seat counted from the local player, who has 0.</summary>
    public int PanelIndex { get; init; }
    public bool IsLocalPlayer { get; init; }
    public required PublicProfile PublicProfile { get; set; }
    public CoreGamePlayerStatus PlayerStatus { get; init; }
}
