using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;

namespace Orindel.Frontend.Ui.Home.Bars;

/// <summary>
/// The ways into the meta features, which the features register. Each feature decides for itself whether it can open,
/// and says why not.
/// </summary>
public sealed class BottomBarPresenter : UiChildPresenter
{
    public const string UIReferrer = "BottomBar";

    private readonly List<(BottomBarButton Feature, GenericButton Button, Node? Padlock, Node? Locked)> features = [];

    public required GenericButton InboxButton { get; init; }
    public required NotificationBadgeWidget InboxButtonNotificationBadge { get; init; }
    public required GenericButton FeedbackButton { get; init; }

    /// <summary>Where the features' buttons go, in their order.</summary>
    public required Node FeatureButtonsContainer { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IHelpshiftService Support { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IHomeScreenFeatureButtonProvider FeatureButtons { get; set; } = null!;

    [Inject]
    private Ordered<BottomBarButton> Registered { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded()
    {
        InboxButton.Clicked += () => Ui.Open(Views.InboxScreen, UiCanvasList.Screens);
        FeedbackButton.Clicked += () => Support.ShowConversation();
        InboxButtonNotificationBadge.InitWithNotificationId(NotificationBadgeId.InboxUnreadMessages);
        foreach (var feature in Registered)
        {
            FeatureButtonsContainer.Add(
                BottomBarTemplate.Feature(feature, out var button, out var padlock, out var locked)
            );
            // The loop variable is new in each round, so each button opens its own feature.
            button.Clicked += () => feature.Open(UIReferrer);
            features.Add((feature, button, padlock, locked));
        }
    }

    protected override void OnBeforeOpen()
    {
        foreach (var (feature, button, padlock, locked) in features)
        {
            var enabled = feature.Flag is not { } flag || Flags.GetFlag(flag);
            button.Node.Active = enabled;
            locked?.Active = !enabled;
            // Done at every opening, and also for a live button that its flag has just hidden.
            FeatureButtons.RegisterFeatureButton(feature.Id, button.Node);
        }
        ShowPadlocks();
        // Levels gained in the resting lobby, several at once among them, open features under the open bar.
        Bus.Subscribe<PlayerProfileMessages.PlayerLevelChanged>(_ => ShowPadlocks(), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void ShowPadlocks()
    {
        foreach (var (feature, _, padlock, _) in features)
            padlock?.Active = IsLocked(feature);
    }

    /// <summary>
    /// Either condition is enough to lock. With an UnlockLevel of 5, level 4 is locked and level 5
    /// is open. Without an UnlockLevel the comparison is with null, which is false, so the level
    /// locks nothing.
    /// </summary>
    private bool IsLocked(BottomBarButton feature) =>
        feature.Locked?.Invoke() == true || Profiles.MyPublicProfile.Level < feature.UnlockLevel?.Invoke();
}
