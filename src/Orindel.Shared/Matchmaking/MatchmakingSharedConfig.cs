namespace Orindel.Shared.Matchmaking;

public static class MatchmakingSharedConfig
{
    /// <summary>The longest a client waits to be matched.</summary>
    public static readonly TimeSpan ClientMatchmakingTimeout = TimeSpan.FromSeconds(40);
}
