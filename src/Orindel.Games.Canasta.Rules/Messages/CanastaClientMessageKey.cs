namespace Orindel.Games.Canasta.Rules.Messages;

public static class CanastaClientMessageKey
{
    public const string DrawCard = "drawCard";
    public const string DiscardCard = "discardCard";
    public const string CreateMeld = "createMeld";
    public const string ExtendMeld = "extendMeld";
    public const string ConfirmRoundResult = "confirmRoundResult";
    public const string RevokeBoard = "revokeBoard";

    /// <summary>The moves after whose sending the table shows that it waits for the server.</summary>
    public static readonly IReadOnlyList<string> LatencyIndicated =
    [
        DrawCard,
        DiscardCard,
        CreateMeld,
        ExtendMeld,
        RevokeBoard,
    ];
}
