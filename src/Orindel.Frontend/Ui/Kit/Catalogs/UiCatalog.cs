/*
 * Describes each shared view by a name and, where given, a template that builds its node, a UI
 * type and a fill type. Templates are passed as methods, so creating a catalog builds no nodes.
 * Names come from nameof, so renaming a property changes the name that is reported. The groups
 * from the leagues on pass no template and hold only a name until a game assigns more. The setters
 * let a game replace a definition, and code that reads the property afterwards gets the
 * replacement. TableHandsIn is not a view but a hook, null until it is set.
 */
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Account.Consent;
using Orindel.Frontend.Ui.Account.CrossPromotion;
using Orindel.Frontend.Ui.Account.EditProfile;
using Orindel.Frontend.Ui.Account.EditRegion;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Account.Inbox;
using Orindel.Frontend.Ui.Account.Languages;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Account.Linking;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Account.Settings;
using Orindel.Frontend.Ui.Account.SignIn;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Overlays;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Frontend.Ui.Kit.Catalogs;

/// <summary>
/// The views that all games share. A game gives one its own looks with
/// <c>views.HomeScreen = views.HomeScreen.WithTemplate(...)</c>. Tracking reports the names, so they stay as they are.
/// </summary>
public sealed class UiCatalog
{
    // System popups
    public UiViewDefinition AccountBannedPopup { get; set; } =
        new(nameof(AccountBannedPopup), AccountBannedPopupTemplate.Build);
    /// <summary>
    /// Has a template apart from AccountBannedPopup's, so either can be given other looks alone.
    /// </summary>
    public UiViewDefinition AccountDeletedPopup { get; set; } =
        new(nameof(AccountDeletedPopup), AccountDeletedPopupTemplate.Build);
    /// <summary>
    /// The one view here that passes a UiType. The other definitions leave that argument to its
    /// default, so a new popup copied from this one would be stacked as well.
    /// </summary>
    public UiViewDefinition AlertPopup { get; set; } =
        new(nameof(AlertPopup), AlertPopupTemplate.Build, UiType.Stacked);
    public UiViewDefinition ConfirmPopup { get; set; } = new(nameof(ConfirmPopup), ConfirmPopupTemplate.Build);
    public UiViewDefinition ErrorReloadPopup { get; set; } =
        new(nameof(ErrorReloadPopup), ErrorReloadPopupTemplate.Build);
    /// <summary>
    /// Build brings the banners OpponentActs, YouStart, YouWin and Motivation. A game that requests
    /// other types needs a template here that calls MessageBannerPopupTemplate.Of with banners of
    /// those names. Of takes arguments, so that call has to be wrapped in a lambda.
    /// </summary>
    public UiViewDefinition MessageBannerPopup { get; set; } =
        new(nameof(MessageBannerPopup), MessageBannerPopupTemplate.Build);
    public UiViewDefinition OutdatedClientPopup { get; set; } =
        new(nameof(OutdatedClientPopup), OutdatedClientPopupTemplate.Build);

    // Overlays
    public UiViewDefinition BlackScreen { get; set; } =
        new(nameof(BlackScreen), OverlayTemplates.Black, fillType: FillType.Opaque);
    public UiViewDefinition BlimpScreen { get; set; } = new(nameof(BlimpScreen), BlimpScreenTemplate.Build);
    /// <summary>
    /// Comes from OverlayTemplates like BlackScreen, but without the opaque fill type that
    /// BlackScreen passes.
    /// </summary>
    public UiViewDefinition FadeTransitionScreen { get; set; } =
        new(nameof(FadeTransitionScreen), OverlayTemplates.FadeTransition);
    public UiViewDefinition FeatureUnlockScreen { get; set; } =
        new(nameof(FeatureUnlockScreen), FeatureUnlockScreenTemplate.Build);
    public UiViewDefinition FlyingRewardsScreen { get; set; } =
        new(nameof(FlyingRewardsScreen), FlyingRewardsScreenTemplate.Build);
    /// <summary>
    /// Shares its template class with WaitForServerBlockScreen, yet has a name and a definition of
    /// its own, so replacing one leaves the other as it is.
    /// </summary>
    public UiViewDefinition InteractionBlockScreen { get; set; } =
        new(nameof(InteractionBlockScreen), OverlayTemplates.InteractionBlock);
    /// <summary>
    /// The fill type is passed by name because the UiType before it is skipped and keeps its
    /// default.
    /// </summary>
    public UiViewDefinition LoadingScreen { get; set; } =
        new(nameof(LoadingScreen), LoadingScreenTemplate.Build, fillType: FillType.Opaque);
    public UiViewDefinition WaitForServerBlockScreen { get; set; } =
        new(nameof(WaitForServerBlockScreen), OverlayTemplates.WaitForServer);

