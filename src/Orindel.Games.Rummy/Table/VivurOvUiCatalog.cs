/*
 * Supplies the variant's card prefab and tutorial popups. The popups are built on first access and
 * then kept, so later reads return the same definitions.
 */
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Games.Rummy.Table.Tutorial.Popups;

namespace Orindel.Games.Rummy.Table;

public sealed class VivurOvUiCatalog : RommeUiCatalog
{
    public override Func<Node> CardViewPrefab => RommeCardTemplate.BuildVivurOv;

    public override IReadOnlyList<RommeTutorialStepUiViewDefinition> TutorialSteps =>
        field ??= TutorialLessons.All((setup, next) => new WelcomePopupPresenter(setup, next));
}
