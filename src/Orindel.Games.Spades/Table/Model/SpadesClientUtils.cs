using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Spades.Table.Model;

/// <summary>Small answers that several Spades views and charts need.</summary>
public sealed class SpadesClientUtils(
    L10N texts,
    SpadesClientModel model,
    IUserPrefsService prefs,
    MatchEndUtils matchEnd,
    IFeatureFlagsService flags,
    FtueMissionService ftueMission,
    MatchModel match
)
{
    public const string GameModeTeam = "GameModeTeam";
    public const string GameModeSolo = "GameModeSolo";
    public const string GameModeUndefined = "GameModeUndefined";

    /// <summary>Not after the tutorial, whose end leads a newcomer to the rewards and the welcome gift.</summary>
    public bool IsInstantPlayNextAvailable =>
        !ftueMission.IsInProgress
        && match.CreateTicketData?.TableGroupId != TableGroupIds.Tutorial
        && model.IsGameOver
        && flags.GetFlag(FeatureFlag.InstantPlayNextEnabled)
        && matchEnd.CanAffordRematch();

    /// <summary>A player who never answered the question counts as one who has played before.</summary>
    public bool IsInitialSkillPlayedBefore =>
        !prefs.IsInitialized
        || (prefs.Remote.GetString(UserPrefsKeys.InitialSkill) ?? InitialSkillLevel.PlayedBefore)
            == InitialSkillLevel.PlayedBefore;

    public string GetBidLabel(int bidValue, bool isBlindNil = false) =>
        bidValue != 0 ? $"{bidValue}"
        : isBlindNil ? texts.GetText("CoreGame.Bidding.BlindNil")
        : texts.GetText("CoreGame.Bidding.Nil");

    public string GetGameModeLayerComposition() =>
        model.GameMode switch
        {
            SpadesGameMode.Team => GameModeTeam,
            SpadesGameMode.Solo => GameModeSolo,
            _ => GameModeUndefined,
        };
}
