using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.Ui.Home.TablePopups;

/// <summary>The host shows a new player to their first real table.</summary>
public sealed class TableUnlockOnboardingPopupPresenter : UiPresenter<TableUnlockOnboardingPopupUiData>
{
    public required GenericButton ContinueButton { get; init; }

    /// <summary>The first table; where the game has hands of its own, they are dealt on it as in the lobby.</summary>
    public Image? Scene { get; init; }

    public TableHands? Hands { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    protected override void OnLoaded() =>
        ContinueButton.Clicked += () =>
        {
            Close();
            UiData.CompleteAction?.Invoke();
        };

    protected override void OnBeforeOpen()
    {
        if (Hands is { } hands && Scene is { } scene)
            scene.Sprite = TableTheme.Of(1).SceneIn(DeckLanguages.LettersOf(Texts.CurrentLanguage), hands);
    }
}
