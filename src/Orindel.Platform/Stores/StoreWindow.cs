/*
 * Turns a click into a StoreChoice and closes.
 */
using Orindel.Platform.Windows;

namespace Orindel.Platform.Stores;

public sealed class StoreWindow : SystemWindow
{
    public required GenericButton BuyButton { get; init; }
    public required GenericButton DeclineButton { get; init; }
    public required GenericButton PayLaterButton { get; init; }

    /// <summary>
    /// Stays Cancel when the CloseButton or Escape closes the window, as neither goes through
    /// Choose.
    /// </summary>
    public StoreChoice Choice { get; private set; } = StoreChoice.Cancel;

    protected override void OnCreated()
    {
        base.OnCreated();
        BuyButton.Clicked += () => Choose(StoreChoice.Buy);
        DeclineButton.Clicked += () => Choose(StoreChoice.Decline);
        PayLaterButton.Clicked += () => Choose(StoreChoice.PayLater);
    }

    private void Choose(StoreChoice choice)
    {
        // Set before Close completes the Closed task, so that code awaiting it reads the final
        // choice.
        Choice = choice;
        Close();
    }
}
