/*
 * Builds the text keys as dotted paths, so that callers name a constant instead of typing a
 * string. Each nested class adds a segment through its BaseKey, which ends in a dot, and each
 * entry appends its own member name with nameof. Renaming a member therefore changes the key that
 * is looked up, and the stored texts must change with it. Apart from the method Ftue.SpeechBubble,
 * the keys are compile-time constants, copied into the assemblies that use them, so those need
 * rebuilding when a key changes.
 */
namespace Orindel.Games.Tarot.Rules.Localization;

/// <summary>The keys of Tarot's own texts, by group; each group's <c>BaseKey</c> is its prefix.</summary>
public static class TarotLocaKeys
{
    public static class BiddingPopup
    {
        /// <summary>
        /// The trailing dot belongs to the prefix, since entries append their name directly: Header
        /// becomes "CoreGame.BiddingPopup.Header". Without it the two words would run together.
        /// </summary>
        public const string BaseKey = "CoreGame.BiddingPopup.";
        public const string Header = BaseKey + nameof(Header);
        public const string Multiplier = BaseKey + nameof(Multiplier);
        /// <summary>
        /// A full key of its own, not a child of Multiplier: no dot stands between the two words.
        /// </summary>
        public const string MultiplierPass = BaseKey + nameof(MultiplierPass);
        public const string Slam = BaseKey + nameof(Slam);
        public const string Timeout = BaseKey + nameof(Timeout);
    }

    /// <summary>
    /// Each contract but Pass has a second key for the same bid with a slam. Look keys up by exact
    /// match: Small is the start of SmallSlam, and Guard is the start of the five keys after it.
    /// </summary>
    public static class Contract
    {
        public const string BaseKey = "CoreGame.Contract.";
        public const string Pass = BaseKey + nameof(Pass);
        public const string Small = BaseKey + nameof(Small);
        public const string SmallSlam = BaseKey + nameof(SmallSlam);
        public const string Guard = BaseKey + nameof(Guard);
        public const string GuardSlam = BaseKey + nameof(GuardSlam);
        public const string GuardWithout = BaseKey + nameof(GuardWithout);
        public const string GuardWithoutSlam = BaseKey + nameof(GuardWithoutSlam);
        public const string GuardAgainst = BaseKey + nameof(GuardAgainst);
        public const string GuardAgainstSlam = BaseKey + nameof(GuardAgainstSlam);
    }

    public static class Ftue
    {
        public const string BaseKey = "CoreGame.Ftue.";
        /// <summary>
        /// Four names, as many as the other seats at a five-player tutorial table.
        /// </summary>
        public const string BotNameFemale1 = BaseKey + nameof(BotNameFemale1);
        public const string BotNameFemale2 = BaseKey + nameof(BotNameFemale2);
        public const string BotNameMale1 = BaseKey + nameof(BotNameMale1);
        public const string BotNameMale2 = BaseKey + nameof(BotNameMale2);

        /// <summary>What the host says at a step of the tutorial.</summary>
        public static string SpeechBubble(string step) => $"{BaseKey}{step}.{nameof(SpeechBubble)}";

        public static class PlayerCanDiscard
        {
            /// <summary>
            /// Continues the key that SpeechBubble("PlayerCanDiscard") returns by one more segment,
            /// so the step name is written here by hand and must stay equal to the one passed
            /// there.
            /// </summary>
            public const string BaseKey = Ftue.BaseKey + "PlayerCanDiscard.SpeechBubble.";
            /// <summary>
            /// The number is the size of the dog, which GetNumberOfDogCards gives as 3 for five
            /// players and 6 for fewer. A new dog size would need its own key; the underscore is
            /// part of it.
            /// </summary>
            public const string DogSize_3 = BaseKey + nameof(DogSize_3);
            public const string DogSize_6 = BaseKey + nameof(DogSize_6);
        }
    }

    /// <summary>The rules' eight pages.</summary>
    public static class GameRulesPopup
    {
        public const string BaseKey = "CoreGame.GameRulesPopup.";

