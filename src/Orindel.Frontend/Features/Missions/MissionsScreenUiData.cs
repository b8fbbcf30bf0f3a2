using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Missions;

public sealed record MissionsScreenUiData(string? UiReferrer) : IUiData
{
    /// <summary>The first two are the ids of the screen's tabs.</summary>
    public enum Page
    {
        DailyMissions,
        Rewards,
        NoMissions,
    }
}
