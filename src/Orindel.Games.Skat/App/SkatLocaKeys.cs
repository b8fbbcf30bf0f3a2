using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.App;

/// <summary>The text keys of the Skat table, one holder a family.</summary>
public static class SkatLocaKeys
{
    public static class SpeechBubble
    {
        public const string BaseKey = "CoreGame.SpeechBubble.";
        public const string Bid = BaseKey + nameof(Bid);
        public const string Accept = BaseKey + nameof(Accept);
        public const string Pass = BaseKey + nameof(Pass);
        public const string Hand = BaseKey + nameof(Hand);
        public const string TakeSkat = BaseKey + nameof(TakeSkat);
        public const string GrandHand = BaseKey + nameof(GrandHand);
        public const string Contra = BaseKey + nameof(Contra);
        public const string NoContra = BaseKey + nameof(NoContra);
        public const string Re = BaseKey + nameof(Re);
        public const string NoRe = BaseKey + nameof(NoRe);
        public const string GiftRest = BaseKey + nameof(GiftRest);
        public const string RequestGiftRest = BaseKey + nameof(RequestGiftRest);
        public const string RequestPlayOpen = BaseKey + nameof(RequestPlayOpen);
        public const string RestIsMine = BaseKey + nameof(RestIsMine);
        public const string Yes = BaseKey + nameof(Yes);
        public const string No = BaseKey + nameof(No);
    }

    /// <summary>The name of a game type, in the words of the French deck: "AnnounceGame.Clubs.Default".</summary>
    public static string Game(SimSkatAnnounceGameTypeAction gameType, string deckPrefix = "Default") =>
        $"AnnounceGame.{GameName(gameType)}.{deckPrefix}";

    public static string GameName(SimSkatAnnounceGameTypeAction gameType) =>
        gameType switch
        {
            SimSkatAnnounceGameTypeAction.DiamondsTrump => "Diamonds",
            SimSkatAnnounceGameTypeAction.HeartsTrump => "Hearts",
            SimSkatAnnounceGameTypeAction.SpadesTrump => "Spades",
            SimSkatAnnounceGameTypeAction.ClubsTrump => "Clubs",
            SimSkatAnnounceGameTypeAction.Grand => "Grand",
            SimSkatAnnounceGameTypeAction.NullGame => "Null",
            _ => "Ramsch",
        };

    /// <summary>An announced level's name; the plain game has none.</summary>
    public static string? Multiplier(SimSkatAnnounceMultiplierAction multiplier) =>
        multiplier is SimSkatAnnounceMultiplierAction.Unknown or SimSkatAnnounceMultiplierAction.Basic
            ? null
            : $"SkatMultiplier.{multiplier}";

    /// <summary>The German deck has words of its own for the suits: Eichel, Grün, Herz, Schellen.</summary>
    public static string DeckPrefix(string? front) => SkatDeckNames.IsGerman(front ?? "") ? "Deutsch" : "Default";

    /// <summary>The label of an action that a button offers.</summary>
    public static string Action(int action) => $"SkatAction.{action}";
}
