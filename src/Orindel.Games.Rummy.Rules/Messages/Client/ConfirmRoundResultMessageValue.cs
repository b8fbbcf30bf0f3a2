/*
 * The message itself is the confirmation; it adds no data.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Client;

public sealed class ConfirmRoundResultMessageValue : IClientMessageValue;
