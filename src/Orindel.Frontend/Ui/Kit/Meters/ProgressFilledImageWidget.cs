using Orindel.Frontend.Config.Timing;

namespace Orindel.Frontend.Ui.Kit.Meters;

/// <summary>Fills the image on its node as the server's time runs from a start to an end.</summary>
public sealed class ProgressFilledImageWidget : Component
{
    private DateTimeOffset startTimeStamp;
    private DateTimeOffset endTimeStamp;

    public void SetTimestamps(DateTimeOffset start, DateTimeOffset end) =>
        (startTimeStamp, endTimeStamp) = (start, end);

    protected override void OnUpdate()
    {
        DateTimeOffset now = DateTimeExt.UtcServer;
        Node.Require<Image>().FillAmount =
            now < startTimeStamp ? 0
            : now >= endTimeStamp ? 1
            : (float)((now - startTimeStamp) / (endTimeStamp - startTimeStamp));
    }
}
