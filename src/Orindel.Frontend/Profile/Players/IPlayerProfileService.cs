using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match;
using Orindel.Shared.Definitions;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.Players;

/// <summary>The signed-in player's live profiles, and those of others. The own ones exist once listening has started.</summary>
public interface IPlayerProfileService
{
    PublicProfile MyPublicProfile { get; }

    PrivateProfile MyPrivateProfile { get; }

    Task MyProfilesStartListen();

    Task<PublicProfile?> FetchPublicProfile(string uid);

    PublicProfile CreateBotPublicProfile(string uid);

    PublicProfile CreateFakePlayerBotPublicProfile(
        string uid,
        ICollection<string> blockedNames,
        ICollection<string> blockedAvatarIds
    );

    /// <summary>Makes ready what the stand-in bots' profiles are made of, ahead of the match that seats them.</summary>
    void PrepareFakePlayerBots();

    void ReplacePublicProfileForFtueBots(IEnumerable<PlayerInfoData>? playerInfoList);

    void CheckPendingLevelUps(Action? onComplete, bool transparentBackground, UiCanvasLayerDefinition layer);

    void CheckPendingFeatureUnlocks(Action? onComplete, bool transparentBackground, UiCanvasLayerDefinition layer);

    void CheckPendingVipRankUps(Action? onComplete, bool transparentBackground, UiCanvasLayerDefinition layer);

    void OpenMyPlayerInfoPopup();

    LevelDefinition GetLevelDefinition(int level);

    long GetXpToNextLevel();

    long GetXpToNextLevel(int level);

    bool IsMaxLevel(int level);

    /// <summary>False if the backend refused.</summary>
    Task<bool> ClaimLevelUpReward(int level);

    bool IsFtueEnabled();

    bool IsOnboardingEnabled();

    bool IsMyFirstGame();

    bool IsMySecondGame();

    /// <summary>The player sees their own private name where others see the public one.</summary>
    string GetDisplayName(string uid, string publicName);

    bool IsLeagueFeatureUnlocked();

    bool IsStickerCollectionFeatureUnlocked();

    bool IsMissionsFeatureUnlocked();

    bool HasPlayerNameBeenChanged();
}
