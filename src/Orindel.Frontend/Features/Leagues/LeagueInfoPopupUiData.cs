using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Leagues;

/// <param name="CompleteAction">Called when the player has gone through the last of the popups.</param>
public sealed record LeagueInfoPopupUiData(Action? CompleteAction) : IUiData
{
    /// <summary>Called when a popup of the way is closed other than by going on.</summary>
    public Action? AbortAction { get; init; }
}
