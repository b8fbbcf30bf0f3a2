/*
 * Holds the message names of the match hub as text constants. The value, not the constant's name,
 * identifies a message, so sender and receiver must use the same values.
 */
namespace Orindel.Shared.Matchmaking;

/// <summary>The names of the match hub's messages.</summary>
public static class MatchHubMethods
{
    public const string ReceiveMatch = "ReceiveMatch";
    public const string ReceiveAgentStep = "ReceiveAgentStep";
    public const string ReceiveChatMessage = "ReceiveChatMessage";
    public const string AbortMatch = "AbortMatch";

    public const string ReadyToStart = "ReadyToStart";
    public const string AcknowledgeStep = "AcknowledgeStep";
    public const string ApplyPlayerMessage = "ApplyPlayerMessage";
    public const string SendChatMessage = "SendChatMessage";
}
