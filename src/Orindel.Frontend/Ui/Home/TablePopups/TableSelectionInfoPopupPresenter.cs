/*
 * Explains how the tables of one group work. The group id in the UI data picks the text and marks
 * the tracked screen name, so both are set in OnSetUiData, once that data is there. Closing goes
 * through the header's button or the back key.
 */
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Ui.Home.TablePopups;

public sealed class TableSelectionInfoPopupPresenter : UiPresenter<TableSelectionInfoPopupUiData>
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required Label InfoText { get; init; }

    /// <summary>The cards the tables are played with; where the game has hands of its own, they are fanned here.</summary>
    public Image? Fan { get; init; }

    public Func<string?, TableHands>? HandsIn { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject(Optional = true)]
    private ICardSpritesService? Cards { get; set; }

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        // True keeps the back key with this popup, which has already dealt with it by closing.
        return true;
    }

    protected override void OnLoaded() => InfoHeaderBarPresenter.CloseButton.Clicked += Close;

    protected override void OnSetUiData()
    {
        Texts.SetText(InfoText, "TableInfoScreen.PageHowItWorksContent." + UiData.TableGroupId);
        // Without hands or a fan image, the picture from the template stays. The card service is
        // optional too; without it the hands are asked for with a null deck front.
        if (HandsIn is { } handsIn && Fan is { } fan)
            fan.Sprite = TableTheme
                .Of(1)
                .FanIn(DeckLanguages.LettersOf(Texts.CurrentLanguage), handsIn(Cards?.CurrentFrontId));
        Tracker.EnterScreen($"{UiViewDefinition.UiViewName}_{UiData.TableGroupId}");
    }
}
