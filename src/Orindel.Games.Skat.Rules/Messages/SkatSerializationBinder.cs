/*
 * Holds the list of types that a Skat message may name in its JSON. SkatGameServerMessageUtils
 * puts the binder into its serializer settings, where TypeNameHandling.Auto writes a type name
 * when a value's runtime type differs from the declared one. Reading such a name goes through this
 * binder, so a new message value has to be registered before it can be exchanged.
 */
using Orindel.Games.Skat.Rules.Messages.Announcing;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Games.Skat.Rules.Messages.Play;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages;

/// <summary>The one binder of Skat's protocol: it knows the 39 message values by their short names, and nothing else.</summary>
public static class SkatSerializationBinder
{
    /// <summary>
    /// The braces after KnownTypes add to the collection the binder already has; they do not assign
    /// a new one. Records such as SkatCoreGameScoreInfo need no entry where a property declares
    /// that exact type, because Auto then writes no name.
    /// </summary>
    private static readonly KnownSerializationTypesBinder binder = new()
    {
        KnownTypes =
        {
            typeof(ActionTimeoutMessageValue),
            typeof(PhaseChangedMessageValue),
            typeof(GameStartActionMessageValue),
            typeof(GameReadyActionMessageValue),
            typeof(RoundStartStartedMessageValue),
            typeof(RoundStartActionMessageValue),
            typeof(DealStartedMessageValue),
            typeof(DealActionMessageValue),
            typeof(DealOverActionMessageValue),
            typeof(RamschStartActionMessageValue),
            typeof(RamschStartStartedMessageValue),
            typeof(BiddingStartedMessageValue),
            typeof(BiddingActionMessageValue),
            typeof(AnnouncingGrandHandActionMessageValue),
            typeof(AnnouncingHandGameStartedMessageValue),
            typeof(AnnouncingHandGameActionMessageValue),
            typeof(AnnouncingDiscardSkatActionMessageValue),
            typeof(AnnouncingGameTypeActionMessageValue),
            typeof(AnnouncingMultiplierActionMessageValue),
            typeof(AnnouncingContraStartedMessage),
            typeof(AnnouncingContraActionMessageValue),
            typeof(AnnouncingReStartedMessageValue),
            typeof(AnnouncingReActionMessageValue),
            typeof(RevealSoloPlayerCardsMessageValue),
            typeof(PlayStartedMessageValue),
            typeof(PlayCardActionMessageValue),
            typeof(PlayGiftRestActionMessageValue),
            typeof(PlayRequestGiftRestActionMessageValue),
            typeof(PlayRequestPlayOpenActionMessageValue),
            typeof(PlayRequestRestIsMineActionMessageValue),
            typeof(PlayTeamGiftRestActionMessageValue),
            typeof(PlayTeamPlayOpenActionMessageValue),
            typeof(PlaySoloGiftRestActionMessageValue),
            typeof(PlaySoloRestIsMineActionMessageValue),
            typeof(PlayEarlyExitActionMessageValue),
            typeof(RoundOverStartedMessageValue),
            typeof(RoundOverActionMessageValue),
            typeof(GameOverStartedMessageValue),
            typeof(GameOverActionMessageValue),
        },
    };

    /// <summary>
    /// Hands out the shared instance, not a copy, so a change made through it is seen by its other
    /// users.
    /// </summary>
    public static KnownSerializationTypesBinder GetSerializationBinder() => binder;

    /// <summary>
    /// Registers on that same instance, so the type also reaches
    /// SkatGameServerMessageUtils.Settings, even when those settings were built earlier.
    /// </summary>
    public static void AddKnownSerializationType(Type type) => binder.RegisterKnownType(type);
}
