using Orindel.Games.Skat.Rules.Actions;

namespace Orindel.Games.Skat.Rules.Messages;

/// <summary>A round's scores, the game's running totals and places, and how the round was won.</summary>
public sealed class SkatCoreGameScoreInfo
{
    public List<int> RoundScores { get; set; } = [];
    public List<int> GameScores { get; set; } = [];

    /// <summary>0 is the winner.</summary>
    public List<int> GamePlaces { get; set; } = [];
    public List<int> WinsMinusLosesScores { get; set; } = [];
    public List<int> OpponentLosesScores { get; set; } = [];
    public int NumWonWithSchneider { get; set; }
    public int NumWonWithHand { get; set; }
    public int NumWonWithGrand { get; set; }
    public int NumWonWithNull { get; set; }
    public int NumWonAsDefendingTeam { get; set; }
    public bool RoundScoreComplete { get; set; }
    public bool AllPassedInBiddingPhase { get; set; }
    public bool SoloPlayerWon { get; set; }

    /// <summary>The tops were counted with, not without.</summary>
    public bool HadJackOfClubs { get; set; }
    public int NumberOfTops { get; set; }

    /// <summary>Card points by player index.</summary>
    public List<int> Points { get; set; } = [];
    public bool PointsIncludesSkat { get; set; }
    public int PointsInSkat { get; set; }
    public SimSkatAnnounceMultiplierAction WinLevelReached { get; set; } = SimSkatAnnounceMultiplierAction.Unknown;

    /// <summary>Above 0: the declarer overbid, and the game was charged with this multiplier.</summary>
    public int OverBidMultiplier { get; set; }

    /// <summary>The round's game value.</summary>
    public int RoundScore { get; set; }

    /// <summary>Ramsch: the player who took no trick.</summary>
    public int JungfrauPlayerIndex { get; set; } = -3;

    /// <summary>Ramsch: the player who took every trick.</summary>
    public int DurchmarschPlayerIndex { get; set; } = -3;

    /// <summary>Ramsch: who receives the skat's points; -1 for nobody.</summary>
    public int SkatPointReceiverPlayerIndex { get; set; } = -1;
}
