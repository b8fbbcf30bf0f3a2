/*
 * Turns game and chat messages into the speech bubble of one player. Init fixes the player and
 * subscribes the handlers; they pick out what concerns that player, choose a text and a slot, and
 * lead to ShowMessageText or ShowIcon, where Prepare places the bubble and notes the time. Closing
 * runs the other way: HideMessageText waits out a minimum time if needed, CloseSpeechBubble plays
 * the hide clip, and Reset ends it. Both paths share the pending hide call, the closing flag and
 * the time of the last line, so a change to one has to respect the other.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking.Chat;
using static Orindel.Games.Skat.App.SkatLocaKeys;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>
/// What one Skat player says: bids and answers, the game, contra and re, the offers and claims of the rest, and their
/// chat. A line stays until the table asks the bubbles to close; the rest's offers and an open game take the second
/// place, clear of the first; the player's own choice of hand or skat goes unsaid.
/// </summary>
public sealed class SkatCoreGameSpeechBubblePresenter : SpeechBubblePresenter
{
    /// <summary>
    /// The call value at which bidder and listener introduce themselves; OnBiddingStarted shows
    /// neither line at another value.
    /// </summary>
    private const int FirstBid = 18;
    private static readonly TimeSpan ChatShowTime = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Holds the invalid index until Init, which sets the player before it subscribes a handler.
    /// </summary>
    private int playerIndex = SimPlayer.Invalid.Value;
    private bool isLocalPlayer;
    /// <summary>
    /// When the latest line or icon was requested; HideMessageText measures the minimum shown time
    /// from here.
    /// </summary>
    private DateTimeOffset messageShowTime;
    /// <summary>
    /// The pending close, from a chat line or a minimum time not yet reached. Both kill the earlier
    /// one before they set their own, so the later request decides.
    /// </summary>
    private Tween? delayedHideCall;
    /// <summary>
    /// Hands the sound of the current line to PopUpSound. It is set only around the base class's
    /// show call and is null otherwise.
    /// </summary>
    private IAudioClipDefinition? lineSound;
    /// <summary>
    /// True from the start of closing until Reset, so that a second close request does not start
    /// the hide clip again.
    /// </summary>
    private bool closing;

    /// <summary>Where the bubble shows: slot 0 its usual place, slot 1 the second one.</summary>
    public IReadOnlyList<Node> BubbleLocations { get; init; } = [];

    [Inject]
    private SkatAudioCatalog SkatAudioCatalog { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    public override void Init(PlayerInfoData playerInfoData) =>
        Init(playerInfoData.PlayerIndex, playerInfoData.IsLocalPlayer);

    /// <summary>The bubble speaks for that player from now on.</summary>
    public void Init(int player, bool isLocal)
    {
        (playerIndex, isLocalPlayer) = (player, isLocal);
        // Clears a line or hide call left from an earlier player before the handlers for the new
        // one are subscribed.
        Reset();
        MessageBus.Subscribe<DealStarted>(OnDealStarted, this);
        MessageBus.Subscribe<BiddingStarted>(OnBiddingStarted, this);
        MessageBus.Subscribe<PlayerBiddingAction>(OnPlayerBiddingAction, this);
        MessageBus.Subscribe<HandGameAnnounced>(OnHandGameAnnounced, this);
        MessageBus.Subscribe<GrandHandGameAnnounced>(OnGrandHandGameAnnounced, this);
        MessageBus.Subscribe<MultiplierAnnounced>(OnMultiplierAnnounced, this);
        MessageBus.Subscribe<PlayerContraReAction>(OnPlayerContraReAction, this);
        MessageBus.Subscribe<PlayersDecidingContraRe>(OnPlayersDecidingContraRe, this);
        MessageBus.Subscribe<PlayerGiftRestAction>(OnPlayerGiftRestAction, this);
        MessageBus.Subscribe<PlayerRestIsMineAction>(OnPlayerRestIsMineAction, this);
        MessageBus.Subscribe<PlayerPlayOpenAction>(OnPlayerPlayOpenAction, this);
        MessageBus.Subscribe<RequestedSpeechBubbleClosing>(OnRequestedSpeechBubbleClosing, this);
        MessageBus.Subscribe<MatchChatMessages.MatchChatMessageReceived>(OnChatMessageReceived, this);
    }

    /// <summary>
    /// Also serves as the end callback of the hide clip, so it has to clear the closing flag: while
    /// that stays true, CloseSpeechBubble returns without doing anything.
    /// </summary>
    public override void Reset()
    {
        delayedHideCall?.Kill();
        delayedHideCall = null;
        closing = false;
        base.Reset();
    }

    /// <summary>Closes the bubble with its animation.</summary>
    public void ForceClose() => CloseSpeechBubble();

    /// <summary>A line in the bubble; the same line again neither pops up nor sounds.</summary>
    public void ShowMessageText(string text, IAudioClipDefinition? sound, bool moveInstant, int slot = 0)
    {
        Prepare(slot);
        // An instant move shows its line silently. The sound goes through a field because the base
        // class asks for it through PopUpSound, whose signature has no room for it.
        lineSound = moveInstant ? null : sound;
        ShowText(text);
        lineSound = null;
    }

    /// <summary>An emoji in the bubble.</summary>
    public void ShowIcon(string key, IAudioClipDefinition? sound, bool moveInstant, int slot = 0)
    {
        Prepare(slot);
        lineSound = moveInstant ? null : sound;
        // The call with one argument goes to the inherited method; the overload here also needs a
        // sound and moveInstant, so this does not recurse.
        ShowIcon(key);
        lineSound = null;
    }

    /// <summary>Closes the bubble once it has shown for at least that long; a hidden one stays hidden.</summary>
    public void HideMessageText(TimeSpan minimumShownTime)
    {
        // A new request replaces the pending one, even if the bubble turns out to be hidden and
        // nothing is scheduled in its place.
        delayedHideCall?.Kill();
        delayedHideCall = null;
        if (!View.Bubble.Active)
            return;
        // With a minimum of 2 seconds and a line shown 0.5 seconds ago, 1.5 seconds remain and the
        // close is delayed by that much. After 3 seconds the result is -1, and the bubble closes
        // at once, as it does for a minimum of zero.
        var remaining = minimumShownTime - (Time.GetUtcNow() - messageShowTime);
        if (remaining <= TimeSpan.Zero)
            CloseSpeechBubble();
        else
            delayedHideCall = Tweens.Delay((float)remaining.TotalSeconds, CloseSpeechBubble).SetLink(Node);
    }

    protected override void OnChatMessageReceived(MatchChatMessages.MatchChatMessageReceived message)
    {
        // Chat from the other seats arrives here too, and only the speaker's own bubble may show
        // it.
        if (message.PlayerIndex != playerIndex)
            return;
        // The same message field serves as a text key for text and as the icon key for an emoji.
        // Both are shown without a sound.
        if (message.Context == MatchChatContext.Text)
            ShowMessageText(L10N.GetText(message.LocalizationKey, message.LocalizationParameters), null, false);
        else if (message.Context == MatchChatContext.Emoji)
            ShowIcon(message.LocalizationKey, null, false);
        // A chat line closes after its time, whatever the game says meanwhile.
        delayedHideCall?.Kill();
        delayedHideCall = Tweens.Delay((float)ChatShowTime.TotalSeconds, CloseSpeechBubble).SetLink(Node);
    }

    protected override IAudioClipDefinition? PopUpSound(bool isLocalPlayer) => lineSound;

    private void Prepare(int slot)
    {
        // A line that arrives during the hide clip ends the closing first; with the flag left set,
        // the new line could not be closed through CloseSpeechBubble.
        if (closing)
            Reset();
        // Renewed on each request, even for the same text, so a repeated line gets its full
        // minimum time again.
        messageShowTime = Time.GetUtcNow();
        // Slot 0 matters as much as slot 1, since it brings the bubble back after a line in the
        // second place. Without a location for the slot the bubble stays where it is; without
        // keepWorldPose it takes the place of its new parent instead of keeping its old position
        // on screen.
        if (slot < BubbleLocations.Count && View.Bubble.Parent != BubbleLocations[slot])
            View.Bubble.SetParent(BubbleLocations[slot], keepWorldPose: false);
    }

    private void CloseSpeechBubble()
    {
        delayedHideCall = null;
        // Nothing to do for a hidden bubble, or for one whose hide clip is already running and
        // will end in Reset.
        if (!View.Bubble.Active || closing)
            return;
        closing = true;
        // Reset is what finishes the close. It follows the clip if there is one and the bubble is
        // active together with its parents; otherwise it runs directly.
        if (View.HideClip is { } clip && View.Bubble.ActiveInHierarchy)
            View.AnimationComponent.Play(clip, Reset);
        else
            Reset();
    }

    private bool IsMine(SimPlayer player) => player.Value == playerIndex;

    /// <summary>
    /// Text arguments come after slot, so a caller that has some must pass slot as well, as the
    /// bidding lines do with 0. Without it, a bid of 18 would be taken for the slot.
    /// </summary>
    private void Say(string key, IAudioClipDefinition? sound, bool moveInstant, int slot = 0, params object?[] args) =>
        ShowMessageText(L10N.GetText(key, args), sound, moveInstant, slot);

    private void OnDealStarted(DealStarted message)
    {
        // Seat and round together give the location, so the line moves to another player as the
        // round index changes.
        if (SimSkatHelper.PlayerIndexToLocation(playerIndex, message.RoundIndex) == SimSkatCardLocation.Forehand)
            Say(SpeechBubble.IamStarting, null, message.MoveInstant);
    }

    /// <summary>At the first call of 18 the one asked says he listens, the one asking that he tells; later turns think.</summary>
    private void OnBiddingStarted(BiddingStarted message)
    {
        var info = message.BiddingInfo;
        var location = SimSkatHelper.PlayerIndexToLocation(playerIndex, message.RoundIndex);
        var isNext = message.NextPlayer == playerIndex;
        // The same pair goes on bidding and a remote player is to act, so that player thinks. This
        // is checked before the value, and so applies at 18 as well.
        if (!info.BiddingLocationChanged && !info.ListeningLocationChanged && isNext && !isLocalPlayer)
        {
            Say(SpeechBubble.Thinking, null, message.MoveInstant);
            return;
        }
        // Past this point only the opening value counts. At 20, say, the local player's bubble
        // closes at once when it is their turn, and a newly formed pair does not introduce itself.
        if (info.NextBiddingValue != FirstBid)
        {
            if (isNext && isLocalPlayer)
                HideMessageText(TimeSpan.Zero);
            return;
        }
        // The two checks stand apart from whose turn it is: both players of the pair speak, each
        // from their own bubble.
        if (location == info.ListeningLocation)
            Say(SpeechBubble.Listening, null, message.MoveInstant);
        if (location == info.BiddingLocation)
            Say(SpeechBubble.Telling, null, message.MoveInstant);
    }

    private void OnPlayerBiddingAction(PlayerBiddingAction message)
    {
        if (!IsMine(message.Player))
            return;
        switch (message.Bidding)
        {
            case SimSkatBiddingAction.Pass:
                Say(OneOf(SpeechBubble.Pass), SkatAudioCatalog.BiddingPass, message.MoveInstant);
                break;
            case SimSkatBiddingAction.Accept:
                // The 0 is the usual slot, written out so that the bid value reaches the text as
                // its argument.
                Say(
                    OneOf(SpeechBubble.Accept),
                    SkatAudioCatalog.BiddingAccept,
                    message.MoveInstant,
                    0,
                    message.BiddingValue
                );
                break;
            case SimSkatBiddingAction.Bid:
                Say(SpeechBubble.Bid, SkatAudioCatalog.BiddingAsk, message.MoveInstant, 0, message.BiddingValue);
                break;
        }
    }

    /// <summary>One of the wordings "…_1" to "…_3" of a line, drawn by the stage's generator.</summary>
    private string OneOf(string keyPrefix) => keyPrefix + Stage.Random.Next(1, SpeechBubble.Wordings + 1);

    private void OnHandGameAnnounced(HandGameAnnounced message)
    {
        // The local player's own choice is left out here, while the grand hand or ramsch choice
        // below is spoken for the local player too.
        if (!IsMine(message.Player) || isLocalPlayer)
            return;
        var key = message.AnnounceHandGame switch
        {
            SimSkatAnnounceHandGameAction.HandGame => SpeechBubble.HandGame,
            SimSkatAnnounceHandGameAction.TakeSkat => SpeechBubble.TakeSkat,
            _ => null,
        };
        // An action without a wording gives a null key and leaves the bubble as it is; the
        // handlers below follow the same rule.
        if (key is not null)
            Say(key, SkatAudioCatalog.SpeechBubbleDefault, message.MoveInstant);
    }

    private void OnGrandHandGameAnnounced(GrandHandGameAnnounced message)
    {
        if (!IsMine(message.Player))
            return;
        var key = message.AnnounceGrandHandGame switch
        {
            SimSkatAnnounceGrandHandAction.GrandHand => SpeechBubble.GrandHand,
            SimSkatAnnounceGrandHandAction.Ramsch => SpeechBubble.Ramsch,
            _ => null,
        };
        if (key is not null)
            Say(key, SkatAudioCatalog.SpeechBubbleDefault, message.MoveInstant);
    }

    /// <summary>The game said as a whole, "Grand Hand Schneider"; an open game speaks from the second place.</summary>
    private void OnMultiplierAnnounced(MultiplierAnnounced message)
    {
        if (!IsMine(message.Player))
            return;
        var text = AnnouncementText(
            message.AnnounceGameType,
            message.AnnounceMultiplier,
            message.AnnounceHandGameAction
        );
        // Only an open game takes slot 1; the other levels are said from the usual place.
        var slot = message.AnnounceMultiplier == SimSkatAnnounceMultiplierAction.Ouvert ? 1 : 0;
        ShowMessageText(text, SkatAudioCatalog.AnnounceGame, message.MoveInstant, slot);
    }

    /// <summary>The words of an announced game, with its level and whether it is played from the hand.</summary>
    public string AnnouncementText(
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceMultiplierAction multiplier,
        SimSkatAnnounceHandGameAction handGame
    )
    {
        // The words depend on the current card sprites through their prefix, so the same game can
        // be named differently with another deck.
        var (game, level, hand) = SkatLocaKeyHelper.GetAnnouncementWords(
            L10N,
            CardSprites.CurrentLocaPrefix,
            gameType,
            multiplier,
            handGame == SimSkatAnnounceHandGameAction.HandGame
        );
        // A part that is empty would leave two spaces in a row in the combined text, which are
        // reduced here. The localized pattern decides the order of the three words, not the order
        // of the arguments.
        return SkatLocaKeyHelper.RemoveDuplicateSpaces(L10N.GetText(SpeechBubble.Announce, [game, level, hand]));
    }

    private void OnPlayerContraReAction(PlayerContraReAction message)
    {
        if (!IsMine(message.Player))
            return;
        // Passing sounds like a pass in the bidding, and contra and re sound like an accepted bid,
        // so key and sound are chosen together.
        var (key, sound) = message.Action switch
        {
            SimSkatAnnounceContraReAction.PassContra => (SpeechBubble.PassContra, SkatAudioCatalog.BiddingPass),
            SimSkatAnnounceContraReAction.PassRe => (SpeechBubble.PassRe, SkatAudioCatalog.BiddingPass),
            SimSkatAnnounceContraReAction.Contra => (SpeechBubble.Contra, SkatAudioCatalog.BiddingAccept),
            SimSkatAnnounceContraReAction.Re => (SpeechBubble.Re, SkatAudioCatalog.BiddingAccept),
            _ => (null, null),
        };
        if (key is not null)
            Say(key, sound, message.MoveInstant);
    }

    private void OnPlayersDecidingContraRe(PlayersDecidingContraRe message)
    {
        // The message names a group, so several bubbles can show this line at the same time, the
        // local player's included.
        if (message.PlayerIndices.Contains(playerIndex))
            Say(SpeechBubble.Thinking, SkatAudioCatalog.SpeechBubbleDefault, message.MoveInstant);
    }

    private void OnPlayerGiftRestAction(PlayerGiftRestAction message)
    {
        if (!IsMine(message.Player))
            return;
        // The offers are told whether it is a null game, while the answers have one wording for
        // both. All four speak from slot 1, unlike the answers to a claim.
        var key = message.Action switch
        {
            SimSkatPlayAction.GiftRest => SpeechBubble.InNull(SpeechBubble.GiftRest, message.IsNullGame),
            SimSkatPlayAction.RequestGiftRest => SpeechBubble.InNull(SpeechBubble.RequestGiftRest, message.IsNullGame),
            SimSkatPlayAction.AcceptGiftRest => SpeechBubble.AcceptGiftRest,
            SimSkatPlayAction.DenyGiftRest => SpeechBubble.DenyGiftRest,
            _ => null,
        };
        if (key is not null)
            Say(key, SkatAudioCatalog.SpeechBubbleDefault, message.MoveInstant, slot: 1);
    }

    private void OnPlayerRestIsMineAction(PlayerRestIsMineAction message)
    {
        if (IsMine(message.Player))
            SayRestIsMine(message.Action, SimSkatPlayAction.RequestRestIsMine, message.IsNullGame, message.MoveInstant);
    }

    /// <summary>Laying the cards open is asked and answered in the words of the rest's claim.</summary>
    private void OnPlayerPlayOpenAction(PlayerPlayOpenAction message)
    {
        if (!IsMine(message.Player))
            return;
        // Translated so that both kinds of claim share one set of texts and slots. Another action
        // becomes Unknown, for which SayRestIsMine finds no key and stays silent.
        var action = message.Action switch
        {
            SimSkatPlayAction.RequestPlayOpen => SimSkatPlayAction.RequestRestIsMine,
            SimSkatPlayAction.AcceptPlayOpen => SimSkatPlayAction.AcceptRestIsMine,
            SimSkatPlayAction.DenyPlayOpen => SimSkatPlayAction.DenyRestIsMine,
            _ => SimSkatPlayAction.Unknown,
        };
        SayRestIsMine(action, SimSkatPlayAction.RequestRestIsMine, message.IsNullGame, message.MoveInstant);
    }

    /// <summary>A claim speaks from the second place; the answers to it from the first.</summary>
    private void SayRestIsMine(SimSkatPlayAction action, SimSkatPlayAction request, bool isNullGame, bool moveInstant)
    {
        var key = action switch
        {
            SimSkatPlayAction.RequestRestIsMine => SpeechBubble.InNull(SpeechBubble.RequestRestIsMine, isNullGame),
            SimSkatPlayAction.AcceptRestIsMine => SpeechBubble.AcceptRestIsMine,
            SimSkatPlayAction.DenyRestIsMine => SpeechBubble.DenyRestIsMine,
            _ => null,
        };
        // Both callers pass RequestRestIsMine as the request, so a claim gets slot 1 and accepting
        // or denying gets slot 0.
        if (key is not null)
            Say(key, SkatAudioCatalog.SpeechBubbleDefault, moveInstant, action == request ? 1 : 0);
    }

    private void OnRequestedSpeechBubbleClosing(RequestedSpeechBubbleClosing message)
    {
        // A request for the local player alone is ignored by remote bubbles; otherwise each one
        // closes after the time it asks for.
        if (!message.OnlyLocalPlayer || isLocalPlayer)
            HideMessageText(message.MinOpenTime);
    }
}
