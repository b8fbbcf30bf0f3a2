using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;

namespace Orindel.Games.Skat.Table.Model;

/// <summary>What the server's messages have told of the match so far. The client computes no rule of its own here.</summary>
public sealed class SkatLocalModel : BaseClientModel
{
    public const int Players = 3;

    public List<string> PlayerOrder { get; set; } = [];
    public bool SeegerFabianScoringSystem;
    public bool RamschEnabled;
    public bool ContraReEnabled;
    public DateTime LastAppliedTimeStamp;
    public DateTime TimeoutTimeStamp;
    public DateTime NextTimeStamp;

    /// <summary>
    /// The turn's deadline, at which the seat's ring and every countdown of a decision end: a second after the time-out
    /// that the server tells, which leaves the announce panel's own move, sent then, time to reach the server.
    /// </summary>
    public DateTime Deadline => TimeoutTimeStamp.AddSeconds(1);

    public List<int> CurrentPlayerIndices { get; set; } = [];
    public Dictionary<string, SkatCoreGameClientPrediction>? LegalActionsClientPrediction { get; set; } = [];
    public List<SkatCoreGameRoundInfo> Round { get; set; } = [];
    public SimSkatPhase Phase { get; set; } = SimSkatPhase.Unknown;
    public List<SimSkatPlayAction> CardsOnHand { get; set; } = [];
    public SimSkatAnnounceGameTypeAction AnnouncedGameType { get; set; } = SimSkatAnnounceGameTypeAction.Unknown;
    public SimSkatAnnounceMultiplierAction AnnouncedMultiplier { get; set; } = SimSkatAnnounceMultiplierAction.Unknown;
    public SimSkatAnnounceHandGameAction[] AnnouncedHandGame { get; set; } = NoHandGames();
    public SimSkatAnnounceContraReAction AnnouncedContraReAction { get; set; } = SimSkatAnnounceContraReAction.Unknown;
    public SkatCoreGameTakeSkatInfo TakeSkatInfo { get; set; } = new();
    public SkatCoreGameSkatInfo SkatInfo { get; set; } = new();
    public SkatCoreGameBiddingInfo BiddingInfo { get; set; } = new();
    public SkatCoreGameTrickInfo TrickInfo { get; set; } = new();
    public SkatCoreGameTrickInfo LastTrickInfo { get; set; } = new();
    public readonly Queue<int> SkatPreviewCards = new();
    public bool RamschAllPassedInBiddingPhase { get; set; }

    /// <exception cref="ArgumentOutOfRangeException">No round of this index has started.</exception>
    public SkatCoreGameRoundInfo CurrentRound => Round[CurrentRoundIndex];

    public bool IsLocalPlayersTurn => CurrentPlayerIndices.Contains(LocalPlayerIndex);

    public bool IsItMultiplePlayersTurn => CurrentPlayerIndices.Count > 1;

    public bool HasBiddingValues => BiddingInfo.BiddingValues.Count > 0;

    public bool IsPlayersTurn(int playerIndex) => CurrentPlayerIndices.Contains(playerIndex);

    /// <summary>The server lists the action among those the local player may send now.</summary>
    public bool IsLegal(int action) => LegalActionsClientPrediction?.ContainsKey($"{action}") == true;

    public IEnumerable<int> LegalActions =>
        (LegalActionsClientPrediction ?? []).Keys.Select(key => int.TryParse(key, out var action) ? action : -1);

    /// <summary>The player's name at this table, if the match told it.</summary>
    public string? NameOf(int playerIndex) =>
        playerIndex >= 0 && playerIndex < PlayerOrder.Count
            ? MatchModel.PublicProfiles.GetValueOrDefault(PlayerOrder[playerIndex])?.PlayerName
            : null;

    public List<int> GetRemotePlayerIndexList() =>
        [.. Enumerable.Range(0, NumberOfPlayers).Where(player => player != LocalPlayerIndex)];

    /// <summary>The declarer of the running round, or -3.</summary>
    public int SoloPlayerIndex => Round.Count > CurrentRoundIndex ? CurrentRound.SoloPlayerIndex : -3;

    public bool IsRamsch => AnnouncedGameType == SimSkatAnnounceGameTypeAction.Ramsch;

    public void ResetRoundSpecificData()
    {
        CardsOnHand = [];
        AnnouncedGameType = SimSkatAnnounceGameTypeAction.Unknown;
        AnnouncedMultiplier = SimSkatAnnounceMultiplierAction.Unknown;
        AnnouncedContraReAction = SimSkatAnnounceContraReAction.Unknown;
        AnnouncedHandGame = NoHandGames();
        (TakeSkatInfo, SkatInfo, BiddingInfo, TrickInfo, LastTrickInfo) = (new(), new(), new(), new(), new());
        SkatPreviewCards.Clear();
        RamschAllPassedInBiddingPhase = false;
    }

    /// <summary>Back to the state before a match's first step.</summary>
    public void ResetForMatch()
    {
        base.ResetGame();
        LocalPlayerIndex = -3;
        PlayerOrder = [];
        (SeegerFabianScoringSystem, RamschEnabled, ContraReEnabled) = (false, false, false);
        (LastAppliedTimeStamp, TimeoutTimeStamp, NextTimeStamp) = (default, default, default);
        CurrentPlayerIndices = [];
        LegalActionsClientPrediction = [];
        Round = [];
        Phase = SimSkatPhase.Unknown;
        ResetRoundSpecificData();
    }

    // The table's model lives as long as the table, so the shared resets leave it alone.
    public override void ResetGame() { }

    public override void ResetRound() { }

    private static SimSkatAnnounceHandGameAction[] NoHandGames() =>
        [
            SimSkatAnnounceHandGameAction.Unknown,
            SimSkatAnnounceHandGameAction.Unknown,
            SimSkatAnnounceHandGameAction.Unknown,
        ];
}
