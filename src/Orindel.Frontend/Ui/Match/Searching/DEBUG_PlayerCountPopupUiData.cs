/*
 * Carries the largest player count on offer and the callback that receives the developer's choice.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.Searching;

public sealed record DEBUG_PlayerCountPopupUiData(
    int MaxPlayers,
    Action<DEBUG_PlayerCountPopupUiData.Data> TicketDataCallback
) : IUiData
{
    /// <summary>The developer's choice.</summary>
    public sealed record Data(int HumanPlayerCount, int? RandomSeed, string? FakeCardSet);
}