    // Signing in
    public UiViewDefinition AccountLikingPopup { get; set; } =
        new(nameof(AccountLikingPopup), AccountLinkingPopupTemplate.Build);
    public UiViewDefinition AgeVerificationScreen { get; set; } =
        new(nameof(AgeVerificationScreen), AgeVerificationScreenTemplate.Build);
    /// <summary>
    /// Declared opaque, while AgeVerificationScreen and TermsAndConditionsPopup in the same group
    /// keep the default fill. A replacement template that leaves gaps would not fit that fill type.
    /// </summary>
    public UiViewDefinition AuthenticationScreen { get; set; } =
        new(nameof(AuthenticationScreen), AuthenticationScreenTemplate.Build, fillType: FillType.Opaque);
    public UiViewDefinition TermsAndConditionsPopup { get; set; } =
        new(nameof(TermsAndConditionsPopup), TermsAndConditionsPopupTemplate.Build);

    // Profile
    public UiViewDefinition EditPlayerProfilePopup { get; set; } =
        new(nameof(EditPlayerProfilePopup), EditProfileTemplates.WithTabs);
    public UiViewDefinition EditRegionPopup { get; set; } = new(nameof(EditRegionPopup), EditRegionPopupTemplate.Build);
    /// <summary>
    /// Uses the same template class as EditPlayerProfilePopup, but its Invitation method instead of
    /// WithTabs. Tracking sees the two as separate views.
    /// </summary>
    public UiViewDefinition ForceEditProfilePopup { get; set; } =
        new(nameof(ForceEditProfilePopup), EditProfileTemplates.Invitation);
    public UiViewDefinition LevelUpScreen { get; set; } = new(nameof(LevelUpScreen), LevelUpScreenTemplate.Build);
    /// <summary>
    /// Wrapped in a lambda because Build takes the stats as an argument. Each call makes a new
    /// SharedPlayerProfilePopupStats, so two built popups don't share one.
    /// </summary>
    public UiViewDefinition PlayerProfilePopup { get; set; } =
        new(nameof(PlayerProfilePopup), () => PlayerProfilePopupTemplate.Build(new SharedPlayerProfilePopupStats()));

    // Settings
    public UiViewDefinition HamburgerMenu { get; set; } = new(nameof(HamburgerMenu), HamburgerMenuTemplate.Build);
    public UiViewDefinition LanguageSelectionPopup { get; set; } =
        new(nameof(LanguageSelectionPopup), LanguageTemplates.Selection);
    /// <summary>
    /// SystemPopupTemplates also builds the connection, inactive and kicked-out popups of a match,
    /// so a change to what its methods share can reach this popup too.
    /// </summary>
    public UiViewDefinition QuitGamePopup { get; set; } = new(nameof(QuitGamePopup), SystemPopupTemplates.QuitGame);
    public UiViewDefinition SettingsPopup { get; set; } = new(nameof(SettingsPopup), SettingsPopupTemplate.Build);

    // The first visit
    public UiViewDefinition FtueRuleSelectionPopup { get; set; } = new(nameof(FtueRuleSelectionPopup));
    /// <summary>
    /// FirstRunTemplates also supplies AppRatingPopup, listed under engagement: the groups here
    /// follow the subject, not the template class.
    /// </summary>
    public UiViewDefinition SkillSelectionPopup { get; set; } =
        new(nameof(SkillSelectionPopup), FirstRunTemplates.SkillSelection);
    /// <summary>
    /// Its template sits beside those of PurchaseSuccessPopup and RewardChancePopup in
    /// RewardPopupTemplates, so look at those two as well when changing that class.
    /// </summary>
    public UiViewDefinition WelcomeGiftPopup { get; set; } =
        new(nameof(WelcomeGiftPopup), RewardPopupTemplates.WelcomeGift);

