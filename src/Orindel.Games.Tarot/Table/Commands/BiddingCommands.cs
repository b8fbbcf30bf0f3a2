/*
 * Carries out the server's messages of the bidding and of the king call. A started turn sets the
 * client state and either opens the popup for the local player or closes it and shows another
 * player as thinking. A selected contract or king closes the popup again and is announced with a
 * bubble or over the message bus. In the bidding, instant execution keeps the state and popups
 * right but leaves out bubbles and sounds.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Popups;

namespace Orindel.Games.Tarot.Table.Commands;

public class TarotBiddingTurnStartedCommand : TarotServerMessageCommand<TarotBiddingTurnStartedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Brings a card animation that is still running to its end, so the bidding doesn't begin
        // over moving cards.
        Piles.CompleteActiveSequence();
        Model.SetClientState(Model.IsLocalPlayerActive ? TarotClientState.Bidding : TarotClientState.Idle);
        if (Model.IsLocalPlayerActive)
        {
            // Opened in instant execution too, since the local player still has to answer when the
            // table is restored in the middle of a turn.
            Ui.Open(
                TarotViews.BiddingPopup,
                UiCanvasList.GameplayPopups,
                new BiddingPopupUiData(
                    Data.SelectableContracts ?? [],
                    Data.TimeStampTimeOut,
                    Model.IsInteractiveTutorial
                )
            );
            return;
        }
        // The turn is with someone else now, so a popup left from the local player's own turn must
        // not stay.
        Ui.Close(TarotViews.BiddingPopup, UiCanvasList.GameplayPopups);
        if (!isInstant)
            Bubble(Data.ActivePlayerIndex, "CoreGame.SpeechBubble.Thinking");
    }
}

public class TarotBiddingTurnContractSelectedCommand
    : TarotServerMessageCommand<TarotBiddingTurnContractSelectedMessageValue>
{
    /// <summary>
    /// The key is put together from the enum's name, so renaming a contract also changes the text
    /// it looks up. A pass yields "CoreGame.Contract.Pass" even when the slam flag is set; other
    /// contracts get "Slam" added.
    /// </summary>
    public static string ContractKey(TarotContractType contract, bool slamAnnounced) =>
        $"CoreGame.Contract.{contract}{(IsSlamAnnouncementNeeded(contract, slamAnnounced) ? "Slam" : "")}";

    /// <summary>A slam is only announced with a contract: a pass announces nothing.</summary>
    public static bool IsSlamAnnouncementNeeded(TarotContractType contract, bool slamAnnounced) =>
        contract != TarotContractType.Pass && slamAnnounced;

    /// <summary>A taken contract sounds as accepted, a pass as passed; no contract has no sound.</summary>
    public static AudioClipDefinition? GetSoundByMessageKey(TarotContractType contract, TarotAudioCatalog sounds) =>
        contract switch
        {
            TarotContractType.Pass => sounds.BiddingPass,
            TarotContractType.None => null,
            _ => sounds.BiddingAccept,
        };

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        SetLocalPlayerInactive();
        Ui.Close(TarotViews.BiddingPopup, UiCanvasList.GameplayPopups);
        // Roles are settled only by the last bid, and only if someone holds the highest one: an
        // index of -1 names no player.
        if (Data is { BiddingFinished: true, HighestBidPlayerIndex: not -1 })
        {
            // The model counts seats from the local player, so the server's index is converted
            // here. PlayerName below takes the server's index as it is.
            Model.SetPlayerRoleAttacker(Model.ConvertToLocalPlayerBasedIndex(Data.HighestBidPlayerIndex));
            MessageBus.Publish(new TarotCoreGameBusMessages.PlayerRoleUpdated(Model.PlayerRoles));
            MessageBus.Publish(
                new TarotCoreGameBusMessages.ContractSettled(
                    PlayerName(Data.HighestBidPlayerIndex),
                    Data.HighestBidContract
                )
            );
        }
        // Comes after the roles and the contract, which an instant run needs as well; only the
        // bubble and the sound are skipped.
        if (isInstant)
            return;

        Bubble(Data.PlayerIndex, ContractKey(Data.SelectedContract, Data.SlamAnnounced));
        HandleSound();
    }

    private void HandleSound()
    {
        if (GetSoundByMessageKey(Data.SelectedContract, Sounds) is { } sound)
            Audio.PlaySfx(sound);
    }
}

public sealed class CallKingTurnStartedCommand : TarotServerMessageCommand<TarotCallKingTurnStartedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Decided after base.Execute, like the branch below, so that both see the same active
        // player.
        Model.SetClientState(Model.IsLocalPlayerActive ? TarotClientState.CallKing : TarotClientState.Idle);
        if (!Model.IsLocalPlayerActive)
        {
            Ui.Close(TarotViews.CallKingPopup, UiCanvasList.GameplayPopups);
            Bubble(Data.ActivePlayerIndex, "CoreGame.SpeechBubble.Thinking");
            return;
        }
        // The popup gets the rank that may be called from the message, along with the time limit.
        Ui.Open(
            TarotViews.CallKingPopup,
            UiCanvasList.GameplayPopups,
            new CallKingPopupUiData(Data.ValidRank, Data.TimeStampTimeOut, Model.IsInteractiveTutorial)
        );
        if (!isInstant)
            Audio.PlaySfx(Sounds.AnnounceGame);
    }
}

public sealed class TarotCallKingTurnCardSelectedCommand
    : TarotServerMessageCommand<TarotCallKingTurnCardSelectedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        Ui.Close(TarotViews.CallKingPopup, UiCanvasList.GameplayPopups);
        SetLocalPlayerInactive();
        // A message without a card falls back to the undefined rank, so the announcement still
        // goes out, with a null card beside the name.
        var name = Interaction.TarotViewUtils.GetRankShortName(Data.SelectedCard?.Rank ?? TarotRank.Undefined, L10N);
        MessageBus.Publish(new TarotCoreGameBusMessages.CallKingAnnounced(Data.PlayerIndex, Data.SelectedCard, name));
    }
}
