/*
 * Hands the skill popup the callback that receives the chosen level.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.FirstRun;

public sealed record SkillSelectionPopupUiData(Action<string> SelectedSkillAction) : IUiData;