        public static class Page1
        {
            /// <summary>
            /// Named through the outer class because this BaseKey hides the outer one. A bare
            /// BaseKey on the right would mean this constant itself, and a constant defined by
            /// itself does not compile.
            /// </summary>
            public const string BaseKey = GameRulesPopup.BaseKey + "Page1.";
            public const string Content = BaseKey + nameof(Content);
            public const string Header = BaseKey + nameof(Header);
        }

        public static class Page2
        {
            /// <summary>
            /// The page segment is a literal, not taken from the class name. A page copied without
            /// changing it would still compile, but its Header would share the key of the page it
            /// came from.
            /// </summary>
            public const string BaseKey = GameRulesPopup.BaseKey + "Page2.";
            /// <summary>
            /// Attacker and defender each have a content and a header key of their own, beside the
            /// Header of the whole page.
            /// </summary>
            public const string ContentAttacker = BaseKey + nameof(ContentAttacker);
            public const string ContentDefender = BaseKey + nameof(ContentDefender);
            public const string Header = BaseKey + nameof(Header);
            public const string HeaderAttacker = BaseKey + nameof(HeaderAttacker);
            public const string HeaderDefender = BaseKey + nameof(HeaderDefender);
        }

        public static class Page3
        {
            public const string BaseKey = GameRulesPopup.BaseKey + "Page3.";
            public const string Content = BaseKey + nameof(Content);
            public const string Header = BaseKey + nameof(Header);
        }

        public static class Page4
        {
            public const string BaseKey = GameRulesPopup.BaseKey + "Page4.";
            public const string Content = BaseKey + nameof(Content);
            public const string Header = BaseKey + nameof(Header);
        }

        public static class Page5
        {
            public const string BaseKey = GameRulesPopup.BaseKey + "Page5.";
            public const string Header = BaseKey + nameof(Header);
            public const string Oudlers = BaseKey + nameof(Oudlers);

            /// <summary>
            /// Hangs below Page5, not directly below the popup, so King resolves to
            /// "CoreGame.GameRulesPopup.Page5.Score.King".
            /// </summary>
            public static class Score
            {
                public const string BaseKey = Page5.BaseKey + "Score.";
                public const string Jack = BaseKey + nameof(Jack);
                public const string King = BaseKey + nameof(King);
                public const string Knight = BaseKey + nameof(Knight);
                public const string Normal = BaseKey + nameof(Normal);
                public const string Oudler = BaseKey + nameof(Oudler);
                public const string Queen = BaseKey + nameof(Queen);
                public const string Trump = BaseKey + nameof(Trump);
            }
        }

        public static class Page6
        {
            public const string BaseKey = GameRulesPopup.BaseKey + "Page6.";
            public const string Header = BaseKey + nameof(Header);

            /// <summary>
            /// Not the Handful group at the top level: inside Page6 the short name means this one,
            /// with keys under "CoreGame.GameRulesPopup.Page6.Handful.". The other group's keys
            /// begin with "CoreGame.Handful.".
            /// </summary>
            public static class Handful
            {
                public const string BaseKey = Page6.BaseKey + "Handful.";
                public const string Header = BaseKey + nameof(Header);
                public const string Label = BaseKey + nameof(Label);
                public const string Value = BaseKey + nameof(Value);
            }

            /// <summary>
            /// Has the same three entry names as Handful above; the group segment in BaseKey is
            /// what keeps the keys apart.
            /// </summary>
            public static class TargetScore
            {
                public const string BaseKey = Page6.BaseKey + "TargetScore.";
                public const string Header = BaseKey + nameof(Header);
                public const string Label = BaseKey + nameof(Label);
                public const string Value = BaseKey + nameof(Value);
            }
        }

        /// <summary>
        /// Header occurs at two levels here, once for the page and once in each of the three
        /// groups. The nearest one hides the outer one, so code within a group must qualify the
        /// name to reach the page's.
        /// </summary>
        public static class Page7
        {
            public const string BaseKey = GameRulesPopup.BaseKey + "Page7.";
            public const string Header = BaseKey + nameof(Header);

