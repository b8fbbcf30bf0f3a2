using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Skat.Table.Commands;

public sealed class SkatGameStartActionCommand : SkatServerMessageCommand<GameStartActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        // Every showing of the match's start tells the server that the player is there, a rejoin's replay too.
        MatchModel.SendGamePlayerMessage(new() { MessageType = CoreGamePlayerMessageType.IndicateActivity }).Forget();
        Model.PlayerOrder = Data.PlayerOrder;
        (Model.NumberOfRounds, Model.NumberOfPlayers) = (Data.NumberOfRounds, Data.NumberOfPlayers);
        (Model.SeegerFabianScoringSystem, Model.RamschEnabled, Model.ContraReEnabled) = (
            Data.SeegerFabianScoringSystem,
            Data.RamschEnabled,
            Data.ContraReEnabled
        );
        Model.Round = [new() { ScoreInfo = Data.ScoreInfo }];
        Model.CurrentRoundIndex = 0;
        MessageBus.Publish(MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, Model));
        MessageBus.Publish(new SkatCoreGameMessages.GameStarted(Model, MatchModel));
        CloseAllSpeechBubbles();
        return false;
    }
}

public sealed class SkatRoundStartStartedCommand : SkatServerMessageCommand<RoundStartStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.CurrentRoundIndex = Data.RoundIndex;
        if (Data.RoundIndex > 0 && Model.Round.Count <= Data.RoundIndex)
            Model.Round.Add(new() { ScoreInfo = Data.ScoreInfo });
        Model.ResetRoundSpecificData();
        // What the last round still had in its timetable is over.
        Timers.CancelAll();
        MessageBus.Publish(new SkatCoreGameMessages.RoundStarted(Model));
        MessageBus.Publish(new CoreGameBusMessages.RoundStarted(Model.CurrentRoundIndex, Model.NumberOfRounds));
        CloseAllSpeechBubbles();
        return false;
    }
}

/// <summary>The dealer begins: the forehand says that they lead, and the table's greetings may start.</summary>
public sealed class SkatDealStartedCommand : SkatServerMessageCommand<DealStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        MessageBus.Publish(new SkatCoreGameMessages.DealStarted(Model.CurrentRoundIndex, isInstant));
        MessageBus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
        return false;
    }
}

/// <summary>
/// The deal, card by card from the deck on the timetable of a Skat deal: three each, the skat, four each, three each.
/// A replayed deal lays every card at once, and a step that comes before the timetable has run finds the deal done.
/// </summary>
public sealed class SkatDealActionCommand : SkatServerMessageCommand<DealActionMessageValue>
{
    /// <summary>The delay of each packet of the deal, from its first index, and the sound its first card makes.</summary>
    public static readonly IReadOnlyList<(int First, double Delay, bool Throw)> Timetable =
    [
        (0, 1.0, true),
        (3, 1.2, true),
        (6, 1.4, false),
        (9, 1.8, false),
        (11, 2.2, true),
        (15, 2.4, true),
        (19, 2.6, false),
        (23, 3.0, true),
        (26, 3.2, true),
        (29, 3.4, false),
    ];

    private const int DealtCards = 32;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    protected override bool Apply(bool isInstant)
    {
        UiSystem.CloseAllByLayer(UiCanvasList.Popups);
        foreach (var (i, (card, location)) in Data.Cards.Zip(Data.CardLocations).Index())
        {
            var id = (int)card;
            if (SimSkatHelper.IsCardAction(id) && IsLocalHand(location))
                Model.CardsOnHand.Add(card);
            if (isInstant)
            {
                Move(SimSkatCardLocation.Deck, location, id, instant: true, sound: true);
                continue;
            }
            var (delay, throws) = Packet(i);
            Timers.Timetabled(delay, () => Move(SimSkatCardLocation.Deck, location, id, instant: false, sound: false));
            if (throws is { } isThrow)
                Timers.Later(
                    delay,
                    () => AudioService.PlaySfx(isThrow ? SkatAudioCatalog.CardThrowOut : SkatAudioCatalog.CardToTrick)
                );
        }
        return false;
    }

    /// <summary>
    /// When the card of that index is dealt and, for the first card of a packet, its sound: a throw or, for every
    /// third packet and the skat, the sound of a card laid down; null for the others.
    /// </summary>
    public static (double Delay, bool? Throws) Packet(int index)
    {
        if (index >= DealtCards)
            return (Timetable[0].Delay, null);
        var packet = Timetable.Last(packet => packet.First <= index);
        return (packet.Delay, packet.First == index ? packet.Throw : null);
    }

    private bool IsLocalHand(SimSkatCardLocation location) =>
        location is SimSkatCardLocation.Forehand or SimSkatCardLocation.Midhand or SimSkatCardLocation.Rearhand
        && SimSkatHelper.PlayerFromLocation(location, Model.CurrentRoundIndex).Value == Model.LocalPlayerIndex;
}

/// <summary>
/// Chat is open before and after the play and for the first seconds of the bidding; each phase change ends the
/// wait of the one before, so a replayed bidding cannot close a later phase's chat.
/// </summary>
public sealed class SkatPhaseChangedCommand : SkatServerMessageCommand<PhaseChangedMessageValue>
{
    public const string ChatWait = "BiddingChat";
    public static readonly TimeSpan BiddingChatTime = TimeSpan.FromSeconds(3);

    [Inject]
    private MatchChatModel ChatModel { get; set; } = null!;

    protected override bool Apply(bool isInstant)
    {
        var phase = Data.Phase;
        Timers.Cancel(ChatWait);
        ChatModel.TrySetChatEnabled(
            phase
                is >= SimSkatPhase.GameStart
                    and <= SimSkatPhase.Bidding
                    or >= SimSkatPhase.PlayEarlyExit
                    and <= SimSkatPhase.GameOver
        );
        if (phase == SimSkatPhase.Bidding)
            Timers.Later(ChatWait, BiddingChatTime.TotalSeconds, () => ChatModel.TrySetChatEnabled(false));
        MessageBus.Publish(new SkatCoreGameMessages.PhaseChanged(Data.LastPhase, phase));
        return false;
    }
}

/// <summary>The one writer of the phase, of who is to act and of what the local player may send.</summary>
public sealed class SkatActionTimeoutCommand : SkatServerMessageCommand<ActionTimeoutMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        (Model.LastAppliedTimeStamp, Model.TimeoutTimeStamp, Model.NextTimeStamp) = (
            Data.LastAppliedTimeStamp,
            Data.TimeoutTimeStamp,
            Data.NextTimeStamp
        );
        Model.CurrentPlayerIndices = Data.CurrentPlayerIndices;
        Model.LegalActionsClientPrediction = Data.LegalActionsClientPrediction;
        Model.Phase = Data.Phase;
        Model.IsGameOver = Data.Phase == SimSkatPhase.GameOver;
        return false;
    }
}

public sealed class SkatRoundOverStartedCommand : SkatServerMessageCommand<RoundOverStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.SkatInfo = Data.SkatInfo;
        Model.CurrentRound.ScoreInfo = Data.ScoreInfo;
        MessageBus.Publish(new SkatCoreGameMessages.RoundOver(Model));
        return false;
    }
}

public sealed class SkatGameOverStartedCommand : SkatServerMessageCommand<GameOverStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.SkatInfo = Data.SkatInfo;
        Model.CurrentRound.ScoreInfo = Data.ScoreInfo;
        MessageBus.Publish(new SkatCoreGameMessages.GameOver(Model));
        return false;
    }
}
