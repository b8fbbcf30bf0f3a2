/*
 * Carries a player's choice in a bidding turn to the server: the contract and whether a slam goes
 * with it.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Client;

/// <summary>A bid, or Pass.</summary>
public sealed class TarotBiddingTurnPlayerSelectionMessageValue : IClientMessageValue
{
    public TarotContractType SelectedContract { get; set; }

    public bool SlamAnnounced { get; set; }

    /// <summary>
    /// Lets a serializer create the message empty and then fill in its properties.
    /// </summary>
    public TarotBiddingTurnPlayerSelectionMessageValue() { }

    /// <summary>
    /// Sets both values together and checks no combination.
    /// </summary>
    public TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType selectedContract, bool slamAnnounced) =>
        (SelectedContract, SlamAnnounced) = (selectedContract, slamAnnounced);
}
