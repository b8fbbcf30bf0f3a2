namespace Orindel.Server.Functions;

/// <summary>Who may call a function.</summary>
public enum Access
{
    /// <summary>A signed-in player who is neither banned nor deleted.</summary>
    Player,

    /// <summary>Any signed-in account.</summary>
    Account,

    /// <summary>Anyone. The call has no player, and its answer is not kept for a repeated request.</summary>
    Anyone,
}