    // Numbers of players
    public UiViewDefinition DEBUG_PlayerCountPopup { get; set; } =
        new(nameof(DEBUG_PlayerCountPopup), DEBUG_PlayerCountPopupTemplate.Build);
    /// <summary>
    /// The method decides what is asked: PlayerCount builds this popup and TeamCount the next, both
    /// from NumberSelectionPopupTemplate.
    /// </summary>
    public UiViewDefinition FtuePreferredPlayerCountPopup { get; set; } =
        new(nameof(FtuePreferredPlayerCountPopup), NumberSelectionPopupTemplate.PlayerCount);
    public UiViewDefinition FtuePreferredTeamCountPopup { get; set; } =
        new(nameof(FtuePreferredTeamCountPopup), NumberSelectionPopupTemplate.TeamCount);

    // Lobby
    public UiViewDefinition HomeScreen { get; set; } = new(nameof(HomeScreen), fillType: FillType.Opaque);
    /// <summary>
    /// Unlike HomeScreen, which passes a fill type but no template, this view comes with shared
    /// looks and the default fill.
    /// </summary>
    public UiViewDefinition SuggestTableScreen { get; set; } =
        new(nameof(SuggestTableScreen), SuggestTableScreenTemplate.Build);
    public UiViewDefinition TableClickOnboardingPopup { get; set; } =
        new(nameof(TableClickOnboardingPopup), TableClickOnboardingPopupTemplate.Build);
    public UiViewDefinition TableSelectionInfoPopup { get; set; } =
        new(nameof(TableSelectionInfoPopup), TableSelectionInfoPopupTemplate.Build);
    public UiViewDefinition TableUnlockOnboardingPopup { get; set; } =
        new(nameof(TableUnlockOnboardingPopup), TableUnlockOnboardingPopupTemplate.Build);

    // Rules
    public UiViewDefinition GameRulesPopup { get; set; } = new(nameof(GameRulesPopup));
    /// <summary>
    /// Like GameRulesPopup and FtueRuleSelectionPopup, it has no shared template: the catalog fixes
    /// the name and leaves the looks to whoever assigns them.
    /// </summary>
    public UiViewDefinition RuleSelectionPopup { get; set; } = new(nameof(RuleSelectionPopup));

    // Matches
    public UiViewDefinition ChatMenu { get; set; } = new(nameof(ChatMenu), ChatMenuTemplate.Build);
    /// <summary>
    /// This and the next two take one method each from SystemPopupTemplates. They are separate
    /// definitions, so a game can restyle the kicked-out popup, say, and keep the other two.
    /// </summary>
    public UiViewDefinition CoreGameConnectionPopup { get; set; } =
        new(nameof(CoreGameConnectionPopup), SystemPopupTemplates.Connection);
    public UiViewDefinition CoreGameInactivePopup { get; set; } =
        new(nameof(CoreGameInactivePopup), SystemPopupTemplates.Inactive);
    public UiViewDefinition CoreGameKickedOutPopup { get; set; } =
        new(nameof(CoreGameKickedOutPopup), SystemPopupTemplates.KickedOut);
    public UiViewDefinition CoreGameOptionsMenu { get; set; } =
        new(nameof(CoreGameOptionsMenu), GameOptionsMenuTemplate.Build);
    /// <summary>
    /// Holds a name and nothing else, so the fill type is the default too, unlike HomeScreen's.
    /// </summary>
    public UiViewDefinition CoreGameScreen { get; set; } = new(nameof(CoreGameScreen));
    public UiViewDefinition MatchEndPopup { get; set; } = new(nameof(MatchEndPopup), MatchEndPopupTemplate.Build);
    public UiViewDefinition MatchmakingPopup { get; set; } =
        new(nameof(MatchmakingPopup), MatchmakingPopupTemplate.Build);

