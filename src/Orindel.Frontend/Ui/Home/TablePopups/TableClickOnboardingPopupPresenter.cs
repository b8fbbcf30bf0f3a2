/*
 * Lays a pointer over one table's tile and fades it in and out. OnSetUiData places it, OnOpened
 * fades it in from zero, and from then on Show and Hide messages drive it until OnBeforeClose
 * drops the subscriptions.
 */
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Home.TablePopups;

/// <summary>Points at a table's tile for as long as its page is at rest on the screen.</summary>
public sealed class TableClickOnboardingPopupPresenter : UiPresenter<TableClickOnboardingPopupUiData>
{
    private const float FadeSeconds = 0.3f;

    public required Node ButtonPointer { get; init; }
    public required CanvasGroup DisplayContainer { get; init; }

    public Vector2 CurrentTilePosition => Tile.WorldPosition;

    /// <summary>
    /// Looked up by id on each use and not kept, so a new call of PointAtTile follows a tile that
    /// has moved or been replaced.
    /// </summary>
    private Node Tile => Tiles.GetTableViewById(UiData.TableDefinition.TableId).Node;

    [Inject]
    private ITableClickOnboardingViewProvider Tiles { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<TableClickOnboardingMessages.Show>(_ => PointIfInView(), this);
        Bus.Subscribe<TableClickOnboardingMessages.Hide>(_ => FadeTo(0), this);
    }

    protected override void OnOpened()
    {
        DisplayContainer.Alpha = 0;
        FadeTo(1);
    }

    protected override void OnSetUiData() => PointAtTile();

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    protected override void OnClosed() => UiData.CompleteAction?.Invoke();

    private void PointIfInView()
    {
        PointAtTile();
        // A Show message can still fade the pointer out: for a table of tier 2 while page 1 is
        // current, the target alpha is 0.
        FadeTo(Tiles.CurrentTableGroupPage == UiData.TableDefinition.TableTier ? 1 : 0);
    }

    /// <summary>The pointer takes the tile's place and its size, which its finger is laid out by.</summary>
    private void PointAtTile()
    {
        ButtonPointer.Size = Tile.Size;
        ButtonPointer.WorldPosition = CurrentTilePosition;
    }

    private void FadeTo(float alpha)
    {
        // A Show and a Hide may come within one fade's time; without ending the running fade, both
        // would write the same alpha.
        DisplayContainer.KillTweens();
        DisplayContainer.FadeTo(alpha, FadeSeconds);
    }
}
