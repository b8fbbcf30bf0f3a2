/*
 * Drives the lobby's header: its buttons, the balance, the profile badge, the level with its XP
 * bar, and the slot for the features' widgets. What stays the same is set up once in OnLoaded.
 * What follows the profile is drawn at each opening and whenever the player's public profile is
 * updated, until the header is closed.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Home.Bars;

public sealed class HomeHeaderBarPresenter : UiChildPresenter
{
    public required GenericButton HamburgerButton { get; init; }
    public required GenericButton AvatarButton { get; init; }
    public required CurrencyBoxWidget SoftCurrencyInventoryItemWidget { get; init; }
    public required NotificationBadgeWidget PlayerProfileNotificationBadge { get; init; }
    public required Label LevelText { get; init; }
    public required ProgressBarWidget XpSliderProgressBarWidget { get; init; }

    /// <summary>Where the features' header widgets go.</summary>
    public required Node CommunitySlot { get; init; }

    [Inject]
    private Ordered<HeaderWidget> FeatureWidgets { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    protected override void OnLoaded()
    {
        HamburgerButton.Clicked += () => Ui.Open(Views.HamburgerMenu, UiCanvasList.Popups);
        // The method group binds to the service object right here, so Profiles must be injected
        // before loading. The lambda above reads its services only at the click.
        AvatarButton.Clicked += Profiles.OpenMyPlayerInfoPopup;
        SoftCurrencyInventoryItemWidget.Init(ItemConstants.SC);
        foreach (var widget in FeatureWidgets)
            CommunitySlot.Add(widget.Build());
        // The template leaves the slot hidden, so it is shown here once it has a child. The count
        // includes widgets that are hiding themselves.
        CommunitySlot.Active = CommunitySlot.Children.Count > 0;
    }

    protected override void OnBeforeOpen()
    {
        PlayerProfileNotificationBadge.InitWithNotificationId(NotificationBadgeId.VisitedPlayerProfile);
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(message => Refresh(message.MyPublicProfile), this);
        // The subscription reports only later updates, so the current profile is drawn here. It
        // also catches up with changes made while the header was closed.
        Refresh(Profiles.MyPublicProfile);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh(PublicProfile profile)
    {
        Texts.SetText(LevelText, "HomeHeaderBar.Level", [profile.Level.GetFormattedNumber()]);
        // The XP comes from the given profile, the goal from the service.
        XpSliderProgressBarWidget.InitTextTemplate(profile.Xp, Profiles.GetXpToNextLevel(), textTemplate: null);
    }
}
