using Orindel.Games.Spades.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Spades.Rules.Messages.Client;

/// <summary>A bid from 0 (nil) to 13; nil travels as the "$type" alone.</summary>
public sealed class SpadesBiddingTurnPlayerSelectionMessageValue : IClientMessageValue
{
    public int SelectedBid { get; set; }
}

/// <summary>The answer to the blind-nil question; a refusal travels as the "$type" alone.</summary>
public sealed class SpadesBiddingTurnBlindNilPlayerSelectionMessageValue : IClientMessageValue
{
    public bool IsBlindNil { get; set; }
}

/// <summary>The card to play, as it came in "ValidPlayerCards".</summary>
public sealed class SpadesTrickTurnPlayCardMessageValue : IClientMessageValue
{
    public SpadesCardVo? TrickCard { get; set; }
}
