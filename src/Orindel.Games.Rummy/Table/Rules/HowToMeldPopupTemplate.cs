/*
 * Shows the melds page of the full rules as a popup of its own, so both share one page and its
 * texts. The template passes the close button to the presenter, which closes the popup on a click
 * or a back press.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table.Rules;

internal static class HowToMeldPopupTemplate
{
    public static Node Build() =>
        Popup(
                1440,
                Title("Rules.Rummy.HowToMeld"),
                CloseButton(out var close),
                RommeGameRulesPopupTemplate.MeldsPage().Wide()
            )
            .With(new RommeDecoCardContainerPresenter(), new HowToMeldPopupPresenter { CloseButton = close });
}

public sealed class HowToMeldPopupPresenter : UiPresenter<GameRulesPopupUiData>
{
    public required GenericButton CloseButton { get; init; }

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded() => CloseButton.Clicked += Close;
}
