namespace Orindel.Games.Skat.App;

/// <summary>The text keys of the Skat table, one holder a family.</summary>
public static class SkatLocaKeys
{
    /// <summary>What the players say in their bubbles; a pass or a yes comes in three wordings.</summary>
    public static class SpeechBubble
    {
        public const string BaseKey = "CoreGame.SpeechBubble.";
        public const string IamStarting = BaseKey + nameof(IamStarting);
        public const string Thinking = BaseKey + nameof(Thinking);
        public const string Listening = BaseKey + nameof(Listening);
        public const string Telling = BaseKey + nameof(Telling);
        public const string Bid = BaseKey + nameof(Bid);
        public const string Accept = BaseKey + "Accept_";
        public const string Pass = BaseKey + "Pass_";
        public const int Wordings = 3;
        public const string HandGame = BaseKey + nameof(HandGame);
        public const string TakeSkat = BaseKey + nameof(TakeSkat);
        public const string GrandHand = BaseKey + nameof(GrandHand);
        public const string Ramsch = BaseKey + nameof(Ramsch);
        public const string Announce = BaseKey + nameof(Announce);
        public const string AnnounceHand = BaseKey + nameof(AnnounceHand);
        public const string Contra = BaseKey + nameof(Contra);
        public const string PassContra = BaseKey + "Pass.Contra";
        public const string Re = BaseKey + nameof(Re);
        public const string PassRe = BaseKey + "Pass.Re";
        public const string GiftRest = BaseKey + nameof(GiftRest);
        public const string RequestGiftRest = BaseKey + nameof(RequestGiftRest);
        public const string AcceptGiftRest = BaseKey + nameof(AcceptGiftRest);
        public const string DenyGiftRest = BaseKey + nameof(DenyGiftRest);
        public const string RequestRestIsMine = BaseKey + nameof(RequestRestIsMine);
        public const string AcceptRestIsMine = BaseKey + nameof(AcceptRestIsMine);
        public const string DenyRestIsMine = BaseKey + nameof(DenyRestIsMine);

        /// <summary>In a null game the declarer offers or asks for the rest in other words: "…SpeechBubble.Null.GiftRest".</summary>
        public static string InNull(string key, bool isNullGame) =>
            isNullGame ? key.Replace(BaseKey, BaseKey + "Null.", StringComparison.Ordinal) : key;
    }

    /// <summary>The cards' names: the ranks once, the suits in the words of the French ("Default") and German decks.</summary>
    public static class Cards
    {
        public static class Rank
        {
            public const string BaseKey = "Cards.Rank.";
            public const string Seven = BaseKey + nameof(Seven);
            public const string Eight = BaseKey + nameof(Eight);
            public const string Nine = BaseKey + nameof(Nine);
            public const string Ten = BaseKey + nameof(Ten);
            public const string Jack = BaseKey + nameof(Jack);
            public const string Queen = BaseKey + nameof(Queen);
            public const string King = BaseKey + nameof(King);
            public const string Ace = BaseKey + nameof(Ace);
        }

        /// <summary>"Cards.Suit.Clubs.Default" or "Cards.Suit.Clubs.Deutsch": a suit in the deck's words.</summary>
        public static string Suit(string suit, string deckPrefix) => $"Cards.Suit.{suit}.{deckPrefix}";
    }

    /// <summary>A ZazoRira table's tile: what one game point is worth.</summary>
    public static class TableSelectionListItem
    {
        public const string BaseKey = "TableSelectionListItem.";
        public const string ZazoRiraPointPerItem = BaseKey + nameof(ZazoRiraPointPerItem);
    }

    /// <summary>The label of an action that a button offers.</summary>
    public static string Action(int action) => $"SkatAction.{action}";
}
