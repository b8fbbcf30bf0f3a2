/*
 * Holds the chance of an automatic welcome and the range of its delay in seconds.
 */
namespace Orindel.Frontend.CoreGame.Bubbles;

public sealed record AutoChatSettings(
    float WelcomeMessageProbability = 0.7f,
    float MinWelcomeMessageDelay = 2,
    float MaxWelcomeMessageDelay = 5
);
