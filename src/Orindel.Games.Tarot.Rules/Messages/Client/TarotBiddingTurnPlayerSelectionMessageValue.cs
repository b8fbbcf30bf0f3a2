/*
 * Carries a player's bid from the client, with the slam announcement as a flag beside the contract
 * instead of as a contract of its own.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Client;

/// <summary>A bid, or Pass.</summary>
public sealed class TarotBiddingTurnPlayerSelectionMessageValue : IClientMessageValue
{
    public TarotContractType SelectedContract { get; set; }

    public bool SlamAnnounced { get; set; }

    /// <summary>
    /// Leaves SelectedContract at its enum's zero value and SlamAnnounced false until set.
    /// </summary>
    public TarotBiddingTurnPlayerSelectionMessageValue() { }

    public TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType selectedContract, bool slamAnnounced) =>
        (SelectedContract, SlamAnnounced) = (selectedContract, slamAnnounced);
}
