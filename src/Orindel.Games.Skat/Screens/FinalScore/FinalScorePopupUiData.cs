using Orindel.Frontend.Core.Ui;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;

namespace Orindel.Games.Skat.Screens.FinalScore;

/// <param name="PressedContinueAction">Set at the match's end; the score panels open it without one, as standings.</param>
public sealed record FinalScorePopupUiData(
    SkatLocalModel SkatLocalModel,
    Ticket Ticket,
    IReadOnlyDictionary<string, PublicProfile> PublicProfiles,
    Action? PressedContinueAction
) : IUiData;
