/*
 * Sets up the match and its rounds, and handles the two special events around a deal: a reshuffle
 * and an announced petit sec. The game setup fills the model and must run before a round setup,
 * which clears the traces of the last round, creates the card views in the first round and asks
 * for the cut and the deal over the message bus. A reshuffle ends in the same request after
 * showing the old dog. The model is changed before each message is published, since subscribers
 * may read it.
 */
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Profile.Players;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.LastTrick;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Tutorial;

namespace Orindel.Games.Tarot.Table.Commands;

public sealed class TarotGameSetupCommand : TarotServerMessageCommand<TarotGameSetupMessageValue>
{
    [Inject]
    private MessageMapper Mapper { get; set; } = null!;

    [Inject]
    private TarotInteractiveTutorial Tutorial { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Cleared for each match, so a tutorial from an earlier one doesn't run on; it is
        // activated below only if this match is a tutorial.
        Tutorial.Reset();
        Model.IsGameOver = false;
        (Model.NumberOfPlayers, Model.LocalPlayerIndex, Model.NumberOfRounds) = (
            Data.NumberOfPlayers,
            Data.LocalPlayerIndex,
            Data.NumberOfRounds
        );
        Model.CurrentRoundIndex = 0;
        Model.IsInteractiveTutorial = Data.IsInteractiveTutorial;
        Model.ResetRound();
        Model.SetClientState(TarotClientState.Idle);
        if (Data.IsInteractiveTutorial)
        {
            Tutorial.Activate();
            // Maps the tutorial's commands into the mapper, which is done only for a tutorial
            // match.
            Gameplay.TarotServerMessageConfig.MapTutorialCommands(Mapper);
        }
        // Built from the model, so it has to come after the player count, the local index and the
        // round count are set.
        var setup = MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, Model);
        // Must run before the message is published, so that subscribers get the list with the
        // bots' profiles already handled.
        Profiles.ReplacePublicProfileForFtueBots(setup.PlayerInfoDataList);
        MessageBus.Publish(setup);
    }
}

public sealed class TarotRoundSetupCommand : TarotServerMessageCommand<TarotRoundSetupMessageValue>
{
    [Inject]
    private TarotLastTrickModel LastTrick { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Chat stays closed during the deal; the dog commands open it again.
        ChatModel.TrySetChatEnabled(false);
        Model.CurrentRoundIndex = Data.CurrentRoundIndex;
        Model.ResetRound();
        var dogCards = Data.DogCards ?? [];
        // Set after ResetRound, so the reset can't undo it, and before the message below, which
        // carries no size itself.
        Model.DogSize = dogCards.Count;
        MessageBus.Publish(new TarotCoreGameBusMessages.DogSizeUpdated());
        Model.SetClientState(TarotClientState.Deal);
        LastTrick.Reset();
        // Published with the freshly reset trick, so a view of the last trick doesn't keep cards
        // from the round before.
        MessageBus.Publish(new TarotCoreGameBusMessages.LastTrickDataUpdated(LastTrick.CurrentLastTrickCards, true, 0));

        // Roles and scores of the round before go at once, so no badge outlives its round.
        MessageBus.Publish(new TarotCoreGameBusMessages.PlayerRoleUpdated(Model.PlayerRoles));
        MessageBus.Publish(new TarotCoreGameBusMessages.ScoresUpdated(0, 0));
        // Player -1 with no card and an empty name stands for no called king and clears the
        // earlier announcement.
        MessageBus.Publish(new TarotCoreGameBusMessages.CallKingAnnounced(-1, null, ""));
        MessageBus.Publish(
            new Frontend.CoreGame.CoreGameBusMessages.RoundStarted(Model.CurrentRoundIndex, Model.NumberOfRounds)
        );

        var hands = Data.PlayerCardsData ?? [];
        // Views are made only in the first round; later rounds go on with the same ones and find
        // them by id. The dog's cards are added after the hands, so the whole deck is covered.
        if (Data.CurrentRoundIndex == 0)
            CreateCards(hands.SelectMany(hand => hand.PlayerCards ?? []).Concat(dogCards));
        MessageBus.Publish(
            new TarotCoreGameBusMessages.ShowCutTheDeckAnimationMessage(
                Data.DealerPlayerIndex,
                hands,
                dogCards,
                isInstant
            )
        );
        MessageBus.Publish(new TarotCoreGameBusMessages.ShowDealerMessage(Data.DealerPlayerIndex));
    }

    /// <summary>
    /// Drops the old views, then puts a view for each card on the starting pile, from which the
    /// deal goes on. The pile takes the cards in the order given.
    /// </summary>
    private void CreateCards(IEnumerable<TarotCardVo> cards)
    {
        Cards.Reset();
        var pile = Pile(TarotPileType.DealInitial);
        foreach (var card in cards)
            Piles.MoveCardToPile(Cards.GetCardView(card.Id), pile, -1, updateLayout: true, 0);
    }
}