            public static class BaseCalculation
            {
                /// <summary>
                /// Built on Page7.BaseKey, so changing the page's prefix moves the keys of this
                /// group, Bid and Bonus with it.
                /// </summary>
                public const string BaseKey = Page7.BaseKey + "BaseCalculation.";
                public const string Contract = BaseKey + nameof(Contract);
                public const string ContractValue = BaseKey + nameof(ContractValue);
                public const string Header = BaseKey + nameof(Header);
                public const string Petit = BaseKey + nameof(Petit);
                public const string PetitBonus = BaseKey + nameof(PetitBonus);
                public const string PetitValue = BaseKey + nameof(PetitValue);
                public const string PointsAchieved = BaseKey + nameof(PointsAchieved);
                public const string PointsBonus = BaseKey + nameof(PointsBonus);
                public const string PointsTarget = BaseKey + nameof(PointsTarget);
            }

            public static class Bid
            {
                public const string BaseKey = Page7.BaseKey + "Bid.";
                public const string GuardAgainstValue = BaseKey + nameof(GuardAgainstValue);
                public const string GuardValue = BaseKey + nameof(GuardValue);
                public const string GuardWithoutValue = BaseKey + nameof(GuardWithoutValue);
                public const string Header = BaseKey + nameof(Header);
                public const string SmallValue = BaseKey + nameof(SmallValue);
            }

            public static class Bonus
            {
                public const string BaseKey = Page7.BaseKey + "Bonus.";
                /// <summary>
                /// Here Handful is a single key, not a group as on Page6; its values for single,
                /// double and triple are separate keys beside it.
                /// </summary>
                public const string Handful = BaseKey + nameof(Handful);
                public const string HandfulValueDouble = BaseKey + nameof(HandfulValueDouble);
                public const string HandfulValueSingle = BaseKey + nameof(HandfulValueSingle);
                public const string HandfulValueTriple = BaseKey + nameof(HandfulValueTriple);
                public const string Header = BaseKey + nameof(Header);
                public const string Slam = BaseKey + nameof(Slam);
                public const string SlamValueAnnounced = BaseKey + nameof(SlamValueAnnounced);
                public const string SlamValueNotAnnounced = BaseKey + nameof(SlamValueNotAnnounced);
            }
        }

        /// <summary>
        /// Keeps its entries flat, so the winner's and loser's values sit directly under the page
        /// prefix.
        /// </summary>
        public static class Page8
        {
            public const string BaseKey = GameRulesPopup.BaseKey + "Page8.";
            public const string Content = BaseKey + nameof(Content);
            public const string Faq = BaseKey + nameof(Faq);
            public const string Header = BaseKey + nameof(Header);
            public const string ValueScoreLoser = BaseKey + nameof(ValueScoreLoser);
            public const string ValueScoreWinner = BaseKey + nameof(ValueScoreWinner);
        }
    }

    /// <summary>
    /// The names themselves, by size; the explanation in the rules has separate keys under
    /// GameRulesPopup.Page6.
    /// </summary>
    public static class Handful
    {
        public const string BaseKey = "CoreGame.Handful.";
        public const string Single = BaseKey + nameof(Single);
        public const string Double = BaseKey + nameof(Double);
        public const string Triple = BaseKey + nameof(Triple);
    }

    public static class IngameMessage
    {
        public const string BaseKey = "CoreGame.IngameMessage.";
        public const string AsideAttackers = BaseKey + nameof(AsideAttackers);
        public const string AsideDefenders = BaseKey + nameof(AsideDefenders);
        /// <summary>
        /// Also the beginning of the next two keys, which give a reason for the new deal. They are
        /// complete keys, not suffixes to add to this text, so compare them whole.
        /// </summary>
        public const string DealNewCards = BaseKey + nameof(DealNewCards);
        public const string DealNewCardsAllPassed = BaseKey + nameof(DealNewCardsAllPassed);
        public const string DealNewCardsPetitSec = BaseKey + nameof(DealNewCardsPetitSec);
        public const string ExcusePlayed = BaseKey + nameof(ExcusePlayed);
        public const string YouStart = BaseKey + nameof(YouStart);
    }

