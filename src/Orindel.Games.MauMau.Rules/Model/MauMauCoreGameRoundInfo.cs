/*
 * Gathers the hand, counts, open card, effects and scores of one round for one seat.
 * MauMauSeatModel builds it, the client model lists it by round index, and the bot reads its hand,
 * variant, direction and counts from it.
 */
namespace Orindel.Games.MauMau.Rules.Model;

/// <summary>One round as one player sees it.</summary>
public sealed class MauMauCoreGameRoundInfo
{
    public SimMauMauCardLocation LastDealLocation { get; set; } = SimMauMauCardLocation.Unknown;
    public int NumberOfCardsDealt { get; set; }
    public List<int> CardsOnHand { get; set; } = [];

    /// <summary>Not read by the client, and never sent.</summary>
    public List<int>? CardsAtDrawLocation { get; set; }
    /// <summary>
    /// Indexed by seat; the bot looks up the next player's count here to judge how near they are to
    /// going out.
    /// </summary>
    public List<int> NumCardsOnPlayerHands { get; set; } = [];
    public int NumberOfCardsOnDrawPile { get; set; }
    public string? GameVariant { get; set; }
    public bool IsFtueRulesOnboarding { get; set; }
    public int TopDiscardCard { get; set; } = -1;
    /// <summary>
    /// This and the next flag are repeated in ReverseDirectionInfo, filled from the same round
    /// values; keep both in step.
    /// </summary>
    public bool HasDirectionChanged { get; set; }
    public bool IsReverseTurnDirection { get; set; }
    public MauMauCoreGameSkipPlayerInfo SkipPlayerInfo { get; set; } = new();
    public MauMauCoreGameDraw2CardsInfo Draw2CardsInfo { get; set; } = new();
    public MauMauCoreDrawCardsInfo DrawCardsInfo { get; set; } = new();
    public MauMauCoreGameReverseDirectionInfo ReverseDirectionInfo { get; set; } = new();
    public MauMauCoreGameNominatedSuitInfo NominatedSuitInfo { get; set; } = new();
    public MauMauCoreGameScoreInfo ScoreInfo { get; set; } = new();
    public List<bool> LastCardAnnouncedList { get; set; } = [];
}
