using Orindel.Shared.Utilities;

namespace Orindel.Games.Spades.App;

/// <summary>The text keys of the Spades app, one holder a family.</summary>
public static class SpadesLocaKeys
{
    /// <summary>The tips shown while a table is sought: Spades' own, then those of all games.</summary>
    public static class GameTips
    {
        public const string Prefix = "GameTips.";
        public const string Spades_1 = Prefix + nameof(Spades_1);
        public const string Spades_2 = Prefix + nameof(Spades_2);
        public const string Spades_3 = Prefix + nameof(Spades_3);
        public const string Spades_4 = Prefix + nameof(Spades_4);
        public const string Spades_5 = Prefix + nameof(Spades_5);
        public const string Spades_6 = Prefix + nameof(Spades_6);
        public const string Spades_7 = Prefix + nameof(Spades_7);
        public const string AllGames_1 = Prefix + nameof(AllGames_1);
        public const string AllGames_2 = Prefix + nameof(AllGames_2);
        public const string AllGames_3 = Prefix + nameof(AllGames_3);
        public const string AllGames_4 = Prefix + nameof(AllGames_4);
        public const string AllGames_5 = Prefix + nameof(AllGames_5);
        public const string AllGames_6 = Prefix + nameof(AllGames_6);
        public const string AllGames_7 = Prefix + nameof(AllGames_7);
        public const string AllGames_8 = Prefix + nameof(AllGames_8);
        public const string AllGames_9 = Prefix + nameof(AllGames_9);

        /// <summary>How many of the keys above have the part in their names.</summary>
        public static int Count(string part) => KeyTables.Count(typeof(GameTips), part);
    }
}
