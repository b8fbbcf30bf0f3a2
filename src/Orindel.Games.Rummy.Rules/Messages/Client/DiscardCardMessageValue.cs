/*
 * Asks to discard a card, with an optional hash code of the piles.
 */
using System.ComponentModel;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Client;

public sealed class DiscardCardMessageValue : IHashCodeClientMessageValue
{
    public MoveCardAction DiscardCardAction { get; set; } = null!;

    /// <summary>
    /// The attribute sets nothing: a new message holds 0 until assigned.
    /// </summary>
    [DefaultValue(-1)]
    public int MeldsInHand { get; set; }
    public string? PilesHashCode { get; set; }
}
