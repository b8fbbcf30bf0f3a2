/*
 * Names the event type to show, with -1 for no reward slot and an optional callback upon closing.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Events.Screens.Main;

public sealed record EventFeatureScreenUiData(
    string? UiReferrer,
    string EventTypeId,
    int RewardSlot = -1,
    bool ShowFakePartnerSearching = false,
    Action? CompleteAction = null
) : IUiData
{
    public enum Page
    {
        Rewards = 1,
        NoEvents = 2,
    }
}