    // Shop
    public UiViewDefinition FreeSpinScreen { get; set; } =
        new(nameof(FreeSpinScreen), SpinScreenTemplate.Daily, fillType: FillType.Opaque);
    /// <summary>
    /// Built by the same SpinScreenTemplate as FreeSpinScreen, through Golden instead of Daily.
    /// Nothing ties the two definitions together, so a change of fill type has to be made on both.
    /// </summary>
    public UiViewDefinition GoldenSpinScreen { get; set; } =
        new(nameof(GoldenSpinScreen), SpinScreenTemplate.Golden, fillType: FillType.Opaque);
    public UiViewDefinition NotEnoughCurrencyPopup { get; set; } =
        new(nameof(NotEnoughCurrencyPopup), NotEnoughCurrencyTemplates.Plain);
    /// <summary>
    /// Differs from NotEnoughCurrencyPopup in the template method, WithOffer instead of Plain.
    /// Neither definition carries a condition, so the calling code chooses by opening one or the
    /// other.
    /// </summary>
    public UiViewDefinition NotEnoughCurrencyWithOfferPopup { get; set; } =
        new(nameof(NotEnoughCurrencyWithOfferPopup), NotEnoughCurrencyTemplates.WithOffer);
    public UiViewDefinition PurchaseSuccessPopup { get; set; } =
        new(nameof(PurchaseSuccessPopup), RewardPopupTemplates.PurchaseSuccess);
    public UiViewDefinition RewardChancePopup { get; set; } =
        new(nameof(RewardChancePopup), RewardPopupTemplates.RewardChance);
    public UiViewDefinition ShopInfoPopup { get; set; } = new(nameof(ShopInfoPopup), ShopInfoPopupTemplate.Build);
    public UiViewDefinition ShopScreen { get; set; } =
        new(nameof(ShopScreen), ShopScreenTemplate.Build, fillType: FillType.Opaque);
    /// <summary>
    /// The word Screen in a name sets nothing: this view keeps the default fill type, while
    /// ShopScreen passes Opaque. A new view that covers everything has to pass it explicitly.
    /// </summary>
    public UiViewDefinition VipInfoScreen { get; set; } = new(nameof(VipInfoScreen), VipInfoScreenTemplate.Build);
    public UiViewDefinition VipRankUpScreen { get; set; } = new(nameof(VipRankUpScreen), VipRankUpScreenTemplate.Build);

    // Engagement
    public UiViewDefinition AppRatingPopup { get; set; } = new(nameof(AppRatingPopup), FirstRunTemplates.AppRating);
    public UiViewDefinition CrossPromoPopup { get; set; } =
        new(nameof(CrossPromoPopup), CrossPromotionPopupTemplate.Build);
    /// <summary>
    /// One of eight views here that pass Opaque; the others are BlackScreen, LoadingScreen,
    /// AuthenticationScreen, HomeScreen, ShopScreen and the two spin screens.
    /// </summary>
    public UiViewDefinition InboxScreen { get; set; } =
        new(nameof(InboxScreen), InboxScreenTemplate.Build, fillType: FillType.Opaque);

    // Leagues
    public UiViewDefinition LeagueInfoPopup { get; set; } = new(nameof(LeagueInfoPopup));
    /// <summary>
    /// To give such a view its looks, assign the result of WithTemplate back to the property, as
    /// the class summary does for HomeScreen, since the property is what other code reads.
    /// </summary>
    public UiViewDefinition LeagueRankBenefitsPopup { get; set; } = new(nameof(LeagueRankBenefitsPopup));
    public UiViewDefinition LeagueRankProgressPopup { get; set; } = new(nameof(LeagueRankProgressPopup));
    /// <summary>
    /// Passes no fill type, unlike HomeScreen and ShopScreen, so it has the default one unless a
    /// game assigns another definition.
    /// </summary>
    public UiViewDefinition LeagueScreen { get; set; } = new(nameof(LeagueScreen));
    public UiViewDefinition LeagueSeasonEndPopup { get; set; } = new(nameof(LeagueSeasonEndPopup));
    public UiViewDefinition LeagueTableTileOnboardingPopup { get; set; } = new(nameof(LeagueTableTileOnboardingPopup));
    public UiViewDefinition LeagueUnlockOnboardingPopup { get; set; } = new(nameof(LeagueUnlockOnboardingPopup));

    /// <summary>A club league's season result, shown by the leagues' queue of results.</summary>
    public UiViewDefinition ClubsSeasonEndScreen { get; set; } = new(nameof(ClubsSeasonEndScreen));

    // Missions
    public UiViewDefinition MissionsInfoScreen { get; set; } = new(nameof(MissionsInfoScreen));
    /// <summary>
    /// The info, progress and main screens of the missions are three views, not states of one, so a
    /// template for one does nothing for the others.
    /// </summary>
    public UiViewDefinition MissionsProgressScreen { get; set; } = new(nameof(MissionsProgressScreen));
    public UiViewDefinition MissionsScreen { get; set; } = new(nameof(MissionsScreen));
    public UiViewDefinition MissionsUnlockOnboardingPopup { get; set; } = new(nameof(MissionsUnlockOnboardingPopup));

