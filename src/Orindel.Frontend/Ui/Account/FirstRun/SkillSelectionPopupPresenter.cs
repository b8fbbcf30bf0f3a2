/*
 * Asks the player to pick one of two experience levels: either button passes its InitialSkillLevel
 * string to the callback in the popup's data and then closes the popup.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.FirstRun;

public sealed class SkillSelectionPopupPresenter : UiPresenter<SkillSelectionPopupUiData>
{
    public required GenericButton PlayedBeforeButton { get; init; }
    public required GenericButton NoExperienceButton { get; init; }

    protected override void OnLoaded()
    {
        PlayedBeforeButton.Clicked += () => Answer(InitialSkillLevel.PlayedBefore);
        NoExperienceButton.Clicked += () => Answer(InitialSkillLevel.NoExperience);
    }

    private void Answer(string skill)
    {
        // Runs before Close, so an exception in the callback leaves the popup open.
        UiData.SelectedSkillAction(skill);
        Close();
    }
}
