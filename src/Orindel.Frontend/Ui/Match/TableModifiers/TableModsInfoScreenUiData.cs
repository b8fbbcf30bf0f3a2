/*
 * Carries the modifier to show and an action for the screen's closing, null when nothing follows.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

public sealed record TableModsInfoScreenUiData(
    Action? CompleteAction,
    RunningTableModsProgress RunningTableModsProgress
) : IUiData;
