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

    /// <summary>The label of an action that a button offers.</summary>
    public static string Action(int action) => $"SkatAction.{action}";
}
