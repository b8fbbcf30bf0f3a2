/*
 * Gives each kind of server message one fixed string. SkatNews sends a key together with the
 * message value that holds its data, as PlayMove does by returning both, so key and value type
 * must be kept in step. Since nameof takes the text from the identifier, renaming a constant
 * changes the text that is sent. ActionTimeout, PhaseChanged and RevealSoloPlayerCards follow
 * neither naming pattern.
 */
namespace Orindel.Games.Skat.Rules.Messages;

/// <summary>
/// The keys of Skat's server messages, each the text of its name: "…Started" opens a phase, "…Action" is a move
/// made in it.
/// </summary>
public static class SkatGameServerMessageKey
{
    /// <summary>
    /// Sent with the turn's times, which are filled in at sending, while the acting players and
    /// phase are fixed when the move is made.
    /// </summary>
    public const string ActionTimeout = nameof(ActionTimeout);
    public const string PhaseChanged = nameof(PhaseChanged);
    public const string GameStartAction = nameof(GameStartAction);
    public const string GameReadyAction = nameof(GameReadyAction);
    public const string RoundStartStarted = nameof(RoundStartStarted);
    public const string RoundStartAction = nameof(RoundStartAction);
    public const string DealStarted = nameof(DealStarted);
    /// <summary>
    /// Covers the whole deal in one message; cards that went elsewhere than the receiving seat are
    /// masked.
    /// </summary>
    public const string DealAction = nameof(DealAction);
    public const string DealOverAction = nameof(DealOverAction);
    public const string RamschStartStarted = nameof(RamschStartStarted);
    public const string RamschStartAction = nameof(RamschStartAction);
    public const string BiddingStarted = nameof(BiddingStarted);
    public const string BiddingAction = nameof(BiddingAction);
    public const string AnnouncingGrandHandAction = nameof(AnnouncingGrandHandAction);
    public const string AnnouncingHandGameStarted = nameof(AnnouncingHandGameStarted);
    public const string AnnouncingHandGameAction = nameof(AnnouncingHandGameAction);
    public const string AnnouncingDiscardSkatAction = nameof(AnnouncingDiscardSkatAction);
    public const string AnnouncingGameTypeAction = nameof(AnnouncingGameTypeAction);
    public const string AnnouncingMultiplierAction = nameof(AnnouncingMultiplierAction);
    public const string AnnouncingContraStarted = nameof(AnnouncingContraStarted);
    public const string AnnouncingContraAction = nameof(AnnouncingContraAction);
    public const string AnnouncingReStarted = nameof(AnnouncingReStarted);
    public const string AnnouncingReAction = nameof(AnnouncingReAction);
    public const string RevealSoloPlayerCards = nameof(RevealSoloPlayerCards);
    public const string PlayStarted = nameof(PlayStarted);
    /// <summary>
    /// PlayMove falls back to this key for an action that is neither a gift nor a request.
    /// </summary>
    public const string PlayCardAction = nameof(PlayCardAction);
    public const string PlayGiftRestAction = nameof(PlayGiftRestAction);
    /// <summary>
    /// The value is marked hidden for the declarer when a defender asked, as with
    /// PlayRequestPlayOpenAction.
    /// </summary>
    public const string PlayRequestGiftRestAction = nameof(PlayRequestGiftRestAction);
    public const string PlayRequestPlayOpenAction = nameof(PlayRequestPlayOpenAction);
    /// <summary>
    /// Unlike the other two requests it has no hidden mark, and it carries the declarer's cards to
    /// the receiving seat.
    /// </summary>
    public const string PlayRequestRestIsMineAction = nameof(PlayRequestRestIsMineAction);
    public const string PlayTeamGiftRestAction = nameof(PlayTeamGiftRestAction);
    public const string PlayTeamPlayOpenAction = nameof(PlayTeamPlayOpenAction);
    public const string PlaySoloGiftRestAction = nameof(PlaySoloGiftRestAction);
    public const string PlaySoloRestIsMineAction = nameof(PlaySoloRestIsMineAction);
    public const string PlayEarlyExitAction = nameof(PlayEarlyExitAction);
    public const string RoundOverStarted = nameof(RoundOverStarted);
    public const string RoundOverAction = nameof(RoundOverAction);
    public const string GameOverStarted = nameof(GameOverStarted);
    public const string GameOverAction = nameof(GameOverAction);
}
