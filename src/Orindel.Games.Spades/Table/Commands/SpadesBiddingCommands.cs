/*
 * Turns the server's bidding messages into what the player sees, one command per message: the
 * blind nil question, the reveal of the hand, a seat's turn to bid and the bid it settled on. Each
 * command runs the base step first, then asks whether the message concerns the local player, or
 * converts the seat index. The local player gets popups and card faces, other seats a speech
 * bubble. With isInstant the state is applied without waiting, so staggered reveals and thinking
 * bubbles are left out.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Rules;
using Orindel.Games.Spades.Table.Audio;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Shared.Profile.Statistics;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Commands;

/// <summary>A seat is asked about blind nil before it sees its hand; the local player answers in a popup.</summary>
public sealed class SpadesBiddingTurnBlindNilChoiceStartedCommand
    : SpadesServerMessageCommand<SpadesBiddingTurnBlindNilChoiceStartedMessageValue>
{
    [Inject]
    private SpadesUiCatalog Views { get; set; } = null!;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Ends a card animation still in progress before the question is put to the player.
        Piles.CompleteActiveSequence();
        // The popup opens even when isInstant is set, since the local player still has to answer;
        // the thinking bubble of another seat is mere decoration and is skipped then.
        if (SpadesClientModel.IsLocalPlayer(Data.ActivePlayerIndex))
            UiSystem.Open(
                Views.BlindNilChoicePopup,
                UiCanvasList.GameplayPopups,
                new SpadesBlindNilPopupUiData(Data.ActivePlayerIndex, Data.TimeStampNow, Data.TimeStampTimeOut)
            );
        else if (!isInstant)
            ShowBubble(Data.ActivePlayerIndex, "CoreGame.SpeechBubble.Thinking", null, persistent: false);
    }
}

/// <summary>The local player's faces, once they may see them; another seat's reveal changes nothing here.</summary>
public sealed class SpadesBiddingTurnCardsRevealedCommand
    : SpadesServerMessageCommand<SpadesBiddingTurnCardsRevealedMessageValue>
{
    /// <summary>
    /// Seconds between one card's reveal and the next: in a hand of 13 the last card turns after 12
    /// * 0.05 = 0.6 s.
    /// </summary>
    public const float DelayInc = 0.05f;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    [Inject]
    private ISpadesCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SpadesAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private Stage Stage { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        if (Data.PlayerCardsData is not { } revealed || !SpadesClientModel.IsLocalPlayer(revealed.PlayerIndex))
            return;
        if (Piles.GetLocalHandPileView() is not { } hand)
            return;

        // A missing card list is treated as empty, so each view in the hand is logged as an error
        // and keeps the values it had.
        var faces = revealed.PlayerCards ?? [];
        foreach (var view in hand.CardViews)
        {
            // The views are already in the hand, so faces are matched by card id and not by
            // position.
            if (faces.Find(card => card.Id == view.Id) is { } card)
                Cards.SetCardValues(view, card.Suit, card.Rank);
            else
                Log.Error($"No card found with id: {view.Id} in local player hand. ({string.Join(", ", faces)})");
        }
        // Sorting comes after the values are set, because the order depends on them, and before
        // the reveal, so that the cards turn over in their final places.
        hand.Sort(null, true, 0);

        foreach (var (k, view) in hand.CardViews.ToList().Index())
        {
            if (isInstant)
            {
                // Shows the face at once, without the stagger or the sound.
                view.UpdateCardView(animate: false);
                continue;
            }
            Stage.Tweens.Delay(
                k * DelayInc,
                () =>
                {
                    view.UpdateCardView(animate: true);
                    Audio.PlaySfx(Sounds.CardRevealed);
                }
            );
        }
    }
}

/// <summary>A seat's turn to bid. The local player bids in the popup, with the server's proposal in the first games.</summary>
public class SpadesBiddingTurnStartedCommand : SpadesServerMessageCommand<SpadesBiddingTurnStartedMessageValue>
{
    /// <summary>
    /// Protected, unlike the other services here, so that a derived command can use the catalog
    /// too.
    /// </summary>
    [Inject]
    protected SpadesUiCatalog Views { get; private set; } = null!;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        var local = SpadesClientModel.IsLocalPlayer(Data.ActivePlayerIndex);
        // Set on each seat's turn, so the local client leaves the Bidding state when the turn
        // passes to someone else.
        SpadesClientModel.SetClientState(local ? SpadesClientState.Bidding : SpadesClientState.Idle);
        if (local)
        {
            // The table has to be settled before the popup opens; otherwise the player would be
            // asked to bid while cards are still moving.
            FinishGamePreparation();
            var gamesFinished = Profiles.MyPublicProfile.GetStatistic(BasePlayerStatistics.GamesFinished);
            UiSystem.Open(
                Views.BiddingPopup,
                UiCanvasList.GameplayPopups,
                new SpadesBiddingPopupUiData
                {
                    ActivePlayerIndex = Data.ActivePlayerIndex,
                    TimeStampNow = Data.TimeStampNow,
                    TimeStampTimeOut = Data.TimeStampTimeOut,
                    BiddingProposal = Data.BiddingProposal,
                    ShowBiddingProposal = ShouldShowBiddingProposal(gamesFinished),
                    EnforceBiddingProposal = ShouldEnforceBiddingProposal,
                }
            );
        }
        else if (!isInstant)
        {
            ShowBubble(Data.ActivePlayerIndex, "CoreGame.SpeechBubble.Thinking", null, persistent: true);
        }
    }

    /// <summary>Only the proposed bid may be chosen.</summary>
    protected virtual bool ShouldEnforceBiddingProposal => false;

    /// <summary>
    /// Needs at least one of the two flags, and fewer finished games than the limit. The comparison
    /// is strict: with a limit of 5, help shows after 0 to 4 finished games and stops at 5.
    /// </summary>
    public bool ShouldShowBiddingProposal(long gamesFinished)
    {
        var (ftue, extended) = (Flags.GetFlag(FeatureFlag.Ftue), Flags.GetFlag(FeatureFlag.ExtendedFtue));
        return (ftue || extended) && gamesFinished < GetMaxGamesWithBiddingHelp(ftue, extended);
    }

    public int GetMaxGamesWithBiddingHelp(bool ftue, bool extended)
    {
        // Players who have played before get their own number of games with help; the cases below
        // then adjust it to the flags.
        var help = Utils.IsInitialSkillPlayedBefore
            ? SpadesCoreGameConfig.GamesWithBiddingHelpSkilledPlayer
            : SpadesCoreGameConfig.GamesWithBiddingHelpNewPlayer;
        // Both flags on give the full number. With one flag off, the games of that missing stage
        // are taken away. The first case stops at zero: if help were 3 and the extended stage 5
        // games, the result would be 0 and not -2.
        return (ftue, extended) switch
        {
            (true, false) => Math.Max(0, help - SpadesCoreGameConfig.NumberOfExtendedFtueGames),
            (true, true) => help,
            (false, true) => help - SpadesCoreGameConfig.NumberOfFtueGames,
            _ => 0,
        };
    }

    /// <summary>A deal or a shuffle still running ends now.</summary>
    private void FinishGamePreparation()
    {
        // The pile animation is finished first, so whoever handles the skip message finds the
        // cards already in place.
        Piles.CompleteActiveSequence();
        MessageBus.Publish(new SkipToBiddingPhase());
    }
}

/// <summary>A seat's bid is fixed: it shows on the panel and in the seat's bubble.</summary>
public sealed class SpadesBiddingTurnContractSelectedCommand
    : SpadesServerMessageCommand<SpadesBiddingTurnContractSelectedMessageValue>
{
    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SpadesAudioCatalog Sounds { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        DeselectActivePlayer();
        // Scores are kept by seat relative to the local player, so the server's index is converted
        // for them; the bubble below takes the server's index unchanged.
        var local = SpadesClientModel.ConvertToLocalPlayerBasedIndex(Data.PlayerIndex);
        // Expects score data for the seat to exist already; a null here would throw.
        SpadesClientModel.PlayerScores.GetPlayerData(local)!.Bid = Data.Bid;
        // Published after the bid is stored, so that listeners reading the scores see the new
        // value.
        MessageBus.Publish(new PlayerScoreDataUpdated());
        ShowBubble(
            Data.PlayerIndex,
            "CoreGame.SpeechBubble.PlayerBid",
            [Utils.GetBidLabel(Data.Bid, Data.IsBlindNil)],
            persistent: true
        );
        Audio.PlaySfx(Sounds.ShowBidSpeechBubble);
    }
}
