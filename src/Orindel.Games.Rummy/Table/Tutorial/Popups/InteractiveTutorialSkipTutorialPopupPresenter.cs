/*
 * Turns a click on the skip button into a request to leave the table, then reports it to the
 * tracker. No tutorial step is advanced or marked as done here; the player simply leaves.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

public sealed class InteractiveTutorialSkipTutorialPopupPresenter : UiPresenter
{
    private const string RequestSkip = "RequestSkipTutorial";

    public required GenericButton SkipTutorialButton { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    protected override void OnLoaded() => SkipTutorialButton.Clicked += Skip;

    private void Skip()
    {
        Bus.Publish(new CoreGameBusMessages.LeaveTable());
        Tracker.Ftue(RequestSkip);
    }
}
