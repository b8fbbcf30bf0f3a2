using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Features.Clubs;

public sealed class ClubLogoWidget : UiChildPresenter
{
    public required ItemIconImage Logo { get; init; }

    public static Node Build(out ClubLogoWidget widget, float size) =>
        ItemIcon(out var logo, size).With(new ClubLogoWidget { Logo = logo }, out widget);

    public void SetClubLogo(string logoId, bool small) => Logo.SetItem(small ? logoId + "_small" : logoId);
}