    /// <summary>The names of the lines of a round's result.</summary>
    public static class RoundResult
    {
        public const string BaseKey = "CoreGame.RoundResult.";
        public const string Aside = BaseKey + nameof(Aside);
        /// <summary>
        /// Side and outcome make four separate keys, so a caller must settle both before choosing:
        /// a failed contract has one key for the attacker and another for the defender.
        /// </summary>
        public const string AttackerContractFailed = BaseKey + nameof(AttackerContractFailed);
        public const string AttackerContractFulfilled = BaseKey + nameof(AttackerContractFulfilled);
        public const string DefenderContractFailed = BaseKey + nameof(DefenderContractFailed);
        public const string DefenderContractFulfilled = BaseKey + nameof(DefenderContractFulfilled);
        public const string AmountOudlersLabel = BaseKey + nameof(AmountOudlersLabel);
        public const string PointsInAttackerTricksLabel = BaseKey + nameof(PointsInAttackerTricksLabel);
        public const string PointsDifferenceLabel = BaseKey + nameof(PointsDifferenceLabel);
        public const string BaseBonusLabel = BaseKey + nameof(BaseBonusLabel);
        public const string PetitAuBoutBonusLabel = BaseKey + nameof(PetitAuBoutBonusLabel);
        public const string HandfulBonusLabel = BaseKey + nameof(HandfulBonusLabel);
        public const string SlamBonusLabel = BaseKey + nameof(SlamBonusLabel);
    }

    /// <summary>
    /// For play outside the tutorial's steps: these keys start with "CoreGame.SpeechBubble.",
    /// whereas Ftue.SpeechBubble puts the word at the end of its key.
    /// </summary>
    public static class SpeechBubble
    {
        public const string BaseKey = "CoreGame.SpeechBubble.";
        public const string HandfulAnnounced = BaseKey + nameof(HandfulAnnounced);
        public const string SlamAnnounced = BaseKey + nameof(SlamAnnounced);
        public const string Thinking = BaseKey + nameof(Thinking);
    }

    /// <summary>Tips while a table is found: nine for every game, and Tarot's own, numbered with gaps.</summary>
    public static class GameTips
    {
        /// <summary>
        /// The one top-level prefix here without "CoreGame.".
        /// </summary>
        public const string BaseKey = "GameTips.";
        public const string AllGames_1 = BaseKey + nameof(AllGames_1);
        public const string AllGames_2 = BaseKey + nameof(AllGames_2);
        public const string AllGames_3 = BaseKey + nameof(AllGames_3);
        public const string AllGames_4 = BaseKey + nameof(AllGames_4);
        public const string AllGames_5 = BaseKey + nameof(AllGames_5);
        public const string AllGames_6 = BaseKey + nameof(AllGames_6);
        public const string AllGames_7 = BaseKey + nameof(AllGames_7);
        public const string AllGames_8 = BaseKey + nameof(AllGames_8);
        public const string AllGames_9 = BaseKey + nameof(AllGames_9);
        /// <summary>
        /// The lower case is deliberate in effect: nameof copies it into the key,
        /// "GameTips.tarot_1", so changing it to the usual casing would change the key.
        /// </summary>
        public const string tarot_1 = BaseKey + nameof(tarot_1);
        public const string tarot_2 = BaseKey + nameof(tarot_2);
        public const string tarot_3 = BaseKey + nameof(tarot_3);
        public const string tarot_4 = BaseKey + nameof(tarot_4);
        /// <summary>
        /// The numbers skip 5, 6, 7, 9 and 11, so a loop from 1 to 15 would ask for keys not
        /// defined here. Adding or dropping a tip does not call for renumbering, which would change
        /// the keys of the others.
        /// </summary>
        public const string tarot_8 = BaseKey + nameof(tarot_8);
        public const string tarot_10 = BaseKey + nameof(tarot_10);
        public const string tarot_12 = BaseKey + nameof(tarot_12);
        public const string tarot_13 = BaseKey + nameof(tarot_13);
        public const string tarot_14 = BaseKey + nameof(tarot_14);
        public const string tarot_15 = BaseKey + nameof(tarot_15);
    }
}
