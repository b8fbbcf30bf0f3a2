/*
 * Lists the texts that identify a kind of mission. MissionsExtensions compares a MissionsTask's
 * type with four of them, the ones ending in _v2, to tell the dynamic missions from the rest. The
 * comparison is exact and case-sensitive, so a changed text stops matching data that holds the old
 * one. A new dynamic type needs an entry both here and in IsDynamicV2Mission.
 */
namespace Orindel.Shared.Features.Missions;

public static class MissionTypes
{
    public const string FinishGame = "finish_game";
    /// <summary>
    /// Not interchangeable with finish_game: this value passes IsFinishOrWinGameV2Mission and so
    /// IsDynamicV2Mission, the plain one passes neither.
    /// </summary>
    public const string FinishGameV2 = "finish_game_v2";
    public const string WinGame = "win_game";
    /// <summary>
    /// Together with FinishGameV2 this forms the pair that IsFinishOrWinGameV2Mission accepts.
    /// </summary>
    public const string WinGameV2 = "win_game_v2";
    public const string WinStreak = "win_streak";
    public const string GameRewardItem = "game_reward_item";
    public const string GetItem = "get_item";
    public const string XpLevelUp = "xp_level_up";
    public const string CollectionPackWithRarityOrHigher = "collection_pack_with_rarity_or_higher";
    public const string CollectionStickerWithRarityOrHigher = "collection_sticker_with_rarity_or_higher";
    /// <summary>
    /// Dynamic, but not a finish-or-win mission, so IsDynamicV2Mission is true for it and
    /// IsFinishOrWinGameV2Mission is false. The same holds for the sticker type after it.
    /// </summary>
    public const string CollectionPackWithRarityOrHigherV2 = "collection_pack_with_rarity_or_higher_v2";
    public const string CollectionStickerWithRarityOrHigherV2 = "collection_sticker_with_rarity_or_higher_v2";
    public const string BuyPack = "buy_pack";
    public const string SetUserName = "set_user_name";
    public const string WinWithPoints = "win_with_points";
    public const string TricksPerRound = "tricks_per_round";
    public const string WinWithGrand = "win_with_grand";
    public const string WinWithNull = "win_with_null";
    public const string NumberRoundsWonWithSchneider = "number_rounds_won_with_schneider";
    public const string NumberRoundsWonWithHand = "number_rounds_won_with_hand";
    public const string NumberRoundsWonWithGrand = "number_rounds_won_with_grand";
    public const string NumberRoundsWonWithNull = "number_rounds_won_with_null";
    public const string NumberRoundsWonAsDefendingTeam = "number_rounds_won_as_defending_team";
    public const string ZazoRiraScoreFactor = "zazo_rira_score_factor";
    public const string WinWithHand = "win_with_hand";
    public const string NumberSetsOf4CardsPlayed = "number_sets_of_4_cards_played";
    /// <summary>
    /// The value starts with numbers_, where its neighbours start with number_, and data has to use
    /// this exact spelling to match.
    /// </summary>
    public const string NumbersSetsOf3KingsPlayed = "numbers_sets_of_3_kings_played";
    public const string NumberSequencesOf4CardsPlayed = "number_sequences_of_4_cards_played";
    public const string NumberJokersExchangedOnTable = "number_jokers_exchanged_on_table";
    public const string NumberCardsDrawnFromDiscardPile = "number_cards_drawn_from_discard_pile";
    public const string NumberMeldsOf4CardsPlayed = "number_melds_of_4_cards_played";
    public const string NumberSetsOf3FaceCardsPlayed = "number_sets_of_3_face_cards_played";
    public const string NumberMeldsPlayedInFirstTurn = "number_melds_played_in_first_turn";
    /// <summary>
    /// From here on the values start with number_of_ instead of number_, so a type's text can't be
    /// composed from one common prefix.
    /// </summary>
    public const string NumberOfHighPointTricksWon = "number_of_high_point_tricks_won";
    public const string NumberOfContractsTaken = "number_of_contracts_taken";
    public const string NumberOfLastTricksWon = "number_of_last_tricks_won";
    public const string NumberOfCutKingTricksWon = "number_of_cut_king_tricks_won";
    public const string NumberOfRoundsWonWith2Oudlers = "number_of_rounds_won_with_2_oudlers";
}