public sealed class TarotReshuffleCommand : TarotServerMessageCommand<TarotReshuffleMessageValue>
{
    private const float ExpandStart = 0.5f;
    private const float ExpandSpread = 0.6f;
    /// <summary>
    /// 0.5 + 0.6 + 0.25 = 1.35, so the banner waits a quarter of a second after the spread has had
    /// its time.
    /// </summary>
    private const float BannerAt = ExpandStart + ExpandSpread + 0.25f;
    /// <summary>
    /// 1.35 + 3.5 = 4.85, which leaves time to read the banner before the cut begins.
    /// </summary>
    private const float CutAt = BannerAt + 3.5f;

    public static string GetMessageKey(TarotReshuffleReasonType reason) =>
        reason switch
        {
            TarotReshuffleReasonType.AllPlayerPassed => "CoreGame.IngameMessage.DealNewCardsAllPassed",
            TarotReshuffleReasonType.PetitSec => "CoreGame.IngameMessage.DealNewCardsPetitSec",
            _ => "CoreGame.IngameMessage.DealNewCards",
        };

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // An announcement that is still open, such as a petit sec, would otherwise cover the new
        // deal.
        if (Model.HasEarlierAnnouncement)
        {
            MessageBus.Publish(new TarotCoreGameBusMessages.HideCardAnnouncementPopup());
            Model.CardsAnnouncementPopupIsVisible = false;
        }
        Model.ResetRound();
        Model.SetClientState(TarotClientState.Deal);
        // The reset has cleared the roles in the model; this takes the badges off the table too.
        MessageBus.Publish(new TarotCoreGameBusMessages.PlayerRoleUpdated(Model.PlayerRoles));
        if (isInstant)
        {
            // Goes straight to the cut: the old dog and the banner are only for those who watch.
            Step3StartCuttingTheDeck(true);
            return;
        }

        var sequence = Stage.Tweens.Sequence();
        Step1ExpandDog(sequence);
        sequence.InsertCallback(BannerAt, Step2ShowBanner);
        sequence.InsertCallback(CutAt, () => Step3StartCuttingTheDeck(false));
        Piles.SetActiveSequence(sequence);
    }

    /// <summary>The old dog is spread out and turned face up, so that all see what was not taken.</summary>
    private void Step1ExpandDog(Sequence sequence)
    {
        var previous = Data.PreviousDogCards ?? [];
        var reshuffle = Pile(TarotPileType.DogReshuffle);
        foreach (var (i, card) in previous.Index())
        {
            // Spreads the cards evenly over 0.6 whatever their number: six cards turn at 0.5, 0.6
            // and so on up to 1.0. An empty dog never reaches the division, since the loop doesn't
            // run.
            var t = ExpandStart + i * ExpandSpread / previous.Count;
            Piles.MoveCardToPile(Cards.GetCardView(card.Id), reshuffle, -1, true, t);
            sequence.InsertCallback(
                t,
                () =>
                {
                    Reveal(card).UpdateCardView(animate: true);
                    Audio.PlaySfx(Sounds.CardSelected);
                }
            );
        }
    }

    private void Step2ShowBanner() =>
        Banner(TarotMessageBanners.NewDeal, L10N.GetText(GetMessageKey(Data.Reason)), 2.5f);

    /// <summary>
    /// Sends the same two messages as a round setup but creates no cards, as the views exist since
    /// the first round.
    /// </summary>
    private void Step3StartCuttingTheDeck(bool isInstant)
    {
        MessageBus.Publish(
            new TarotCoreGameBusMessages.ShowCutTheDeckAnimationMessage(
                Data.DealerPlayerIndex,
                Data.PlayerCardsData ?? [],
                Data.DogCards ?? [],
                isInstant
            )
        );
        MessageBus.Publish(new TarotCoreGameBusMessages.ShowDealerMessage(Data.DealerPlayerIndex));
    }
}

public sealed class TarotPetitSecAnnouncedCommand : TarotServerMessageCommand<TarotPetitSecAnnouncedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Comes before the check for instant execution, so the hand's highlighting is updated in
        // both cases.
        Piles.GetLocalHandPileView()?.HighlightInteractableCards(null, true);
        if (isInstant)
            return;

        Model.CardsAnnouncementPopupIsVisible = true;
        // Remembers at which step the announcement appeared; -1 is kept if no step has been
        // applied yet.
        Model.CardsAnnouncementStepIndex = Model.LastAppliedStep?.Index ?? -1;
        // The player's name is passed to both texts, though the text is chosen by whether the
        // local player holds the cards.
        var text = L10N.GetText(
            Model.IsLocalPlayer(Data.PlayerIndex)
                ? "CoreGame.PetitSecAnnounced.MessageOwnPlayer"
                : "CoreGame.PetitSecAnnounced.MessageOtherPlayer",
            [PlayerName(Data.PlayerIndex)]
        );
        Audio.PlaySfx(Sounds.AnnounceGame);
        MessageBus.Publish(
            new TarotCoreGameBusMessages.ShowCardAnnouncementPopup(
                Data.PlayerCards ?? [],
                Model.GetPublicProfile(Data.PlayerIndex),
                text,
                Data.TimeStampTimeOut,
                null
            )
        );
    }
}
