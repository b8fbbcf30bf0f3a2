/*
 * Marks the types that a message bus accepts, and demands no members.
 */
namespace Orindel.Frontend.Core.Messaging;

public interface IBusMessage;
