using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.People;

namespace Orindel.Frontend.Ui.Account.EditProfile;

/// <summary>What both versions of the edit popup show.</summary>
public sealed record EditProfileControls(
    InputField NameInput,
    GenericButton EditNameButton,
    GenericButton EditRegionButton,
    Label SelectedRegionText,
    RegionIndicatorWidget RegionIndicatorWidget
);
