/*
 * Draws a progress bar by writing the share that the base class computes to an image's fill
 * amount.
 */
namespace Orindel.Frontend.Ui.Kit.Meters;

public sealed class ImageProgressBarWidget : ProgressBarWidget
{
    public required Image Image { get; init; }

    protected override float Fill
    {
        get => Image.FillAmount;
        set => Image.FillAmount = value;
    }
}
