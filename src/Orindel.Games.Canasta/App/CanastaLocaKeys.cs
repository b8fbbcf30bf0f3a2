/*
 * Holds the names of the tip texts as constants and counts them by a part of their name. A key is
 * the prefix "GameTips." followed by the constant's own name, so the first one reads
 * "GameTips.AllGames_1". CanastaMatchmakingTipsService calls Count once for each family and passes
 * the two totals on to its base service. A new tip therefore needs its constant here, and no
 * separate total has to be kept in step.
 */
using Orindel.Shared.Utilities;

namespace Orindel.Games.Canasta.App;

/// <summary>The text keys of the Canasta app, one holder a family.</summary>
public static class CanastaLocaKeys
{
    /// <summary>The tips shown while a table is sought: those of all games, then Canasta's own.</summary>
    public static class GameTips
    {
        /// <summary>
        /// The dot is part of the prefix, so the keys below add nothing but their own name.
        /// </summary>
        public const string BaseKey = "GameTips.";
        /// <summary>
        /// Because of nameof, the identifier is the key: renaming a constant also changes the text
        /// that is looked up. The numbers in each family run from 1 without a gap.
        /// </summary>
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
        /// The part "Canasta_" in these names is what the tips service counts by, so a tip named
        /// otherwise would be left out of its total.
        /// </summary>
        public const string Canasta_1 = BaseKey + nameof(Canasta_1);
        public const string Canasta_2 = BaseKey + nameof(Canasta_2);
        public const string Canasta_3 = BaseKey + nameof(Canasta_3);
        public const string Canasta_4 = BaseKey + nameof(Canasta_4);
        public const string Canasta_5 = BaseKey + nameof(Canasta_5);
        public const string Canasta_6 = BaseKey + nameof(Canasta_6);
        public const string Canasta_7 = BaseKey + nameof(Canasta_7);
        public const string Canasta_8 = BaseKey + nameof(Canasta_8);
        public const string Canasta_9 = BaseKey + nameof(Canasta_9);
        public const string Canasta_10 = BaseKey + nameof(Canasta_10);
        public const string Canasta_11 = BaseKey + nameof(Canasta_11);
        public const string Canasta_12 = BaseKey + nameof(Canasta_12);
        public const string Canasta_13 = BaseKey + nameof(Canasta_13);
        public const string Canasta_14 = BaseKey + nameof(Canasta_14);
        public const string Canasta_15 = BaseKey + nameof(Canasta_15);
        public const string Canasta_16 = BaseKey + nameof(Canasta_16);
        public const string Canasta_17 = BaseKey + nameof(Canasta_17);
        public const string Canasta_18 = BaseKey + nameof(Canasta_18);
        public const string Canasta_19 = BaseKey + nameof(Canasta_19);
        public const string Canasta_20 = BaseKey + nameof(Canasta_20);
        public const string Canasta_21 = BaseKey + nameof(Canasta_21);
        public const string Canasta_22 = BaseKey + nameof(Canasta_22);
        public const string Canasta_23 = BaseKey + nameof(Canasta_23);
        public const string Canasta_24 = BaseKey + nameof(Canasta_24);
        public const string Canasta_25 = BaseKey + nameof(Canasta_25);
        public const string Canasta_26 = BaseKey + nameof(Canasta_26);
        public const string Canasta_27 = BaseKey + nameof(Canasta_27);

        /// <summary>How many of the keys above have the part in their names.</summary>
        public static int Count(string part) => KeyTables.Count(typeof(GameTips), part);
    }
}
