using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Table.Model;

/// <summary>What the table knows of the running match. The start scene keeps it; each match starts it clean.</summary>
public sealed class TarotClientModel(IMessageBus bus) : BaseClientModel, IResetAtMatchStart
{
    public List<TarotRoundResult> RoundResults { get; set; } = [];
    public TarotClientState ClientState { get; set; }
    public int DogSize { get; set; }

    /// <summary>The valid trick cards of the running turn, or the cards that may go to the dog.</summary>
    public List<TarotCardVo> InteractableCards { get; set; } = [];
    public DateTime TimeStampTimeOut { get; set; } = DateTime.MinValue;
    public int ExcuseOwnerPlayerIndex { get; set; } = -1;

    /// <summary>Counted from the local player, who is 0.</summary>
    public List<TarotPlayerRole> PlayerRoles { get; set; } = [];
    public bool IsAttackerPartnerNeeded => NumberOfPlayers == 5;
    public bool CardsAnnouncementPopupIsVisible { get; set; }

    /// <summary>The step that brought the shown announcement; the turn that comes with it must not hide it at once.</summary>
    public int CardsAnnouncementStepIndex { get; set; } = -1;

    /// <summary>True when an announcement shows that came with an earlier step than the one being applied.</summary>
    public bool HasEarlierAnnouncement =>
        CardsAnnouncementPopupIsVisible && LastAppliedStep?.Index != CardsAnnouncementStepIndex;
    public bool IsSlamAnnounced { get; set; }
    public bool IsInteractiveTutorial { get; set; }
    public float ScoreAttackers { get; set; }
    public float ScoreDefenders { get; set; }
    public float AsideScoreAttackers { get; set; }
    public float AsideScoreDefenders { get; set; }

    public void ResetForMatch() => ResetGame();

    /// <summary>Whether the turn is the one the local player is being asked for already, told again.</summary>
    public bool IsAskedAgain(IActivePlayerIndexProvider turn) =>
        turn.ActivePlayerIndex == LocalPlayerIndex
        && ClientState
            == turn switch
            {
                TarotBiddingTurnStartedMessageValue => TarotClientState.Bidding,
                TarotCallKingTurnStartedMessageValue => TarotClientState.CallKing,
                TarotDogTurnStartedMessageValue => TarotClientState.DogSelection,
                _ => (TarotClientState?)null,
            };

    public void SetClientState(TarotClientState clientState)
    {
        if (clientState == ClientState)
            return;
        ClientState = clientState;
        bus.Publish(new TarotCoreGameBusMessages.ClientStateChanged(clientState));
    }

    public override void ResetGame()
    {
        base.ResetGame();
        ResetRound();
    }

    public override void ResetRound()
    {
        base.ResetRound();
        ExcuseOwnerPlayerIndex = -1;
        IsSlamAnnounced = false;
        PlayerRoles = [.. Enumerable.Repeat(TarotPlayerRole.Undefined, NumberOfPlayers)];
        ScoreAttackers = ScoreDefenders = AsideScoreAttackers = AsideScoreDefenders = 0;
    }

    public void SetPlayerRoleAttacker(int localBasedPlayerIndex)
    {
        PlayerRoles[localBasedPlayerIndex] = TarotPlayerRole.Attacker;
        if (NumberOfPlayers != 5)
            SetDefenders();
    }

    public void SetDefenders()
    {
        for (var i = 0; i < PlayerRoles.Count; i++)
        {
            if (PlayerRoles[i] == TarotPlayerRole.Undefined)
                PlayerRoles[i] = TarotPlayerRole.Defender;
        }
    }

    /// <summary>A taker who called one of their own cards plays alone and stays the attacker.</summary>
    public void SetPlayerRolePartner(int localBasedPlayerIndex)
    {
        if (NumberOfPlayers != 5)
            Log.Warning($"No partner should be set in a Tarot game with {NumberOfPlayers} players!");
        if (PlayerRoles[localBasedPlayerIndex] != TarotPlayerRole.Attacker)
            PlayerRoles[localBasedPlayerIndex] = TarotPlayerRole.Partner;
        SetDefenders();
    }
}