    // Tournaments
    public UiViewDefinition TournamentEndPopup { get; set; } = new(nameof(TournamentEndPopup));
    public UiViewDefinition TournamentInfoPopup { get; set; } = new(nameof(TournamentInfoPopup));
    public UiViewDefinition TournamentRestartPopup { get; set; } = new(nameof(TournamentRestartPopup));
    public UiViewDefinition TournamentResultPopup { get; set; } = new(nameof(TournamentResultPopup));
    public UiViewDefinition TournamentScreen { get; set; } = new(nameof(TournamentScreen));
    public UiViewDefinition TournamentTrophyRankUpPopup { get; set; } = new(nameof(TournamentTrophyRankUpPopup));
    /// <summary>
    /// The name begins with a plural, unlike its neighbours. Evening it out would change what
    /// tracking receives.
    /// </summary>
    public UiViewDefinition TournamentsUnlockOnboardingPopup { get; set; } =
        new(nameof(TournamentsUnlockOnboardingPopup));

    // Sticker collections
    public UiViewDefinition CollectionsAlbumOverviewScreen { get; set; } = new(nameof(CollectionsAlbumOverviewScreen));
    public UiViewDefinition CollectionsChapterOverviewScreen { get; set; } =
        new(nameof(CollectionsChapterOverviewScreen));
    public UiViewDefinition CollectionsCompleteScreen { get; set; } = new(nameof(CollectionsCompleteScreen));
    public UiViewDefinition CollectionsConfirmJokerUsePopup { get; set; } =
        new(nameof(CollectionsConfirmJokerUsePopup));
    public UiViewDefinition CollectionsDuplicatesInfoScreen { get; set; } =
        new(nameof(CollectionsDuplicatesInfoScreen));
    public UiViewDefinition CollectionsDuplicatesScreen { get; set; } = new(nameof(CollectionsDuplicatesScreen));
    public UiViewDefinition CollectionsInfoScreen { get; set; } = new(nameof(CollectionsInfoScreen));
    public UiViewDefinition CollectionsJokerInfoScreen { get; set; } = new(nameof(CollectionsJokerInfoScreen));
    public UiViewDefinition CollectionsJokerReceivedPopup { get; set; } = new(nameof(CollectionsJokerReceivedPopup));
    /// <summary>
    /// Granting a pack and opening it are two views, a popup and a screen. The catalog doesn't link
    /// them, so the order in which they appear is up to the calling code.
    /// </summary>
    public UiViewDefinition CollectionsPackGrantingPopup { get; set; } = new(nameof(CollectionsPackGrantingPopup));
    public UiViewDefinition CollectionsPackOpeningScreen { get; set; } = new(nameof(CollectionsPackOpeningScreen));
    public UiViewDefinition CollectionsSeasonStartedScreen { get; set; } = new(nameof(CollectionsSeasonStartedScreen));
    public UiViewDefinition CollectionsShortAlbumSelectionScreen { get; set; } =
        new(nameof(CollectionsShortAlbumSelectionScreen));
    public UiViewDefinition CollectionsShortAlbumTeaserPopup { get; set; } =
        new(nameof(CollectionsShortAlbumTeaserPopup));
    public UiViewDefinition CollectionsStickerOverviewScreen { get; set; } =
        new(nameof(CollectionsStickerOverviewScreen));
    public UiViewDefinition CollectionsStickerZoomScreen { get; set; } = new(nameof(CollectionsStickerZoomScreen));
    /// <summary>
    /// The prefix keeps this name apart from LeagueTableTileOnboardingPopup. Property names can't
    /// repeat within the class, so names taken with nameof are unique here as well.
    /// </summary>
    public UiViewDefinition CollectionsTableTileOnboardingPopup { get; set; } =
        new(nameof(CollectionsTableTileOnboardingPopup));
    public UiViewDefinition CollectionsUnableToUseJokerPopup { get; set; } =
        new(nameof(CollectionsUnableToUseJokerPopup));
    /// <summary>
    /// Leagues, missions and tournaments have an unlock popup too. The four share no definition, so
    /// a look common to them has to be assigned to each.
    /// </summary>
    public UiViewDefinition CollectionsUnlockOnboardingPopup { get; set; } =
        new(nameof(CollectionsUnlockOnboardingPopup));

    /// <summary>The hands that the game deals on its tables' pictures, in a deck front; none deals the shared cards.</summary>
    public Func<string?, TableHands>? TableHandsIn { get; set; }
}
