/*
 * Turns a pack into the text of its price tag. Init stores the pack, ties the optional timer to it
 * and writes the text once. When the timer later reports that it no longer ticks, Write runs again
 * for the stored pack, this time without store metadata.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Platform.Stores;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Ui.Kit.Indicators;

/// <summary>What a pack costs: money, an item, or nothing once its timer has run out.</summary>
public sealed class PriceLabelWidget : Component
{
    private PackDefinition? packDefinition;

    public required Label LabelText { get; init; }
    public TimerServiceTextWidget? TimerServiceTextWidget { get; init; }
    public Node? LoadingIndicator { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(PackDefinition? pack, ProductMetadata? metadata = null)
    {
        packDefinition = pack;
        if (LoadingIndicator is not null)
            (LoadingIndicator.Active, LabelText.Text) = (true, "");

        if (TimerServiceTextWidget is { } timer)
        {
            // Removing the handler first keeps a repeated Init from subscribing twice, and leaves
            // none behind when the new pack has no timer.
            timer.OnChanged -= OnTimerChanged;
            timer.SetTimerId(pack?.DebitTimer is null ? null : pack.Id);
            if (pack?.DebitTimer is not null)
                timer.OnChanged += OnTimerChanged;
        }
        Write(metadata);
    }

    protected override void OnDestroyed() => TimerServiceTextWidget?.OnChanged -= OnTimerChanged;

    private void OnTimerChanged(bool isTicking)
    {
        if (!isTicking)
            Write(null);
    }

    private void Write(ProductMetadata? metadata)
    {
        // Without a pack nothing is written, so a loading indicator that Init switched on stays
        // on.
        if (packDefinition is not { } pack)
            return;

        // The first match wins: a real-money pack shows its store price, or the error text without
        // metadata, even if it also has debit items. Of several debit items only the first is
        // shown.
        LabelText.Text = pack switch
        {
            _ when pack.IsRealMoneyPack() => metadata?.LocalizedPriceString ?? L10N.GetText("Generic.Error"),
            { DebitItems: [var price, ..] } => LocaKeyHelper.GetItemIconAmountText(price),
            { DebitTimer: not null } => L10N.GetText("Generic.Free"),
            _ => "",
        };
        LoadingIndicator?.Active = false;
    }
}
