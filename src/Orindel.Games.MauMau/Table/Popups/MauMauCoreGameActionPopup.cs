/*
 * Shows a brief notice of a special action: a title under either a suit symbol or an action
 * picture. The template lays both pictures in one stack and hands them to the presenter, which
 * makes one of them active for each new set of data. Setting data also starts a two-second
 * countdown in real time that closes the popup. Root and panel let clicks through, so the notice
 * doesn't block the table.
 */
using System.Collections;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Games.MauMau.Table.Model;

namespace Orindel.Games.MauMau.Table.Popups;

public sealed record MauMauCoreGameActionPopupUiData(MauMauGameAction GameAction, string TitleText) : IUiData;

/// <summary>Tells what a special card does to the player, and goes by itself.</summary>
internal static class MauMauCoreGameActionPopupTemplate
{
    // The layer stretches a view's root over the whole table, so the sheet lies inside a clear root
    // and keeps its own size.
    public static Node Build() =>
        Stack(
                Panel(
                        Stack(
                            Picture(out Image action, 180, 180),
                            Picture(out Image suit, 180, 180).As(out var suitNode)
                        ),
                        Heading(out var title).MaxWidth(720)
                    )
                    .Gap(16)
                    .At(0, 120)
                    .ClickThrough()
            )
            .Named("CoreGameActionPopup")
            .ClickThrough()
            .With(
                new MauMauCoreGameActionPopupPresenter
                {
                    GameActionImage = action,
                    TitleText = title,
                    SuitIconWidget = new SuitIconWidget { IconImage = suit },
                    SuitIcon = suitNode,
                }
            );
}

public sealed class MauMauCoreGameActionPopupPresenter : UiPresenter<MauMauCoreGameActionPopupUiData>
{
    private const double ShowSeconds = 2;

    public required Image GameActionImage { get; init; }
    public required Label TitleText { get; init; }
    public required SuitIconWidget SuitIconWidget { get; init; }
    public required Node SuitIcon { get; init; }

    [Inject]
    private MauMauGameActionIconsCatalog Icons { get; set; } = null!;

    [Inject]
    private ICoroutineProvider Routines { get; set; } = null!;

    /// <summary>
    /// The countdown to closing, kept so that new data or an early close can stop it.
    /// </summary>
    private Routine? hide;

    protected override void OnLoaded() => SuitIcon.Attach(SuitIconWidget);

    protected override void OnSetUiData()
    {
        TitleText.Text = UiData.TitleText;
        UpdateIcon();
        // Without this, data arriving 1.5 seconds into a showing would disappear after half a
        // second, closed by the earlier countdown.
        hide?.Stop();
        hide = Routines.StartCoroutine(HideLater());
    }

    protected override void OnBeforeClose() => hide?.Stop();

    private void UpdateIcon()
    {
        var action = UiData.GameAction;
        var isSuit = MauMauGameActionHelper.IsNominatedSuitAction(action);
        SuitIcon.Active = isSuit;
        GameActionImage.Node.Active = !isSuit;
        if (isSuit)
            SuitIconWidget.SetSuit((int)MauMauGameActionHelper.GetSuitValueByGameAction(action));
        else
        {
            SuitIconWidget.SetSuit(-1);
            // The catalog looks up with First and throws for an action it doesn't list; nominated
            // suits have no entry there, so they must take the other branch.
            GameActionImage.Sprite = Icons.GetIconSpriteByGameAction(action);
        }
    }

    private IEnumerator HideLater()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        // Cleared before Close, so that OnBeforeClose doesn't stop the very routine that is doing
        // the closing.
        hide = null;
        Close();
    }
}
