/*
 * Shows one trophy with at most one banner over it, and publishes a centred hint when tapped. The
 * tap handler is attached once on creation and not in Init, so a tile can be given another trophy
 * without answering a tap twice.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Tournaments.Trophies;

/// <summary>A trophy on a tile, flagged when a running tournament plays for it; a tap says how trophies are won.</summary>
public sealed class TrophyCollectionTileView : Component
{
    public required GenericButton Button { get; init; }
    public required TrophyWidget TrophyWidget { get; init; }
    public required Node BannerNew { get; init; }
    public required Node BannerRunning { get; init; }
    public required Node BannerJoined { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    protected override void OnCreated() => Button.Clicked += OnTapped;

    /// <summary>
    /// Joined wins over running: with both true only BannerJoined shows, with isRunning alone only
    /// BannerRunning, and with neither no banner. A null trophyProgress is allowed, and
    /// TrophyWidget then shows the trophy locked with no points.
    /// </summary>
    public void Init(TrophyDefinition trophyDefinition, TrophyProgress? trophyProgress, bool hasJoined, bool isRunning)
    {
        BannerNew.Active = false;
        BannerRunning.Active = isRunning && !hasJoined;
        BannerJoined.Active = hasJoined;
        TrophyWidget.Init(trophyDefinition, trophyProgress);
    }

    private void OnTapped() =>
        Bus.Publish(
            new BlimpMessages.Show(
                Texts.GetText("Tournaments.Message.PlayTournamentsToCollectTrophies"),
                BlimpMessages.Show.Position.Center
            )
        );
}
