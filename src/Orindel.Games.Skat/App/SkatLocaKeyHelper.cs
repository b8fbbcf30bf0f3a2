using Orindel.Frontend.App.Localization;
using Orindel.Games.Skat.Rules.Actions;

namespace Orindel.Games.Skat.App;

/// <summary>
/// The keys of the texts that depend on the game and the deck: the German deck names its suits in German ("Deutsch"),
/// the French decks in the usual words ("Default").
/// </summary>
public static class SkatLocaKeyHelper
{
    public const string DefaultPrefix = "Default";

    /// <summary>"SkatPlayerPosition.Forehand", "…Midhand" or "…Rearhand".</summary>
    public static string GetSkatPlayerPositionKey(SkatPlayerPosition playerPosition) =>
        $"SkatPlayerPosition.{playerPosition}";

    /// <summary>"AnnounceGameTypeAction.ClubsTrump.Default": the game as a button names it.</summary>
    public static string GetAnnounceGameTypeActionKey(
        SimSkatAnnounceGameTypeAction selectedGameType,
        string deckPrefix = DefaultPrefix
    ) => $"AnnounceGameTypeAction.{selectedGameType}.{Prefix(deckPrefix)}";

    /// <summary>"SkatMultiplier.Schneider".</summary>
    public static string GetAnnounceMultiplierTerm(SimSkatAnnounceMultiplierAction selectedMultiplier) =>
        $"SkatMultiplier.{selectedMultiplier}";

    /// <summary>"AnnounceGame.Clubs.Default": the game as it is told; the empty text for no game.</summary>
    public static string GetAnnounceGameKey(
        SimSkatAnnounceGameTypeAction gameType,
        string deckPrefix = DefaultPrefix
    ) =>
        gameType switch
        {
            SimSkatAnnounceGameTypeAction.DiamondsTrump => "AnnounceGame.Diamonds.",
            SimSkatAnnounceGameTypeAction.HeartsTrump => "AnnounceGame.Hearts.",
            SimSkatAnnounceGameTypeAction.SpadesTrump => "AnnounceGame.Spades.",
            SimSkatAnnounceGameTypeAction.ClubsTrump => "AnnounceGame.Clubs.",
            SimSkatAnnounceGameTypeAction.Grand => "AnnounceGame.Grand.",
            SimSkatAnnounceGameTypeAction.NullGame => "AnnounceGame.Null.",
            SimSkatAnnounceGameTypeAction.Ramsch => "AnnounceGame.Ramsch.",
            _ => null,
        }
            is { } key
            ? key + Prefix(deckPrefix)
            : "";

    /// <summary>A level that is worth naming; the plain game has none.</summary>
    public static string? GetAnnouncedMultiplierKey(SimSkatAnnounceMultiplierAction multiplier) =>
        multiplier is SimSkatAnnounceMultiplierAction.Unknown or SimSkatAnnounceMultiplierAction.Basic
            ? null
            : GetAnnounceMultiplierTerm(multiplier);

    /// <summary>
    /// The words of an announced game, each but the first led by a blank so that an absent one leaves none:
    /// "Grand", " Schneider", " Hand".
    /// </summary>
    public static (string Game, string Level, string Hand) GetAnnouncementWords(
        L10N l10N,
        string deckPrefix,
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceMultiplierAction multiplier,
        bool isHandGame
    ) =>
        (
            l10N.GetText(GetAnnounceGameTypeActionKey(gameType, deckPrefix)),
            GetAnnouncedMultiplierKey(multiplier) is { } level ? " " + l10N.GetText(level) : "",
            isHandGame ? " " + l10N.GetText(SkatLocaKeys.SpeechBubble.AnnounceHand) : ""
        );

    /// <summary>Runs of blanks become one, as a text with an empty part would have two.</summary>
    public static string RemoveDuplicateSpaces(string text) =>
        string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    // A deck not yet loaded has no prefix; its texts are the French deck's.
    private static string Prefix(string deckPrefix) => deckPrefix is { Length: > 0 } ? deckPrefix : DefaultPrefix;
}

/// <summary>Where a player sits in a round: who leads, who answers, who deals.</summary>
public enum SkatPlayerPosition
{
    Forehand,
    Midhand,
    Rearhand,
}
