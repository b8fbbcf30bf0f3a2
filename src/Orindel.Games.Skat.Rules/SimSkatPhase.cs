/*
 * Numbers the phases of a match in order, from its start through dealing, bidding, announcements
 * and play to its end, with -1 outside that run for an unknown phase. SkatTrackingUtils uses the
 * late phases to decide whether a win is counted.
 */
namespace Orindel.Games.Skat.Rules;

public enum SimSkatPhase
{
    Unknown = -1,
    GameStart = 0,
    GameReady = 1,
    RoundStart = 2,
    Deal = 3,
    DealOver = 4,
    Bidding = 5,
    AnnouncingGrandHand = 6,
    RamschStart = 7,
    AnnouncingHandGame = 8,
    AnnouncingDiscardSkat = 9,
    AnnouncingGameType = 10,
    AnnouncingMultiplier = 11,
    AnnouncingContra = 12,
    AnnouncingRe = 13,
    Play = 14,
    PlayTeamGiftRest = 15,
    PlayTeamPlayOpen = 16,
    PlaySoloGiftRest = 17,
    PlaySoloRestIsMine = 18,
    PlayEarlyExit = 19,
    RoundOver = 20,
    GameOver = 21,
}
