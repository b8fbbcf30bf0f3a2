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

    /// <summary>The game's hands in a deck front.</summary>
    public Func<string?, TableHands>? HandsIn { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject(Optional = true)]
    private ICardSpritesService? Cards { get; set; }

    /// <summary>
    /// The back key stays with the offer, whose button alone leads on: the home screen behind it would ask to quit, and
    /// the trigger chain waits for the offer's completion.
    /// </summary>
    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() =>
        ContinueButton.Clicked += () =>
        {
            Close();
            UiData.CompleteAction?.Invoke();
        };

    protected override void OnBeforeOpen()
    {
        if (HandsIn is { } handsIn && Scene is { } scene)
            scene.Sprite = TableTheme
                .Of(1)
                .SceneIn(DeckLanguages.LettersOf(Texts.CurrentLanguage), handsIn(Cards?.CurrentFrontId));
    }
}
