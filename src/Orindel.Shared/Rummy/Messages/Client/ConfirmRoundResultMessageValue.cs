/*
 * Carries no data, since the message's type is the whole confirmation.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Rummy.Messages.Client;

public sealed class ConfirmRoundResultMessageValue : IClientMessageValue;
